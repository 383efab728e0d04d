namespace Plinkaroo.Levels.UIPencil;

[Template("UIPencilPage")]
sealed class UIPencilScene : LevelScene<UIPencilPage>
{
    /// <summary>In the pencil's own units: the tip's end (the sheet's bottom, 14 below the art), the top of the barrel, how
    /// deep the button sits in it and the middle of the rubber grip.</summary>
    const float TipY = -314, BarrelTop = 426, ButtonSunk = 70, GripY = -90;

    /// <summary>The pencil, held upright over the desk in the player's hand, its button a fingertip wide.</summary>
    const float PencilX = -230, PencilScale = 1.15f;

    /// <summary>Where the pencil's tip is held: at the upper end of the open lead box's empty groove, so the lead creeps
    /// out along the groove click by click and, once free of the tip, drops the last little way onto its floor.</summary>
    const float TipAt = -470;

    /// <summary>The lead starts with its point at the tip and has left the tip's sleeve once it has travelled its own length.</summary>
    const float LeadTravel = 152, LeadStart = TipY + 14 + LeadTravel / 2;

    /// <summary>The lead box lying open on the notebook under the tip: its size, its middle, the middle of its grooves above
    /// that and their spacing, in page units. The middle groove is the empty one, right under the tip.</summary>
    const float CaseScale = 1.15f, CaseY = -642, GrooveRise = 30 * CaseScale, GroovePitch = 84 * CaseScale;

    /// <summary>How far above the box's middle its open lid stands: its hinges tucked under the box's back edge.</summary>
    const float CaseLidRise = 265;

    /// <summary>Half the room the groove's sides leave the falling lead, whose body is 68 wide.</summary>
    const float GrooveHalfWidth = 40;

    /// <summary>The boy who sits across the desk and watches: the desk's far edge, where he sits and his size, small enough
    /// at the back to stay under the bar; and the size of the hand that holds the pencil.</summary>
    const float DeskEdge = 160, BoyX = 390, BoyScale = 0.85f, HandScale = 0.62f;

    static readonly Color Sleeve = Hue.Red;

    protected override void Build(Node page)
    {
        page.Backdrop();

        // The boy across the desk, his shoulders at its far edge: a little surprised at each click, glad when the lead is in.
        float boyY = DeskEdge - 10 * BoyScale + 773 * BoyScale / 2;
        var boy = page.Image("watchCalm").Named("watcher").At(BoyX, boyY).Scaled(BoyScale).NoHit().IsAFace(260);
        boy.SmilesOnWin("watchJoy");

        // The lead box lying open on the notebook: four leads in their grooves and the empty one in the middle, ringed in orange.
        // Its lid stands open behind it on two hinges.
        page.Image("caseLid").At(PencilX, CaseY + CaseLidRise).Scaled(CaseScale).NoHit();
        var leadCase = page.Image("case").At(PencilX, CaseY).Scaled(CaseScale).NoHit();
        float grooveY = CaseY + GrooveRise;
        var place = page.Child("leadPlace").At(PencilX, grooveY).NoHit().With<CanvasGroup>();
        place.Child("recess").WithImage(Art["lead"].EmptyPlace()).Scaled(PencilScale).NoHit();
        place.Image("grooveRim").Scaled(CaseScale).NoHit();
        foreach (int k in new[] { -2, -1, 1, 2 })
            page.Image("lead").Named($"caseLead{k + 2}").At(PencilX + k * GroovePitch, grooveY).Scaled(PencilScale).NoHit();
        // The groove's sides, a little wider than the lead, keep the dropped lead upright in it; its floor stops it.
        float leadHalf = PencilScale * 90, grooveFloor = grooveY - leadHalf, side = GroovePitch - GrooveHalfWidth;
        foreach (int k in new[] { -1, 1 })
            page.Child($"grooveSide{k + 1}").At(PencilX + k * (GrooveHalfWidth + side / 2), grooveY).Sized(side, 2 * leadHalf)
                .Body(BodyType.Static).BoxCollider();
        page.Child("grooveFloor").At(PencilX, grooveFloor - 40).Sized(220, 80).Body(BodyType.Static).BoxCollider();

        // From the tip down the empty groove, an arrow shows where the lead is to go. It goes with the first click.
        float arrowTop = TipAt - 24, arrowEnd = grooveFloor + 14;
        page.Image("goalArrow").Named("goal").At(PencilX, (arrowTop + arrowEnd) / 2).Scaled(0.8f, (arrowTop - arrowEnd) / 312)
            .NoHit().With<GoesAtFirstClick>();

        float pencilY = TipAt - PencilScale * (TipY + 14);
        var pencil = page.Child("pencil").At(PencilX, pencilY).Scaled(PencilScale);
        // The lead, its point at the tip, pushed out a click at a time until it has left the tip's sleeve.
        pencil.Image("lead").Named("refill").At(0, LeadStart).NoHit()
            .Body(BodyType.Dynamic, gravity: 0).CapsuleCollider().AsTrigger().Surface(friction: 0.6f, bounce: 0.1f)
            .With<refillController>();
        pencil.Child("sleeve").At(0, TipY + 14 + 150).Sized(40, 300).Body(BodyType.Static).BoxCollider().AsTrigger();
        // The button stands in the barrel's top: pressed, it sinks nearly out of sight.
        var btn = pencil.Image("button").Named("btn").Sliced(50).Sized(200, UIPencilPage.RaisedHeight).Pivoted(0.5f, 0)
            .At(0, BarrelTop - ButtonSunk);
        btn.HitArea("press", 180, 220).AnchoredTo(0.5f, 0).Anchored = (0, ButtonSunk + 100);
        btn.Add<UIButton>();
        pencil.Image("pencilBody").Pivoted(0.5f, 0).At(0, TipY).NoHit();
        pencil.Image("clip").Pivoted(0.5f, 1).At(66, BarrelTop - 4).NoHit();

        // The player's hand round the grip, from a short red sleeve that comes in at the left edge, the forearm lying on the desk.
        var holder = page.Child("holder").At(PencilX, pencilY + PencilScale * GripY).NoHit();
        var fist = holder.Hand("handHold", Skin.Light, Sleeve).Scaled(HandScale).Turned(-90).NoHit().ReachesInFromEdge()
            .KeepsCheerOff(420);
        fist.At(-Clockwise(Hands.Point("handHold", "grip") * HandScale));

        // The cheer goes round the box with the new lead in it.
        leadCase.CelebratesOnWin(delay: 0.5f, kind: Celebration.Shine);

        // How far the lead is out of the tip, click by click, and the boy's gasp at each click.
        var refill = pencil["refill"];
        float Out() => Math.Clamp((LeadStart - refill.Anchored.y) / LeadTravel, 0, 1);
        page.ProgressBar("leadOut", head: "leadIcon").Follows(Out);
        boy.With(new RejoicesAsItGrows { count = () => MathF.Round(Out() * LeadTravel / UIPencilPage.PushPerPress), joy = "watchWow" })
            .With(new BackToCalm { seconds = 0.35f });

        page.FirstMoveHint(btn["press"]);
        btn.Add(new ClickSparks { sparks = page.Spawner("clickSparks", "sparkle", Hue.Yellow, scale: 0.55f) });
    }

    /// <summary>A point of the hand's art as it lies once the hand is turned a quarter clockwise.</summary>
    static Vector2 Clockwise(Vector2 v) => (v.y, -v.x);
}

/// <summary>Every click flashes a spark on each side of the button, so each press shows.</summary>
sealed class ClickSparks : Controller<UIPencilPage>
{
    /// <summary>Where the sparks flash, beside the button's top, in its own units.</summary>
    static readonly Vector2[] Beside = [(-120, 120), (120, 120)];

    public Spawner sparks = null!;

    protected override void OnStart() => page.btn.OnPointerDownButton += Flash;

    void Flash()
    {
        if (page.willWin)
            return;
        foreach (var at in Beside)
            sparks.Pop((Vector2)Node.ToWorld(at), scale: 1, grow: 0.08f, hold: 0.05f, shrink: 0.15f);
    }
}

/// <summary>A pointer that the first click sends away.</summary>
sealed class GoesAtFirstClick : Controller<UIPencilPage>
{
    protected override void OnStart() => page.btn.OnPointerDownButton += Go;

    void Go()
    {
        page.btn.OnPointerDownButton -= Go;
        Node.FadeTo(0, 0.3f);
    }
}
