namespace Plinkaroo.Levels.UIPencil;

[Template("UIPencilPage")]
sealed class UIPencilScene : LevelScene<UIPencilPage>
{
    /// <summary>In the pencil's own units: the tip's end (the sheet's bottom, 14 below the art), the top of the barrel and how
    /// deep the button sits in it.</summary>
    const float TipY = -314, BarrelTop = 226, ButtonSunk = 70;

    /// <summary>The pencil, held upright over the desk at the size of the child's hand that holds it.</summary>
    const float PencilX = 40, PencilScale = 1.7f;

    /// <summary>Where the pencil's tip is held: a hand's breadth over the open lead case, so the lead creeps out against the
    /// notebook's page and then drops a short way into its groove.</summary>
    const float TipAt = -400;

    /// <summary>The lead starts with its point at the tip and has left the tip's sleeve once it has travelled its own length.</summary>
    const float LeadTravel = 152, LeadStart = TipY + 14 + LeadTravel / 2;

    /// <summary>The child's fist round the rubber grip, and its size.</summary>
    const float GripY = -120, HandScale = 0.62f;

    /// <summary>The lead case lying open on the notebook, drawn to the leads' size: its scale, its middle, the middle of its
    /// grooves above that and their spacing, in its own units. The middle groove is the empty one under the tip, low enough
    /// that the lead hangs clear over it before it drops.</summary>
    const float CaseScale = PencilScale / 1.5f, CaseY = -915, GrooveRise = 22 * CaseScale, GroovePitch = 84 * CaseScale;

    /// <summary>The boy across the desk, his shoulders at its far edge.</summary>
    const float DeskEdge = 250, WatcherX = -390, WatcherScale = 0.72f;

    static readonly Color Sleeve = Hue.Red;

    protected override void Build(Node page)
    {
        page.Backdrop();

        // The boy across the desk watches the lead come out, a little surprised at each click, and cheers when it is in.
        float watcherY = DeskEdge - 10 * WatcherScale + 773 * WatcherScale / 2;
        var watcher = page.Image("watchCalm").Named("watcher").At(WatcherX, watcherY).Scaled(WatcherScale).NoHit().IsAFace(260);
        watcher.SmilesOnWin("watchJoy");

        // The lead case lying open on the notebook, its lid back on its hinges: four leads in their grooves and the empty one in the middle, ringed in orange.
        page.Image("caseLid").At(PencilX, CaseY + (180 + 86) * CaseScale).Scaled(CaseScale).NoHit();
        var leadCase = page.Image("case").At(PencilX, CaseY).Scaled(CaseScale).NoHit();
        float grooveY = CaseY + GrooveRise;
        var place = page.Child("leadPlace").At(PencilX, grooveY).NoHit().With<CanvasGroup>();
        place.Child("recess").WithImage(Art["lead"].EmptyPlace()).Scaled(PencilScale).NoHit();
        place.Image("grooveRim").Scaled(CaseScale).NoHit();
        foreach (int k in new[] { -2, -1, 1, 2 })
        {
            var lead = page.Image("lead").Named($"caseLead{k + 2}").At(PencilX + k * GroovePitch, grooveY).Scaled(PencilScale).NoHit();
            // The two beside the gap hold the dropped lead upright in it.
            if (Math.Abs(k) == 1)
                lead.Body(BodyType.Static).BoxCollider();
        }
        float leadHalf = PencilScale * 90, grooveFloor = grooveY - leadHalf;
        page.Child("grooveFloor").At(PencilX, grooveFloor - 40).Sized(220, 80).Body(BodyType.Static).BoxCollider();

        float pencilY = TipAt - PencilScale * (TipY + 14);
        var pencil = page.Child("pencil").At(PencilX, pencilY).Scaled(PencilScale);
        // The lead, its point at the tip, pushed out a click at a time until it has left the tip's sleeve.
        pencil.Image("lead").Named("refill").At(0, LeadStart).NoHit()
            .Body(BodyType.Dynamic, gravity: 0).CapsuleCollider().AsTrigger().Surface(friction: 0.6f, bounce: 0.1f)
            .With<refillController>();
        pencil.Child("sleeve").At(0, TipY + 14 + 150).Sized(40, 300).Body(BodyType.Static).BoxCollider().AsTrigger();
        // The button stands in the barrel's top: pressed, it sinks nearly out of sight.
        var btn = pencil.Image("button").Named("btn").Sliced(50).Sized(132, UIPencilPage.RaisedHeight).Pivoted(0.5f, 0)
            .At(0, BarrelTop - ButtonSunk);
        btn.HitArea("press", 160, 220).AnchoredTo(0.5f, 0).Anchored = (0, ButtonSunk + 100);
        btn.Add<UIButton>();
        pencil.Image("pencilBody").Pivoted(0.5f, 0).At(0, TipY).NoHit();
        pencil.Image("clip").Pivoted(0.5f, 1).At(66, BarrelTop - 4).NoHit();

        // A child's right fist holds the pencil upright by its grip, the forearm resting on the desk from the right.
        var holder = page.Child("holder").At(PencilX, pencilY + PencilScale * GripY).NoHit().ReachesInFromEdge();
        var fist = holder.Hand("handHold", Skin.Light, Sleeve).Scaled(HandScale).Turned(90).NoHit().KeepsCheerOff(420);
        var grip = Quarter(Hands.Point("handHold", "grip") * HandScale);
        fist.At(-grip);
        var cuff = Quarter(Hands.Point("handHold", "cuff") * HandScale) - grip;
        holder.Child("forearm").Rope(Sleeve, 230, cuff + new Vector2(20, 0), cuff + new Vector2(200, -30), cuff + new Vector2(520, -90)).ToBack();

        // The cheer goes round the case with the new lead in it.
        leadCase.CelebratesOnWin(delay: 0.5f, kind: Celebration.Shine);

        // How far the lead is out of the tip, click by click, and the boy's gasp at each click.
        var refill = pencil["refill"];
        float Out() => Math.Clamp((LeadStart - refill.Anchored.y) / LeadTravel, 0, 1);
        page.ProgressBar("leadOut", head: "leadIcon").Follows(Out);
        watcher.With(new RejoicesAsItGrows { count = () => MathF.Round(Out() * LeadTravel / UIPencilPage.PushPerPress), joy = "watchWow" })
            .With(new BackToCalm { seconds = 0.35f });

        page.FirstMoveHint(btn["press"]);
        // From the tip down into the empty groove, an arrow shows where the lead is to go. It goes with the first click.
        page.Image("goalArrow").Named("goal").At(PencilX, TipAt - 210).NoHit().With<GoesAtFirstClick>();
        btn.Add(new ClickSparks { sparks = page.Spawner("clickSparks", "sparkle", Hue.Yellow, scale: 0.55f) });
    }

    /// <summary>A point of the hand's art as it lies once the hand is turned a quarter anticlockwise.</summary>
    static Vector2 Quarter(Vector2 v) => (-v.y, v.x);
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
