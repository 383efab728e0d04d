namespace Plinkaroo.Levels.Exfoliation;

[Template("ExfoliationPage")]
sealed class ExfoliationScene : LevelScene<ExfoliationPage>
{
    /// <summary>Where the foot stands, and where the stone lies on the mat at the start.</summary>
    static readonly Vector2 FootAt = (110, 110), StoneAt = (-330, -935);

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

        var foot = Page._rtFoot = page.Image("foot").Named("foot").NoHit().At(FootAt);
        var skin = Page._deadSkin = foot.Child("deadSkin").NoHit();
        foreach (var (at, look) in Patches)
            skin.Image(look).At(at).NoHit();
        Page._fallItems = page.Child("fallItems").NoHit();

        // The customer, who at the end comes forward to show off the smooth foot's delight.
        var customer = Page.customer = page.Child("customer").NoHit().At(-440, 560);
        customer.Image("robe").NoHit().At(0, -230);
        var head = customer.Image("head").NoHit().At(0, 140);
        var faces = Page.faces = head.Child("faces").At(0, -60).NoHit();
        faces.Image("faceCalm").Named("calm");
        faces.Image("faceTickle").Named("tickle").Hide();
        faces.Image("faceJoy").Named("joy").Hide();
        faces.SmilesOnWin("joy");

        var vfx = page.Child("vfxCollection").NoHit();
        Page.flakes = [vfx.Spawner("vfxTemp", "flake1"), vfx.Spawner("vfxTemp2", "flake2")];
        Page.starRoot = page.StarRoot((-160, 800), (360, 640), (-260, 40), (420, -200), (-120, -560)).Depth(3);

        var stone = page.Child("stone").Sized(Art["stone"].Size).At(StoneAt).Depth(5);
        stone.Image("stone").NoHit();
        stone.HitArea("hit", 340, 220);
        var range = stone.Child("checkRange").Sized(260, 160).NoHit();
        stone.With(new ExfoliationStoneController { _rtCheckRange = range, restY = StoneAt.y });
        stone.PutsAwayOnWin();
        page.FirstMoveHint(stone, skin.Children.First());
    }
}
