namespace Plinkaroo.Levels.EyeBrowShaping;

/// <summary>
/// Pull the stray hairs out of grandpa's bushy eyebrow, one close-up eye and then the other: each bends after the finger, the skin
/// tents after it, and pulled far enough it comes out. Won when both brows are neat and he is shown whole, pleased.
/// </summary>
sealed class EyeBrowShapingPage : UILevel
{
    const float SlideBy = 2000;

    /// <summary>Degrees from straight up at which the tweezers hold a hair, leaning in from the picture's middle, low enough to keep clear of the top band.</summary>
    const float TweezersSlant = 55;

    public bool isGamePause;
    public EyeBrowShapingController[] leftEyeBrowControllerArray = [];
    public EyeBrowShapingController[] rightEyeBrowControllerArray = [];
    Node rtLeftEye = null!;
    Node rtRightEye = null!;
    public int stageId;
    Node rt = null!;

    /// <summary>The tweezers, which go to a held hair's tip and back to their rest.</summary>
    public Node tweezers = null!;
    public Vector2 tweezersRest;
    public float tweezersTurn;
    public EyeBrowShapingController? heldHair;

    protected override void OnStart() => StartRoutine(Setup());

    IEnumerator Setup()
    {
        rt = Node;
        rtLeftEye = Node["leftEye"];
        rtRightEye = Node["rightEye"];
        leftEyeBrowControllerArray = [.. rtLeftEye.InChildrenAll<EyeBrowShapingController>()];
        rightEyeBrowControllerArray = [.. rtRightEye.InChildrenAll<EyeBrowShapingController>()];
        var leftEdge = new Vector2(0, Screen.Height * 0.5f);
        yield return Wait.EndOfFrame;

        rtRightEye.Active = false;
        foreach (var hair in leftEyeBrowControllerArray.Concat(rightEyeBrowControllerArray))
            hair.Init();
        yield return null;

        rtRightEye.Anchored = (Node.ScreenToLocal(leftEdge).x - rtRightEye.Width, 0);
    }

    protected override void OnLateFrame()
    {
        // The tweezers grip the held hair's tip; otherwise they lie at rest.
        if (heldHair is { } hair)
        {
            tweezers.KillTweens();
            tweezers.Position = hair.Node.Position.XY.WithZ(0);
        }
    }

    public void Grip(EyeBrowShapingController hair)
    {
        heldHair = hair;
        tweezers.KillTweens();
        tweezers.LocalAngle = hair.Node.Position.x < Node.Position.x ? -TweezersSlant : TweezersSlant;
    }

    public void LetGo(EyeBrowShapingController hair)
    {
        if (heldHair != hair)
            return;
        heldHair = null;
        tweezers.KillTweens();
        tweezers.AnchorTo(tweezersRest, 0.3f).Ease(Ease.OutCubic);
        tweezers.LocalTurnTo(tweezersTurn, 0.3f);
    }

    /// <summary>The eye in play screws itself up tighter at the sting.</summary>
    public void Wince() => (stageId == 0 ? rtLeftEye : rtRightEye)["eye"][1].Jolt(0.15f, strength: 8);

    public void CheckWin()
    {
        rt.KillTweens();
        rt.Anchored = Vector2.Zero;
        ShakeScreen(rt, 0.1f, (10, 10, 0), 20);
        if (stageId == 0)
        {
            if (!leftEyeBrowControllerArray.All(hair => hair.IsOk))
                return;
            stageId = 1;
            isGamePause = true;
            ShowEye(rtLeftEye, LeftDone);
        }
        else if (rightEyeBrowControllerArray.All(hair => hair.IsOk))
        {
            isGamePause = true;
            ShowEye(rtRightEye, RightDone);
        }
    }

    void LeftDone()
    {
        _PlaySFX("boliliang");
        rtRightEye.Active = true;
        rtLeftEye.AnchorXTo(rtLeftEye.X + SlideBy, 0.4f).Delay(0.5f);
        rtRightEye.AnchorXTo(0, 0.4f).Delay(0.5f).OnComplete(() => isGamePause = false);
    }

    void RightDone()
    {
        _PlaySFX("boliliang");
        rtRightEye.AnchorXTo(rtRightEye.X + SlideBy, 0.3f).Delay(0.5f).OnComplete(() =>
        {
            var endPanel = Node["endPanel"];
            endPanel.Active = true;
            endPanel.Scale = Vector3.One;
            endPanel.ScaleTo(1.1f, 0.1f).Then(endPanel.ScaleTo(1, 0.2f)).OnStart(() =>
            {
                endPanel["starRoot"].StarAnim(0.4f, -1);
                Win();
            });
        });
    }

    /// <summary>The eye swells a little, the wince lifts off it and it shines.</summary>
    void ShowEye(Node eye, Action callback)
    {
        var e = eye["eye"];
        eye.KillTweens();
        eye.ScaleTo(1.1f, 0.1f).Then(eye.ScaleTo(1, 0.1f));
        e[1].LocalMoveYTo(700, 0.05f).OnComplete(() =>
        {
            e[2].Active = true;
            callback();
        });
    }
}
