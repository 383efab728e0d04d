namespace Plinkaroo.Levels.Exfoliation;

[Template("ExfoliationPage")]
sealed class ExfoliationScene : LevelScene<ExfoliationPage>
{
    /// <summary>Where the foot stands, and where the stone lies on the mat at the start.</summary>
    static readonly Vector2 FootAt = (170, -400), StoneAt = (-440, -935);

    /// <summary>The bare foot is nearest to us, about as long as her head is high; its heel rests on the rolled towel.</summary>
    const float FootScale = 0.46f;

    /// <summary>The patches of hard skin on the sole, from the foot's middle: heel, outer edge, the ball's two pads and the big toe.</summary>
    static readonly (Vector2 at, string look, float size)[] Patches =
    [
        ((-40, -540), "crust1", 1.7f), ((140, -90), "crust3", 1.3f), ((-110, 420), "crust2", 1.5f),
        ((150, 390), "crust3", 1.3f), ((-200, 700), "crust3", 1f),
    ];

    const string SkinLayer = "DeadSkin";

    protected override void Build(Node page)
    {
        page.Backdrop();
        // The mat on the floor is what the stone and the fallen skin come down on. The floor under it is set
        // low enough that the stone, held, can still go as low as it lies, so it never jumps out of the finger.
        page.Image("mat").NoHit().At(0, -1110);
        var barriers = page.Child("barriers").NoHit();
        var floor = Page.barrier = barriers.Child("bottom").Sized(1440, 80).At(0, StoneAt.y - ExfoliationStoneController.MatMargin - 40).NoHit();
        floor.Body(BodyType.Static).BoxCollider();

        // She sits back in the spa chair, seen from its foot end.
        Page.chair = page.Image("chair").NoHit().At(0, 300).Scaled(0.9f);
        // A blanket over the chair's leg rest; her left leg lies out under a towel, its heel on a rolled towel and its sole towards us.
        page.Image("legs").NoHit().At(0, -525);
        var customer = Page.customer = page.Child("customer").NoHit().At(0, 610).Scaled(1.1f);
        customer.Image("robe").NoHit().At(0, -300).Scaled(1.35f);
        var head = customer.Image("head").NoHit().At(0, 140);
        var faces = Page.faces = head.Child("faces").At(0, -60).NoHit();
        // Worried by her rough soles at first, at ease once most of the hard skin is off.
        faces.Image("faceWorry").Named("worry");
        faces.Image("faceCalm").Named("calm").Hide();
        faces.Image("faceTickle").Named("tickle").Hide();
        faces.Image("faceJoy").Named("joy").Hide();
        faces.SmilesOnWin("joy");
        // Her hands rest on the arms of the chair; at the end she holds her cheeks in delight.
        var arms = customer.Child("arms").NoHit().At(0, -300).Scaled(1.35f);
        arms.Image("arms").Named("calm").NoHit();
        arms.Image("armsJoy").Named("joy").NoHit().Hide();
        arms.SmilesOnWin("joy");
        page.Image("cushion").NoHit().At(0, -836);

        var foot = Page._rtFoot = page.Image("foot").Named("foot").NoHit().At(FootAt).Scaled(FootScale);
        // Under each patch of callus, the soft pink skin that shows as it wears away.
        foreach (var (at, look, size) in Patches)
            foot.Image(look.Replace("crust", "fresh")).At(at).Scaled(size).NoHit();
        var skin = Page._deadSkin = foot.Child("deadSkin").NoHit();
        foreach (var (at, look, size) in Patches)
            skin.Image(look).At(at).Scaled(size).NoHit().Body(BodyType.Kinematic).BoxCollider().OnLayer(SkinLayer);
        // What falls lands on the mat, not on the patches still on the sole.
        Physics.IgnoreLayers(SkinLayer, SkinLayer);
        Page._fallItems = page.Child("fallItems").NoHit();
        var smooth = Page.smoothFoot = page.Image("footSmooth").Named("smoothFoot").NoHit().At(FootAt).Scaled(FootScale).Hide();
        // Her toes, free of the hard skin, spread and wiggle once she sees it.
        smooth.Image("toesSmooth").NoHit().At(0, 640).With<ExfoliationToeWiggle>();
        smooth.Image("shine").NoHit();

        var vfx = page.Child("vfxCollection").NoHit();
        Page.flakes = [vfx.Spawner("vfxTemp", "flake1"), vfx.Spawner("vfxTemp2", "flake2")];
        Page.starRoot = page.StarRoot((10, -260), (470, -200), (40, -680), (460, -640), (250, -20)).Depth(3);

        // A soft light under the stone on the mat says where to start, until it is first picked up.
        var cue = page.Image("glow").Named("stoneCue").Tinted(Hue.Yellow).NoHit().At(StoneAt).Scaled(1.3f, 0.8f);
        cue.ScaleTo((1.6f, 1, 1), 0.6f).Ease(Ease.InOutSine).Yoyo(-1);
        var stone = page.Child("stone").Sized(Art["stone"].Size).At(StoneAt).Depth(5);
        stone.Image("stone").NoHit();
        stone.HitArea("hit", 340, 220);
        var range = stone.Child("checkRange").Sized(260, 160).NoHit();
        stone.With(new ExfoliationStoneController { _rtCheckRange = range, restY = StoneAt.y });
        stone.PutsAwayOnWin();
        stone.With(new ExfoliationStoneCue { cue = cue });
        page.FirstMoveHint(stone, skin.Children.First());
    }
}

/// <summary>Puts out the light under the stone once it has been picked up.</summary>
sealed class ExfoliationStoneCue : Controller<ExfoliationPage>
{
    public Node cue = null!;

    protected override void OnFrame()
    {
        if (cue.Active && Node.Get<ExfoliationStoneController>().IsHeld)
        {
            cue.KillTweens();
            cue.FadeTo(0, 0.2f).OnComplete(() => cue.Hide());
        }
    }
}

/// <summary>Wiggles the smooth foot's toes a few times once the level is won.</summary>
sealed class ExfoliationToeWiggle : Controller<ExfoliationPage>
{
    bool done;

    protected override void OnFrame()
    {
        if (done || !page.IsWin)
            return;
        done = true;
        Node.LocalEuler = (0, 0, -4);
        Node.LocalTurnTo(4, 0.16f).Ease(Ease.InOutSine).Yoyo(8);
    }
}
