namespace Plinkaroo.Levels.UIPencil;

[Template("UIPencilPage")]
sealed class UIPencilScene : LevelScene<UIPencilPage>
{
    /// <summary>In the pencil's own units: the tip's end (the sheet's bottom, 14 below the art), the top of the barrel, how
    /// deep the button sits in it.</summary>
    const float TipY = -314, BarrelTop = 426, ButtonSunk = 70;

    /// <summary>The pencil stands upright in the neck of the glass jar of leads, big in the middle of the desk, its
    /// button a fingertip wide near the top of the screen.</summary>
    const float PencilX = -150, PencilScale = 1.35f;

    /// <summary>Where the pencil's tip ends, a little way down inside the jar's neck, so that the lead comes out into the glass.</summary>
    const float TipAt = -260;

    /// <summary>The lead starts with its point at the tip and has left the tip's sleeve once it has travelled its own length.</summary>
    const float LeadTravel = 152, LeadStart = TipY + 14 + LeadTravel / 2;

    /// <summary>The jar's middle, in page units (its sheet is 720 x 880), and the top of its thick glass floor,
    /// where the dropped lead stands between the two bundles of leads leaning on the walls.</summary>
    const float JarY = -550, JarFloor = -936;

    /// <summary>Half the room the bundles leave the falling lead, whose body is 70 wide.</summary>
    const float ChannelHalfWidth = 40;

    /// <summary>The desk's top, where the jar and Verov stand, and Verov's place and size beside the jar.</summary>
    const float DeskY = -960, VerovX = 440, VerovScale = 0.5f;

    protected override void Build(Node page)
    {
        page.Backdrop();

        // Verov stands on the desk beside the jar: a gasp now and then as the lead creeps out, a cheer when it is in.
        var verov = page.Image("verovCalm").Named("watcher").At(VerovX, DeskY + 800 * VerovScale / 2 - 30).Scaled(VerovScale)
            .NoHit().IsAFace(300);
        verov.SmilesOnWin("verovJoy");

        // The glass jar: its back, the leads already in it, the empty place in the middle where the new one will stand.
        var jar = page.Image("jarBack").At(PencilX, JarY).NoHit();
        page.Image("jarLeads").At(PencilX, JarY).NoHit();
        float leadHalf = PencilScale * 90, leadDrawnBottom = PencilScale * 14;
        float placeY = JarFloor - leadDrawnBottom + leadHalf;
        var place = page.Child("leadPlace").At(PencilX, placeY).NoHit().With<CanvasGroup>();
        place.Child("recess").WithImage(Art["lead"].EmptyPlace()).Scaled(PencilScale).NoHit();

        // The bundles' inner leads, a little wider apart than the lead, keep the dropped lead upright; the glass floor stops it.
        float floorTop = JarFloor - leadDrawnBottom;
        foreach (int k in new[] { -1, 1 })
            page.Child($"channelSide{k + 1}").At(PencilX + k * (ChannelHalfWidth + 60), floorTop + leadHalf).Sized(120, 2 * leadHalf)
                .Body(BodyType.Static).BoxCollider();
        page.Child("jarFloor").At(PencilX, floorTop - 40).Sized(260, 80).Body(BodyType.Static).BoxCollider();

        // From the tip down to the empty place, an arrow shows where the lead is to go. It goes with the first click.
        float arrowTop = TipAt - 30, arrowEnd = placeY + leadHalf - 10;
        page.Image("goalArrow").Named("goal").At(PencilX, (arrowTop + arrowEnd) / 2).Scaled(0.7f, (arrowTop - arrowEnd) / 312)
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
        btn.HitArea("press", 180, 200).AnchoredTo(0.5f, 0).Anchored = (0, ButtonSunk + 100);
        btn.Add<UIButton>();
        pencil.Image("pencilBody").Pivoted(0.5f, 0).At(0, TipY).NoHit();
        pencil.Image("clip").Pivoted(0.5f, 1).At(66, BarrelTop - 4).NoHit();
        // The cheer keeps off the pencil standing over the jar.
        pencil["pencilBody"].KeepsCheerOff(420);

        // The jar's glass lies over the tip in its neck and over the leads inside.
        page.Image("jarFront").At(PencilX, JarY).NoHit();

        // The cheer goes round the jar with the new lead in it.
        jar.CelebratesOnWin(delay: 0.4f, kind: Celebration.Shine);

        // Verov gasps as the lead comes a third, two thirds and all the way out.
        var refill = pencil["refill"];
        float Out() => Math.Clamp((LeadStart - refill.Anchored.y) / LeadTravel, 0, 1);
        verov.With(new RejoicesAsItGrows { count = () => MathF.Floor(Out() * 3), joy = "verovWow" })
            .With(new BackToCalm { seconds = 0.6f });

        page.FirstMoveHint(btn["press"]);
        btn.Add(new ClickMarks { lines = pencil.Image("clickLines").At(0, BarrelTop + 70).NoHit().Faded(0) });
    }
}

/// <summary>Every click flashes click lines on each side of the button, so each press shows.</summary>
sealed class ClickMarks : Controller<UIPencilPage>
{
    public Node lines = null!;

    protected override void OnStart() => page.btn.OnPointerDownButton += Flash;

    void Flash()
    {
        if (page.willWin)
            return;
        lines.KillTweens();
        lines.KillFades();
        lines.Faded(1).Scaled(0.85f);
        lines.ScaleTo(1.1f, 0.12f).Then(lines.FadeTo(0, 0.18f));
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
