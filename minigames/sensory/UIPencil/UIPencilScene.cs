namespace Plinkaroo.Levels.UIPencil;

[Template("UIPencilPage")]
sealed class UIPencilScene : LevelScene<UIPencilPage>
{
    /// <summary>In the pencil's own units: the tip's end (the sheet's bottom, 14 below the art), the top of the barrel, how
    /// deep the button sits in it.</summary>
    const float TipY = -314, BarrelTop = 426, ButtonSunk = 70;

    /// <summary>The pencil stands upright in its stand on the desk, left of the drawing pad, its button a fingertip wide
    /// near the top of the screen.</summary>
    const float PencilX = -200, PencilScale = 1.6f;

    /// <summary>Where the pencil's tip ends, well over the dish for used leads.</summary>
    const float TipAt = -460;

    /// <summary>The worn stub of lead shows a little below the tip at the start (its sheet is 60 x 110, drawn from 14 to 96).</summary>
    const float LeadStart = TipY + 45;

    /// <summary>The desk's top, where the stand, the dish and the pad stand.</summary>
    const float DeskY = -900;

    /// <summary>The drawing pad's easel, right of the pencil, as big as the room beside it allows.</summary>
    const float PadX = 360, PadScale = 1.1f;

    /// <summary>The glass dish under the tip (its sheet is 380 x 180): the top of its floor and the half width inside its walls.</summary>
    const float DishFloor = DeskY + 26, DishHalfWidth = 150;

    protected override void Build(Node page)
    {
        page.Backdrop();

        // The drawing pad on its easel: the flower was half drawn when the lead ran out, a crumb of it at the end of the
        // line. Once the new lead is in, the flower is finished.
        var pad = page.Image("pad").At(PadX, DeskY + PadScale * (500 - 14)).Scaled(PadScale).NoHit();
        var done = pad.Child("drawing").NoHit();
        done.Image("padDone").NoHit().Hide();
        done.With(new ShowsOneEach { count = () => Page.IsWin ? 1 : 0, pops = false, delay = 0.3f });

        // The dish for used leads, under the tip.
        float dishY = DeskY + 90 - 14;
        var dish = page.Image("dishBack").At(PencilX, dishY).NoHit();
        // The cheer keeps off the dropped stub.
        dish.KeepsCheerOff(240);
        page.Child("dishFloor").At(PencilX, DishFloor - 40).Sized(2 * DishHalfWidth + 40, 80).Body(BodyType.Static).BoxCollider();
        foreach (int k in new[] { -1, 1 })
            page.Child($"dishWall{k + 1}").At(PencilX + k * (DishHalfWidth + 20), DishFloor + 50).Sized(40, 100)
                .Body(BodyType.Static).BoxCollider();

        float pencilY = TipAt - PencilScale * (TipY + 14);
        var pencil = page.Child("pencil").At(PencilX, pencilY).Scaled(PencilScale);
        // The stub of lead, just showing at the tip, pushed out a click at a time until it has left the tip's sleeve.
        pencil.Image("lead").Named("refill").At(0, LeadStart).NoHit()
            .Body(BodyType.Dynamic, gravity: 0).CapsuleCollider().AsTrigger().Surface(friction: 0.6f, bounce: 0.1f)
            .With<refillController>();
        // Once the stub is out, the next lead from the barrel comes down to the tip, sharp and ready.
        var fresh = pencil.Child("fresh").At(0, TipY + 14 - 26 + 41).NoHit();
        fresh.Image("freshLead").NoHit().Hide();
        fresh.With(new ShowsOneEach { count = () => Page.IsWin ? 1 : 0, pops = false, delay = 0.2f });
        pencil.Child("sleeve").At(0, TipY + 14 + 150).Sized(40, 300).Body(BodyType.Static).BoxCollider().AsTrigger();
        // The button stands in the barrel's top: pressed, it sinks nearly out of sight. The finger takes it by its right
        // half, so the button is seen going down beside the fingertip.
        var btn = pencil.Image("button").Named("btn").Sliced(50).Sized(200, UIPencilPage.RaisedHeight).Pivoted(0.5f, 0)
            .At(0, BarrelTop - ButtonSunk);
        btn.HitArea("press", 160, 200).AnchoredTo(0.5f, 0).Anchored = (85, ButtonSunk + 25);
        btn.Add<UIButton>();
        pencil.Image("pencilBody").Pivoted(0.5f, 0).At(0, TipY).NoHit();
        pencil.Image("clip").Pivoted(0.5f, 1).At(66, BarrelTop - 4).NoHit();
        pencil["pencilBody"].KeepsCheerOff(420);

        // The stand's clamp holds the pencil by its grip; its foot stands on the desk.
        page.Image("stand").At(-359, -492).NoHit();

        // The dish's glass lies over the lead once it has dropped in.
        page.Image("dishFront").At(PencilX, dishY).NoHit();

        // The cheer goes round the finished drawing.
        pad.CelebratesOnWin(delay: 0.6f, kind: Celebration.Shine);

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
