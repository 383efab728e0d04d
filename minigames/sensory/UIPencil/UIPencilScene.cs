namespace Plinkaroo.Levels.UIPencil;

[Template("UIPencilPage")]
sealed class UIPencilScene : LevelScene<UIPencilPage>
{
    /// <summary>The pencil's own units are five canvas units, so that each 10-unit push of the lead is a step of 50 on screen.
    /// Its pictures are drawn in canvas units and shown at a fifth inside it.</summary>
    const float PencilScale = 5, Fine = 1 / PencilScale;

    /// <summary>Canvas heights on the pencil: its tip, the bottom of the push button's stem where it stands in the collar, and
    /// the middle of its barrel's pictures.</summary>
    const float TipY = -700, ButtonFoot = 730, BarrelMiddle = 0;

    /// <summary>The worn stub's box in canvas units, and its top at the start: seven clicks of 50 bring its top clear of the
    /// tip's sleeve, and the seventh lets it drop.</summary>
    const float StubWidth = 60, StubLength = 240, StubTop = TipY + 325;

    /// <summary>The push button's canvas size raised: 260 wide, its stem standing 200 above the collar (72 when pressed).</summary>
    const float ButtonWidth = 260, ButtonRaised = 200;

    /// <summary>Where the dish under the tip has its floor, which the stub lands on.</summary>
    const float DishY = -1050, DishFloor = -1066;

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("stand").At(10, -490).NoHit();
        page.Image("dishBack").At(0, DishY).NoHit();
        page.Child("dishFloor").At(0, DishFloor - 20).Sized(500, 40).Turned(-3).Body(BodyType.Static).BoxCollider();
        page.Child("dishLeft").At(-262, DishY - 10).Sized(30, 60).Body(BodyType.Static).BoxCollider();
        page.Child("dishRight").At(262, DishY - 10).Sized(30, 60).Body(BodyType.Static).BoxCollider();

        var pencil = page.Child("pencil").Scaled(PencilScale);
        pencil.Image("barrelBack").At(0, BarrelMiddle * Fine).Scaled(Fine).NoHit();
        // The next lead waits in the barrel's tube above the clutch; once the stub is out it slides down to the tip.
        var fresh = pencil.Image("freshLead").At(0, 290 * Fine).Scaled(Fine).NoHit();
        float stubMiddle = StubTop - StubLength / 2;
        pencil.Image("lead").Named("refill").Sized(StubWidth * Fine, StubLength * Fine).At(0, stubMiddle * Fine).NoHit()
            .Body(BodyType.Dynamic, gravity: 0, angularDrag: 2).CapsuleCollider().AsTrigger().Surface(friction: 0.6f, bounce: 0.05f)
            .With<refillController>();
        // The stub is held while any of it is inside the tip's sleeve and the grip above it.
        pencil.Child("sleeve").At(0, (TipY + 180) * Fine).Sized(40 * Fine, 360 * Fine).Body(BodyType.Static).BoxCollider().AsTrigger();
        var front = pencil.Image("barrelFront").At(0, BarrelMiddle * Fine).Scaled(Fine).NoHit();
        var dots = pencil.Child("dots").NoHit();
        for (int k = 0; k < 7; k++)
            dots.Image("dot").At(-88 * Fine, (-260 - 55 * k) * Fine).Scaled(Fine).NoHit().Hide();

        var glow = pencil.Image("glow").At(0, (ButtonFoot + 130) * Fine).Scaled(Fine).NoHit();
        // The push button: a clear stem with its spring, under a ridged cap. Pressed, the stem sinks into the collar and the
        // cap comes down onto it, squeezing the spring out of sight.
        float buttonScale = ButtonRaised / UIPencilPage.RaisedHeight;
        var btn = pencil.Image("button").Named("btn").Sliced(40).Sized(ButtonWidth / buttonScale, UIPencilPage.RaisedHeight)
            .Pivoted(0.5f, 0).At(0, ButtonFoot * Fine).Scaled(buttonScale * Fine);
        btn.Image("cap").Pivoted(0.5f, 1).AnchoredTo(0.5f, 1).Scaled(1 / buttonScale).NoHit().Anchored = (0, 0);
        btn.HitArea("press", 320 / buttonScale, 200 / buttonScale).AnchoredTo(0.5f, 1).Anchored = (0, -80 / buttonScale);
        btn.Add<UIButton>();
        // The opening's hand taps the cap by its right end, so the cap and its spring stay in view beside the fingertip.
        var hintAt = btn.Child("hintAt").Sized(20, 20).AnchoredTo(0.5f, 1).NoHit();
        hintAt.Anchored = (105 / buttonScale, -50 / buttonScale);
        var arrow = pencil.Image("arrow").At(-230 * Fine, 880 * Fine).Scaled(Fine).NoHit();

        page.Image("clamp").At(0, 150).NoHit();
        page.Image("dishFront").At(0, DishY - 5).NoHit();

        dots.With(new ShowsOneEach { count = () => Clicks(stubMiddle), pops = true });
        page.Add(new Refilled { fresh = fresh, arrow = arrow, glow = glow, freshDown = (TipY - 70 + 340 - 290) * Fine });
        btn.KeepsCheerOff(200);
        front.CelebratesOnWin(delay: 0.6f, kind: Celebration.Shine);
        page.FirstMoveHint(hintAt);
    }

    /// <summary>Clicks made so far, read from how far the stub has come down.</summary>
    int Clicks(float stubMiddle)
    {
        if (Page.willWin)
            return 7;
        float down = stubMiddle * Fine - Page.refillRect.Anchored.y;
        return Math.Clamp((int)MathF.Round(down / UIPencilPage.PushPerPress), 0, 7);
    }
}

/// <summary>
/// The opening's arrow and glow on the button bob until the first click; once the stub has dropped into the dish, the next
/// lead slides down the barrel and out of the tip, so the pencil is ready to write.
/// </summary>
sealed class Refilled : Controller<UIPencilPage>
{
    public Node fresh = null!, arrow = null!, glow = null!;

    /// <summary>How far the next lead slides down, in the pencil's units.</summary>
    public float freshDown;

    bool pressed, started;

    protected override void OnStart()
    {
        arrow.AnchorYTo(arrow.Anchored.y - 40 * 0.2f, 0.45f).Yoyo(-1).Link(arrow);
        glow.FadeTo(0.35f, 0.6f).Yoyo(-1).Link(glow);
        page.btn.OnPointerDownButton += FirstPress;
    }

    void FirstPress()
    {
        if (pressed)
            return;
        pressed = true;
        arrow.KillTweens();
        glow.KillFades();
        arrow.FadeTo(0, 0.2f);
        glow.FadeTo(0, 0.2f);
    }

    protected override void OnFrame()
    {
        if (started || !page.IsWin)
            return;
        started = true;
        fresh.AnchorYTo(fresh.Anchored.y + freshDown, 0.4f).Delay(0.1f).Ease(Ease.InOutQuad);
    }
}
