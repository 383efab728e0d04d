namespace Plinkaroo.Levels.RazorShaving;

/// <summary>The can of shaving foam: held, its button goes down and it hisses out foam, shaking in the hand; let go, it drops back onto the table.</summary>
sealed class RazorShavingShavingFoamController : DragController<RazorShavingPage>
{
    public Node imgShadow = null!;
    public Node rtHandle = null!;
    public Node sparyPoint = null!;
    public Node? arrow;

    /// <summary>Where it stands on the table, in the page's units.</summary>
    public Vector2 restAt;

    Routine? sprayCoro, shakeCoro, virbCor;

    protected override bool IsExclusive => true;

    protected override Vector2 Limit(Vector2 wanted) => wanted.ClampToScreen(1, 1, 7, 5);

    protected override void OnGrab(PointerEvent e)
    {
        Node.KillTweens();
        Node.LocalTurnTo(0, 0.1f);
        imgShadow.KillFades();
        imgShadow.FadeTo(0, 0.1f).OnComplete(() => imgShadow.Hide());
        StartSpray();
        if (arrow is { } shown)
        {
            arrow = null;
            shown.KillTweens();
            shown.PopOut(1.1f, 0.1f, 0.2f);
        }
    }

    protected override void OnRelease()
    {
        StopSpray();
        Node.KillTweens();
        Node.LocalEuler = default;
        float x = Maths.Clamp(Node.Anchored.x, -560, 560);
        float seconds = 0.3f + MathF.Max(0, Node.Anchored.y - restAt.y) / 4000;
        Node.AnchorXTo(x, seconds * 0.6f).Ease(Ease.OutSine);
        Node.AnchorYTo(restAt.y, seconds).Ease(Ease.OutBounce).OnComplete(Land);
    }

    void Land()
    {
        if (imgShadow.Active)
            return;
        imgShadow.KillFades();
        imgShadow.Anchored = (Node.Anchored.x, imgShadow.Anchored.y);
        imgShadow.Show();
        imgShadow.Alpha = 0;
        imgShadow.FadeTo(0.5f, 0.2f);
    }

    void StartSpray()
    {
        if (sprayCoro is null)
        {
            sprayCoro = StartRoutine(SprayCoroAnim());
            _PlayAMB("penqi");
        }
        if (shakeCoro is null)
            shakeCoro = StartRoutine(ShakeAnim());
        if (virbCor is null)
            virbCor = StartRoutine(VirbCor());
    }

    void StopSpray()
    {
        if (sprayCoro is not null)
        {
            rtHandle.KillTweens();
            rtHandle.AnchorYTo(0, 0.1f);
            StopRoutine(sprayCoro);
            _StopAMB("penqi");
        }
        StopRoutine(shakeCoro);
        StopRoutine(virbCor);
        sprayCoro = shakeCoro = virbCor = null;
    }

    /// <summary>The button goes down, then a burst of foam every so often for as long as it is held.</summary>
    IEnumerator SprayCoroAnim()
    {
        rtHandle.KillTweens();
        yield return rtHandle.AnchorYTo(-30, 0.1f);
        while (true)
        {
            page.SprayFoam(sparyPoint.Position);
            yield return RazorShavingPage.SprayEvery;
        }
    }

    IEnumerator ShakeAnim()
    {
        while (true)
            yield return Node.ShakeRotation(0.1f, (0, 0, Rand.Float(1, 3)), 10, 90, fadeOut: true);
    }

    /// <summary>A faint buzz in the hand, every frame.</summary>
    IEnumerator VirbCor()
    {
        while (true)
        {
            Vibrate(Rand.Int(5, 15));
            yield return null;
        }
    }
}
