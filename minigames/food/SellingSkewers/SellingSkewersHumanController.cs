/*
 * Holds one customer's order and the parts that act it out, while the page decides when the
 * customer walks and which ball it is served. One index, curNeedBallId, runs through both the
 * bubble's icons and the stick's slots, so the icon to match and the slot to fill stay in step.
 * For a visit the page calls ControllerReset, SetWant, ShowWant and Hello in that order; a right
 * ball then advances the index through MoveNext, until IsOk holds.
 */
namespace Plinkaroo.Levels.SellingSkewers;

/// <summary>A customer: walks up, shows the three balls it wants in its bubble, waves, and holds out its stick.</summary>
sealed class SellingSkewersHumanController : Controller<SellingSkewersPage>
{
    public Node rtStick = null!, rtWant = null!, rtHand = null!, leftEyeBall = null!, rightEyeBall = null!;
    public int curNeedBallId;
    public Quaternion handOriginRotation = Quaternion.Identity;

    /// <summary>
    /// With three icons this turns true at index 3, when IsRightBall has no icon left to look up,
    /// so callers test it first.
    /// </summary>
    public bool IsOk => curNeedBallId >= rtWant.ChildCount;
    public Node RtHuman => Node;

    protected override void OnCreate()
    {
        rtStick = Node["hand/stick"];
        rtWant = Node["want"];
        rtHand = Node["hand"];
        handOriginRotation = rtHand.LocalRotation;
        leftEyeBall = Node["leftEyeBall/ball"];
        rightEyeBall = Node["rightEyeBall/ball"];
        EyeAnim(true);
    }

    /// <summary>
    /// The list must cover the whole bubble: icons past its end keep their earlier sprite and name,
    /// yet IsOk still counts them.
    /// </summary>
    public void SetWant(List<Sprite> wantBallSpriteArray)
    {
        curNeedBallId = 0;
        for (int i = 0; i < wantBallSpriteArray.Count; i++)
        {
            var icon = rtWant[i];
            icon.Sprite = wantBallSpriteArray[i];
            // Balls in the box are named by the same pattern, and IsRightBall compares names
            // alone.
            icon.Name = "ball_" + wantBallSpriteArray[i].Name;
        }
    }

    public void ShowWant()
    {
        rtWant.KillTweens();
        rtWant.Scale = Vector2.Zero;
        rtWant.Active = true;
        rtWant.ScaleTo(1, 0.3f);
    }

    public void HideWant()
    {
        rtWant.KillTweens();
        rtWant.ScaleTo(0, 0.3f).OnComplete(() => rtWant.Active = false);
    }

    public Tween ErrorWant(float stepTime, int count)
    {
        rtWant.KillTweens();
        // An even count ends the yoyo at the size it began with; an odd one would leave the bubble
        // enlarged.
        return rtWant.ScaleTo(1.3f, stepTime).Loops(count, Loop.Yoyo);
    }

    public Node GetTargetPoint() => rtStick[curNeedBallId];

    public Node GetTopPoint() => rtStick[rtStick.ChildCount - 1];

    public bool IsRightBall(string ballName) => rtWant[curNeedBallId].Name == ballName;

    /// <summary>
    /// Returns false on the step that completes the order. GetTargetPoint follows the index, so
    /// fetch the slot before calling this.
    /// </summary>
    public bool MoveNext()
    {
        curNeedBallId++;
        return !IsOk;
    }

    /// <summary>Clears the stick of an earlier visit's balls and hides the bubble.</summary>
    public void ControllerReset()
    {
        // Leaves curNeedBallId as it is, since SetWant puts it back to 0.
        for (int i = 0; i < rtStick.ChildCount; i++)
        {
            if (rtStick[i].ChildCount > 0)
                rtStick[i][0].Destroy();
        }
        rtWant.KillTweens();
        rtWant.Scale = Vector2.Zero;
        rtWant.Active = false;
    }

    /// <summary>The wave: the hand swings out and back twice, then rests, and the callback runs.</summary>
    public void Hello(Action callback)
    {
        const float Step = 0.13f;
        rtHand.KillTweens();
        // Measured from the stored rotation, not the current one, so that a wave cut short can't
        // shift the resting angle.
        float rest = handOriginRotation.EulerAngles.z;
        rtHand.LocalTurnTo(rest - 15, Step / 2).Ease(Ease.InOutSine)
            .Then(rtHand.LocalTurnTo(rest + 30, Step).Ease(Ease.InOutSine).Yoyo(2))
            .Then(rtHand.LocalTurnTo(rest, Step).Ease(Ease.InOutSine))
            .OnComplete(callback);
    }

    /// <summary>
    /// Keeps itself going: the right eye's tween starts the next glance when it completes. Both
    /// eyes share offset, duration and delay, so they look the same way.
    /// </summary>
    void EyeAnim(bool isFirst)
    {
        var offset = Rand.InUnitCircle * Rand.Float(15, 25);
        float duration = Rand.Float(0.6f, 1.2f), delay = isFirst ? 0 : Rand.Float(1.5f, 2.5f);
        leftEyeBall.KillTweens();
        rightEyeBall.KillTweens();
        leftEyeBall.LocalMoveTo(offset, duration).Delay(delay);
        rightEyeBall.LocalMoveTo(offset, duration).Delay(delay).OnComplete(() => EyeAnim(false));
    }
}
