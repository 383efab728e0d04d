/*
 * While the shaver is held, each frame asks the page to cut lint round the running blade and to
 * blow fluff from the wind node. Grabbing swaps the looks, spins the fan and starts the wind;
 * releasing undoes this and lets the fan run down. Both call ChangeState first, because it kills
 * the fan's tweens and would stop a spin begun before it.
 */
namespace Plinkaroo.Levels.SweaterBall;

/// <summary>The lint shaver, which runs while it is held. Its first two children are its looks, off and on.</summary>
sealed class SweaterBallController : DragController<SweaterBallPage>
{
    /// <summary>In world units.</summary>
    const float CutRadius = 1.3f;

    public Node fan = null!, wind = null!;
    public SweaterBallDirController dirController = null!;

    protected override void OnFrame()
    {
        if (!IsHeld)
            return;
        page.CutPaper(GetFanPos(), CutRadius, dirController);
        page.WindAnim(wind);
    }

    protected override void OnGrab(PointerEvent e)
    {
        ChangeState(true);
        fan.TurnBy(-360, 0.3f).Linear().Loops(-1, Loop.Incremental);
        StartWind();
        _PlaySFX("suliaokala");
        _PlaySFX("tixudaoxunhuan").SetVolume(0.5f);
        Vibrate();
    }

    protected override void OnMove(PointerEvent e) => Node.Anchored = Node.ClampRectToCanvas(MainCanvas, -100, 100, 0, -200);

    protected override void OnRelease()
    {
        ChangeState(false);
        // Two last turns in 0.7 seconds, a little slower than the held speed of one turn in 0.3.
        fan.TurnBy(-720, 0.7f);
        StopWind();
        _PlaySFX("dianzuanjieshu").SetVolume(0.5f);
    }

    /// <summary>
    /// The first child of the running look is its blade, so the order of the children matters here
    /// and in ChangeState.
    /// </summary>
    Vector2 GetFanPos() => Node[1][0].Position;

    void ChangeState(bool isPlay)
    {
        Node.Lift(isPlay ? 1.1f : 1, 0.1f);
        (Node[0].Active, Node[1].Active) = (!isPlay, isPlay);
        fan.KillTweens();
        fan.Position = Node[isPlay ? 1 : 0][0].Position;
        Vibrate();
    }

    void StartWind()
    {
        wind.KillTweens();
        // A fade left from a release less than 0.2 seconds ago would otherwise go on to hide the
        // wind again.
        wind.KillFades();
        wind.Show().Faded(1).At(0, -210).Scaled(0.6f, 0);
        wind.AnchorYTo(-235, 0.3f).Ease(Ease.InOutSine).Yoyo(-1);
        wind.ScaleTo(1.2f, 1.5f, 0.3f).OnComplete(() => wind.ScaleTo(1, 0.3f).Ease(Ease.InOutSine).Yoyo(-1));
    }

    void StopWind()
    {
        wind.KillTweens();
        wind.FadeTo(0, 0.2f).OnComplete(() => wind.Hide());
    }
}
