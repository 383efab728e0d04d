namespace Plinkaroo.Levels.HookRing;

[Template("HookRingPage")]
sealed class HookRingScene : LevelScene<HookRingPage>
{
    /// <summary>The hook's start, hanging under the winch over the well's mouth. It is anchored to the screen's bottom edge, so its
    /// anchored height is its y plus 1280: the lantern tied to it lights the shaft once its bend is down past the rim.</summary>
    static readonly Vector2 HookStart = (9, 685);
    /// <summary>The ring's place on the well's floor, under the water.</summary>
    static readonly Vector2 RingAt = (0, -760);
    /// <summary>The well's middle: its rim stands from the grass at y -10 up to y 250, its floor is at y -850.</summary>
    static readonly Vector2 PipeAt = (0, -300);
    /// <summary>The ring is drawn 300 across and shown at about half that; its hinge points scale with it.</summary>
    const float RingScale = 0.47f;
    /// <summary>Grandma stands on the grass in front of the well's left side: when she throws up her arms at the end, her right hand
    /// comes up beside the ring as it swings on the raised hook.</summary>
    static readonly Vector2 GrandmaFeet = (-330, -40);
    const float GrandmaScale = 0.6f;
    /// <summary>The winch's drum, between the posts under the roof; the rope comes off its underside.</summary>
    static readonly Vector2 DrumAt = (0, 1000);

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("pipeBack").At(PipeAt).NoHit();
        page.Image("pipeInner").At(PipeAt).NoHit().With(new CanvasGroup { Alpha = 0 });
        page.Image("ringDim").Named("ringDim").At(RingAt).Scaled(RingScale).NoHit();

        var top = page.Child("pulley").At(HookStart.x + 60, DrumAt.y - 30);
        var rope = page.Child("rope").NoHit().Rope(Hue.Wood, 22);

        var hook = page.Image("hook").AnchoredTo(0.5f, 0).At(HookStart + new Vector2(0, 1280)).Body(BodyType.Kinematic);
        var eye = hook.Child("eye").At(60, 138);
        rope.Through(top, eye);

        var ring = page.Image("ring").At(RingAt).Scaled(RingScale).With(new CanvasGroup { Alpha = 0 }).Body(BodyType.Kinematic)
            .CircleCollider(150).PolygonCollider((-40, -150), (40, -150), (30, -95), (-30, -95))
            .Hinge(to: hook, anchor: (85.50624f, -65.4478f));
        var ringBody = ring.Get<Body>();
        (ringBody.Drag, ringBody.AngularDrag) = (3, 6);
        ring.Image("ringShine").Named("ringMask").NoHit();
        ring.NoHit();

        page.Image("pipeFront").At(PipeAt).NoHit();
        page.Image("drum").At(DrumAt).NoHit();
        page.Image("crank").At(DrumAt + new Vector2(250, 0)).NoHit().With(new WinchCrank { hook = hook, startY = HookStart.y });
        page.Image("arrow").Named("cue").At(250, 470).Turned(180).Scaled(0.7f).NoHit();

        // Grandma waits by the well for her ring, and gasps when the hook takes it.
        var grandma = page.Person("grandmaCalm", GrandmaFeet).Scaled(GrandmaScale).NoHit()
            .With(new BackToCalm { seconds = 1f }).With<GaspsAtTheCatch>();
        grandma.SmilesOnWin();
        ring.CelebratesOnWin(delay: 0.35f, kind: Celebration.Shine);
        // The hint takes the hook by its bend, so that the glove hangs below it and the whole hook stays in sight.
        page.FirstMoveHint(hook.Child("bend").At(-10, -120), to: page.Child("hintTo").At(HookStart.x, -480));
    }
}

/// <summary>The winch's crank, turning as the rope runs out and winds back in with the hook.</summary>
sealed class WinchCrank : Component
{
    /// <summary>Degrees the crank turns for each unit the hook goes down.</summary>
    const float TurnPerUnit = 0.45f;

    public Node hook = null!;
    public float startY;

    protected override void OnFrame() => Node.LocalAngle = (hook.LocalPosition.y - startY) * TurnPerUnit;
}

/// <summary>Grandma's hands fly to her cheeks the moment the hook takes her ring.</summary>
sealed class GaspsAtTheCatch : Controller<HookRingPage>
{
    bool gasped;

    protected override void OnFrame()
    {
        if (gasped || page.IsWin || page.Stage == 0)
            return;
        gasped = true;
        Node.Get<Image>().Sprite = Node.Art["grandmaWow"];
        Node.Pulse(1.05f, 0.1f, 0.15f, rest: Node.Scale.XY);
    }
}
