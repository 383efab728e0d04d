namespace Plinkaroo.Levels.UIPencil;

[Template("UIPencilPage")]
sealed class UIPencilScene : LevelScene<UIPencilPage>
{
    /// <summary>In the pencil's own units: the tip's end (the sheet's bottom, 14 below the art), the top of the barrel and how
    /// deep the button sits in it.</summary>
    const float TipY = -314, BarrelTop = 226, ButtonSunk = 70;

    /// <summary>The pencil is seen close up, bigger than life, so that every click's push of the lead shows.</summary>
    const float PencilX = 60, PencilScale = 1.8f;

    /// <summary>Where the pencil's tip is held: high over the open lead pot, so the lead shows against the pale wall as it creeps
    /// out and drops clear into the pot once it is out.</summary>
    const float TipAt = -440;

    /// <summary>The lead starts with its point at the tip and has left the tip's sleeve once it has travelled its own length.</summary>
    const float LeadTravel = 152, LeadStart = TipY + 14 + LeadTravel / 2;

    /// <summary>The child's fist round the rubber grip, and its size.</summary>
    const float GripY = -110, HandScale = 0.6f;

    /// <summary>The lead pot on the desk: its middle, the inside of its floor, and the two leads already standing in it on either
    /// side of the gap that the new one drops into.</summary>
    const float PotY = -970, PotFloor = -1128, NeighbourX = 106;

    static readonly Color Sleeve = Hue.Red;

    protected override void Build(Node page)
    {
        page.Backdrop();

        // The open pot of leads: its back wall, the dashed gap in the middle, two leads standing in it, and the glass in front.
        var pot = page.Image("caseBack").At(PencilX, PotY).NoHit();
        float leadHalf = PencilScale * 90, standY = PotFloor - PencilScale * 14 + leadHalf;
        page.Child("leadPlace").WithImage(Art["lead"].EmptyPlace()).At(PencilX, standY).Scaled(PencilScale).NoHit();
        foreach (float side in new[] { -1f, 1f })
            page.Image("lead").Named(side < 0 ? "leftLead" : "rightLead").At(PencilX + side * NeighbourX, standY).Scaled(PencilScale)
                .NoHit().Body(BodyType.Static).BoxCollider();
        page.Child("potFloor").At(PencilX, PotFloor - PencilScale * 14 - 40).Sized(340, 80).Body(BodyType.Static).BoxCollider();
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

        var glass = page.Image("caseFront").At(PencilX, PotY).NoHit();
        var face = glass.Image("caseFace").At(0, -84).NoHit();
        face.SmilesOnWin("caseJoy");
        page.Image("caseCap").At(PencilX + 400, PotY - 110).Turned(-8).NoHit();

        // A child's fist holds the pencil upright by its grip, the arm coming in from the left.
        var holder = page.Child("holder").At(PencilX, pencilY + PencilScale * GripY).NoHit().ReachesInFromEdge();
        var fist = holder.Hand("handHold", Skin.Light, Sleeve).Scaled(HandScale).Turned(-90).NoHit();
        var grip = TurnBack(Hands.Point("handHold", "grip") * HandScale);
        fist.At(-grip);
        var cuff = TurnBack(Hands.Point("handHold", "cuff") * HandScale) - grip;
        holder.Child("forearm").Rope(Sleeve, 150, cuff + new Vector2(-10, 0), cuff + new Vector2(-300, -60), cuff + new Vector2(-700, -160)).ToBack();

        // The pencil and the pot already fill the screen: the ending leaves them where they are and cheers round the pot.
        pot.CelebratesOnWin(delay: 0.5f, kind: Celebration.Shine);

        // How far the lead is out of the tip, click by click.
        var lead = pencil["refill"];
        page.ProgressBar("leadOut", head: "leadIcon").Follows(() => Math.Clamp((LeadStart - lead.Anchored.y) / LeadTravel, 0, 1));
        page.FirstMoveHint(btn["press"]);
        // Beside the tip, an arrow points down into the pot's gap. It goes with the first click.
        page.Image("arrow").Named("goal").At(PencilX + 190, TipAt - 170).Scaled(0.6f).Turned(180)
            .Tinted(Hue.Orange).NoHit().With<GoesAtFirstClick>();
        btn.Add(new ClickSparks { sparks = page.Spawner("clickSparks", "sparkle", Hue.Yellow, scale: 0.55f) });
    }

    /// <summary>A point of the hand's art as it lies once the hand is turned a quarter clockwise.</summary>
    static Vector2 TurnBack(Vector2 v) => (v.y, -v.x);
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
