namespace Plinkaroo.Levels.HookRing;

[Template("HookRingPage")]
sealed class HookRingScene : LevelScene<HookRingPage>
{
    /// <summary>The hook's start, hanging from the well's winch over its mouth; it is anchored to the screen's bottom edge, so
    /// its anchored height is the canvas height plus 1280, and daylight reaches down the shaft as it passes the rim.</summary>
    static readonly Vector2 HookStart = (9, 760);
    /// <summary>The ring's place on the well's floor.</summary>
    static readonly Vector2 RingAt = (0, -880);
    /// <summary>The well's middle; its rim stands at y 370 above the grass at y 250, and its floor is at y -945.</summary>
    static readonly Vector2 PipeAt = (0, -320);
    /// <summary>The ring is drawn at 320 and shown smaller, a finger ring beside Grandma; its hinge points go with it.</summary>
    const float RingScale = 0.42f;
    /// <summary>Grandma stands on the grass beside the well, her hands up where the ring comes out.</summary>
    static readonly Vector2 GrandmaFeet = (-480, 250);

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("pipeBack").At(PipeAt).NoHit();
        page.Image("pipeInner").At(PipeAt).NoHit().With(new CanvasGroup { Alpha = 0 });
        page.Image("ringDim").Named("ringDim").At(RingAt).Scaled(RingScale).NoHit();

        // The rope comes off the winch's drum, drawn on the backdrop's crossbeam.
        var top = page.Child("pulley").At(9, 1180);
        var rope = page.Child("rope").NoHit().Rope(Hue.Wood, 22).ReachesInFromEdge();

        var hook = page.Image("hook").AnchoredTo(0.5f, 0).At(HookStart + new Vector2(0, 1280)).Body(BodyType.Kinematic);
        var eye = hook.Child("eye").At(62, 215);
        rope.Through(top, eye);

        var ring = page.Image("ring").At(RingAt).Scaled(RingScale).With(new CanvasGroup { Alpha = 0 }).Body(BodyType.Kinematic)
            .CircleCollider(150).PolygonCollider((-40, -150), (40, -150), (30, -95), (-30, -95))
            .Hinge(to: hook, anchor: (85.50624f, -65.4478f));
        var ringBody = ring.Get<Body>();
        (ringBody.Drag, ringBody.AngularDrag) = (3, 6);
        ring.Image("ringShine").Named("ringMask").NoHit();
        ring.NoHit();

        page.Image("pipeFront").At(PipeAt).NoHit();
        page.Image("arrow").Named("cue").At(250, 540).Turned(180).Scaled(0.6f).NoHit();

        // Grandma waits by the well for her ring.
        var grandma = page.Person("grandmaCalm", GrandmaFeet).Scaled(0.5f).NoHit();
        grandma.SmilesOnWin();
        ring.CelebratesOnWin(delay: 0.35f);
        page.FirstMoveHint(hook, to: page.Child("hintTo").At(9, -520), delay: 3);
    }
}
