namespace Plinkaroo.Levels.UICans;

[Template("UICansPage")]
sealed class UICansScene : LevelScene<UICansPage>
{
    /// <summary>Cans thrown in: as many as the level needs, so that none is still flying when it is won.</summary>
    const int Cans = UICansPage.CansToCrush;

    /// <summary>Where the recycling bin stands, by its bottom middle.</summary>
    static readonly Vector2 BinAt = (480, FloorY - 30);

    /// <summary>How large the bin stands, and where the crate of empty cans stands on its shelf by the wall.</summary>
    const float BinScale = 0.96f;
    static readonly Vector2 CrateAt = (-460, -60);

    /// <summary>The bottom of the motor housing, just above the boot at rest.</summary>
    const float HeadBottom = 200;

    /// <summary>Where the holder stands on the floor.</summary>
    const float FloorY = -850;

    /// <summary>The boot's sole, held at the top of its travel, above the holder.</summary>
    const float LegRest = 480;

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Child("land").At(0, FloorY - 100).Sized(1440, 200).Body(BodyType.Static).BoxCollider().Surface(friction: 0.6f, bounce: 0.2f);
        page.Child("wallLeft").At(-800, 0).Sized(160, 2560).Body(BodyType.Static).BoxCollider();
        page.Child("wallRight").At(800, 0).Sized(160, 2560).Body(BodyType.Static).BoxCollider();

        // The stomping machine stands on the floor: a dark back panel behind its bed, so that the dashed can shows on it,
        // and two posts that carry the motor housing the boot comes down from. The bed leans to the right, so that each
        // flattened can slides off it towards the bin.
        page.Image("pressBack").Pivoted(0.5f, 0).At(0, FloorY - 40).Scaled(0.85f).NoHit();
        page.Image("pressFrame").Pivoted(0.5f, 0).At(0, FloorY - 40).Scaled(0.85f).Depth(143).NoHit();
        page.Image("holder").At(0, FloorY - 30).Scaled(0.7f).Turned(-8).NoHit();
        // A dashed can on the plate says where a can goes.
        page.Child("canPlace").WithImage(Art["img_canspage_1"].EmptyPlace()).Pivoted(0.5f, 0).At(0, FloorY + 10).NoHit();
        page.Child("land").Named("land").At(0, FloorY - 20).Turned(-8).Sized(400, 40).Body(BodyType.Static).BoxCollider().Surface(friction: 0, bounce: 0);
        var slot = page.Child("triggerNode").At(0, FloorY).Sized(10, 10).Body(BodyType.Kinematic).BoxCollider(300, 360, at: (0, 180)).AsTrigger();

        // The bin that the flat cans go into: the cans inside are drawn between its back and its front.
        page.Image("binBack").Pivoted(0.5f, 0).At(BinAt).Scaled(BinScale).Depth(140).NoHit();
        page.Image("binFront").Pivoted(0.5f, 0).At(BinAt).Scaled(BinScale).Depth(148).NoHit();
        Page.binAt = BinAt;

        // The empty cans wait out of sight in a closed box on a shelf by the wall, and hop out of the hatch on its top one
        // at a time: its front is drawn over them, so that the box shows none of the cans still to come.
        page.Image("crateBack").At(CrateAt).Scaled(1.2f).NoHit();
        page.Image("crate").At(CrateAt).Scaled(1.2f).Depth(155).NoHit();

        var cans = page.Child("cansNode").Sized(Screen.Size);
        for (int i = 0; i < Cans; i++)
        {
            cans.Image("img_canspage_1").Named($"can{i + 1}").Pivoted(0.5f, 0).At(CrateAt - new Vector2(0, 150))
                .Body(BodyType.Dynamic, gravity: 3, mass: 1, angularDrag: 1).BoxCollider(200, 360, at: (0, 180)).Surface(friction: 0.7f, bounce: 0.2f)
                .Depth(150).With<CansController>().Hide();
        }

        // The boot's hold is the boot itself; its rod runs up into the machine's motor housing.
        var leg = page.HitArea("leg", 420, 420).AnchoredTo(0.5f, (Screen.Height / 2 + FloorY + 200) / Screen.Height).Pivoted(0.5f, 0).At(0, LegRest);
        leg.Body(BodyType.Kinematic).BoxCollider(300, 80, at: (0, 10)).AsTrigger();
        leg.Depth(160);
        leg.Image("legArt").Pivoted(0.5f, 0).AnchoredTo(0.5f, 0).At(16, 0).Scaled(0.7f).NoHit();
        page.Image("pressHead").Pivoted(0.5f, 0).At(0, HeadBottom).Scaled(0.85f).Depth(162).NoHit();
        // Its green lamp lights up once the job is done.
        page.Image("lampOff").At(136, HeadBottom + 323).Scaled(0.85f).Depth(163).NoHit().SmilesOnWin("lampOn");
        page.Image("pushDown").At(330, 10).Scaled(0.8f).Depth(163).NoHit().ClearsOnWin();

        // She watches from the front of the floor, and is glad when the last can is in the bin; a can that bounces her way
        // rolls in front of her, so that it can still be seen and picked up.
        page.Person("kidBunchesCalm", (-430, -1200)).Named("girl").Scaled(0.72f).Depth(100).NoHit().SmilesOnWin();
        page.FirstMoveHint([.. cans.Children], to: slot);
    }
}
