/*
 * Ends the tea level with a toast. When all is laid, LevelCheckWin starts HandleWinAnim, which
 * swaps the guests to their glad pictures and raises both hands. The lower hand's tween ends in
 * Clink, which wins the level and sends both hands back with ripples and drops. The side argument,
 * 1 or -1, mirrors position and vertical scale, so the same methods serve both hands.
 */
namespace Plinkaroo.Levels.AfterNoonTeaPuzzle;

/// <summary>Lay the tea table, plates and trays before what goes on them. When all is laid two cups clink, which wins.</summary>
sealed class AfterNoonTeaPuzzlePage : NormalPuzzlePageTemplate
{
    /// <summary>
    /// Set when the toast begins and not cleared, so a later check can't start a second one.
    /// </summary>
    bool isToasting;

    protected override void OnCreate()
    {
        base.OnCreate();
        sortID = 100;
    }

    protected override void LevelCheckWin()
    {
        if (!isToasting && AllOk(Node))
            HandleWinAnim();
    }

    void HandleWinAnim()
    {
        isToasting = true;
        foreach (var (calm, joy) in new[] { ("girl", "girlJoy"), ("verovCalm", "verovJoy") })
        {
            Node[calm].Hide();
            Node[joy].Active = true;
            Node[joy].PunchScale((0.08f, 0.08f, 0), 0.4f, 6, 0.6f);
        }
        Node["Panel"].Active = true;
        Raise(Node["Panel/handUp"], side: 1);
        // Both raises last 0.55 s, so waiting for one is enough.
        Raise(Node["Panel/handDown"], side: -1).OnComplete(Clink);
    }

    /// <param name="side">1 for the hand from the top, which is drawn upside down; -1 for the other.</param>
    static Tween Raise(Node hand, int side) => Tween.Sequence()
        .Append(hand.AnchorYTo(943 * side, 0.4f))
        .AppendCallback(() => hand.ScaleTo(1.1f, -1.1f * side, 0.2f))
        .Append(hand.AnchorYTo(550 * side, 0.15f));

    void Clink()
    {
        _PlaySFX("ganbei");
        Win();
        Node["star"].Scaled(1).ScaleTo(0, 0.2f);
        Recoil(Node["Panel/handUp"], side: 1);
        Recoil(Node["Panel/handDown"], side: -1);
    }

    void Recoil(Node hand, int side)
    {
        // The raise's scaling starts at 0.4 s and lasts 0.2 s, past the clink at 0.55 s; left
        // running, it would fight the recoil's scaling.
        hand.KillTweens();
        hand.AnchorYTo(743 * side, 0.2f);
        hand.ScaleTo(1, -side, 0.2f);
        var tea = hand["mask"][0];
        tea.ScaleTo(1.3f, 0.2f).OnComplete(() =>
        {
            tea.ScaleTo(1, 0.2f);
            tea.LocalTurnTo(3, 2).Ease(Ease.InOutSine).Yoyo(-1);
        });
        StartRoutine(RippleAnim(hand["pos"], hand, 4));
        StartRoutine(VFXCoroutine(hand["pos"].LocalPosition, hand));
    }

    IEnumerator RippleAnim(Node bornPos, Node parent, int count)
    {
        for (int i = 0; i < count; i++)
        {
            var ring = Node["rippleCircle"].Clone(parent).At(bornPos.LocalPosition.XY).Scaled(0);
            ring.Active = true;
            ring.ScaleTo(1.5f, 1);
            // The fade takes as long as the growth, so a ring is gone from sight when destroyed. A
            // new one comes every 0.25 s, so several overlap.
            ring.FadeTo(0, 1).OnComplete(() => ring.Destroy());
            yield return 0.25f;
        }
    }

    IEnumerator VFXCoroutine(Vector2 targetLocalPos, Node parent)
    {
        for (int i = 0; i < 4; i++)
        {
            var direction = Rand.OnUnitCircle;
            var drop = Node["water"].Clone(parent).At(targetLocalPos + direction * 80).Turned(direction.Angle + 90);
            drop.Active = true;
            drop.ScaleTo(0.7f, 0.1f);
            drop.ScaleTo(0, Rand.Float(0.2f, 0.3f)).Delay(0.25f);
            drop.LocalMoveTo(targetLocalPos + direction * Rand.Int(270, 300), 0.3f);
            // Only the first drop is followed by a wait; the other three burst out together 0.1 s
            // later.
            if (i == 0)
                yield return 0.1f;
        }
    }
}
