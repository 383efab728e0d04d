namespace Plinkaroo.Levels.Exfoliation;

[Template("ExfoliationPage")]
sealed class ExfoliationScene : LevelScene<ExfoliationPage>
{
    /// <summary>Where the foot stands, and where the stone lies on the mat at the start.</summary>
    static readonly Vector2 FootAt = (270, -428), StoneAt = (-520, -935);

    /// <summary>The raised foot is nearest to us, a little larger than her head; its heel sinks into the cushion.</summary>
    const float FootScale = 0.42f;

    /// <summary>The patches of dead skin on the sole, from the foot's middle, and the picture of each.</summary>
    static readonly (Vector2 at, string look)[] Patches =
    [
        ((-40, -560), "crust1"), ((160, -400), "crust3"), ((130, -20), "crust2"),
        ((-150, 380), "crust1"), ((160, 360), "crust3"), ((-200, 690), "crust3"),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        var mat = Page.barrier = page.Image("mat").Named("bottom").NoHit().At(0, -1100);
        page.Child("barriers").NoHit();
        mat.SetParent(page["barriers"], keepWorldPose: false);

        // She sits back in the spa chair with her foot up on the cushion, sole towards us.
        Page.chair = page.Image("chair").NoHit().At(-120, 300).Scaled(0.9f);
        // One leg stretched out to the stool, the other down to her slipper on the rug.
        page.Image("legs").NoHit().At(0, -525);
        var customer = Page.customer = page.Child("customer").NoHit().At(-120, 610).Scaled(1.1f);
        customer.Image("robe").NoHit().At(0, -300).Scaled(1.35f);
        customer.Image("arms").NoHit().At(0, -300).Scaled(1.35f);
        var head = customer.Image("head").NoHit().At(0, 140);
        var faces = Page.faces = head.Child("faces").At(0, -60).NoHit();
        faces.Image("faceCalm").Named("calm");
        faces.Image("faceTickle").Named("tickle").Hide();
        faces.Image("faceJoy").Named("joy").Hide();
        faces.SmilesOnWin("joy");
        page.Image("cushion").NoHit().At(260, -836);

        var foot = Page._rtFoot = page.Image("foot").Named("foot").NoHit().At(FootAt).Scaled(FootScale);
        var skin = Page._deadSkin = foot.Child("deadSkin").NoHit();
        foreach (var (at, look) in Patches)
            skin.Image(look).At(at).Scaled(1.3f).NoHit();
        Page._fallItems = page.Child("fallItems").NoHit();
        var smooth = Page.smoothFoot = page.Image("foot").Named("smoothFoot").NoHit().At(FootAt).Scaled(FootScale).Hide();
        smooth.Image("shine").NoHit();

        var vfx = page.Child("vfxCollection").NoHit();
        Page.flakes = [vfx.Spawner("vfxTemp", "flake1"), vfx.Spawner("vfxTemp2", "flake2")];
        Page.starRoot = page.StarRoot((-420, 560), (440, 420), (-500, -160), (500, -420), (-380, -600)).Depth(3);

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
