namespace Plinkaroo.Levels.UICans;

[Template("UICansPage")]
sealed class UICansScene : LevelScene<UICansPage>
{
    /// <summary>Cans thrown in: as many as the level needs, so that none is still flying when it is won.</summary>
    const int Cans = UICansPage.CansToCrush;

    /// <summary>The top of the long workbench that the cans tumble onto and the press stands on.</summary>
    const float BenchY = -420;

    /// <summary>The boot's sole, held at the top of its travel, above the plate.</summary>
    const float LegRest = 360;

    /// <summary>How large the press is drawn: its posts run from the bench up into the motor housing.</summary>
    const float FrameScale = 0.74f, HeadScale = 0.68f;

    /// <summary>The bottom of the motor housing, just above the boot's grip at rest.</summary>
    const float HeadBottom = BenchY + 200 + LegRest + 350;

    /// <summary>Where the wire bin stands on the floor in front of the bench, by its bottom middle, and how large.</summary>
    static readonly Vector2 BinAt = (420, -1225);
    const float BinScale = 1.3f;

    /// <summary>Where the closed box of empty cans stands on the bench, and how large.</summary>
    static readonly Vector2 CrateAt = (-440, BenchY + 172);
    const float CrateScale = 1.15f;

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Child("land").At(0, BenchY - 100).Sized(1440, 200).Body(BodyType.Static).BoxCollider().Surface(friction: 0.6f, bounce: 0.2f);
        page.Child("wallLeft").At(-800, 0).Sized(160, 2560).Body(BodyType.Static).BoxCollider();
        page.Child("wallRight").At(800, 0).Sized(160, 2560).Body(BodyType.Static).BoxCollider();

        // The press stands on the bench: a dark back panel behind its plate, so that the dashed can shows on it, and two
        // posts that carry the motor housing the boot comes down from.
        page.Image("pressBack").Pivoted(0.5f, 0).At(0, BenchY - 30).Scaled(FrameScale).NoHit();
        page.Image("pressFrame").Pivoted(0.5f, 0).At(0, BenchY - 40).Scaled(FrameScale).Depth(143).NoHit().CelebratesOnWin(delay: 0.6f, chime: false, kind: Celebration.Shine);
        page.Image("holder").Pivoted(0.5f, 0).At(0, BenchY - 34).Scaled(0.62f).NoHit();
        // A dashed can on the plate says where a can goes.
        page.Child("canPlace").WithImage(Art["img_canspage_1"].EmptyPlace()).Pivoted(0.5f, 0).At(0, BenchY + 6).NoHit();
        page.Child("land").Named("land").At(0, BenchY - 20).Sized(400, 40).Body(BodyType.Static).BoxCollider().Surface(friction: 0, bounce: 0);
        var slot = page.Child("triggerNode").At(0, BenchY).Sized(10, 10).Body(BodyType.Kinematic).BoxCollider(300, 360, at: (0, 180)).AsTrigger();

        // The wire bin that the flat cans go into stands in front of the bench: the cans inside lie between its back mesh
        // and its front bars, so that the heap shows as it grows.
        page.Image("binBack").Pivoted(0.5f, 0).At(BinAt).Scaled(BinScale).Depth(140).NoHit();
        page.Image("binFront").Pivoted(0.5f, 0).At(BinAt).Scaled(BinScale).Depth(148).NoHit();
        Page.binAt = BinAt;

        // The empty cans wait out of sight in a closed box on the bench, and hop out of the hatch on its lid one at a time,
        // so that the box shows none of the cans still to come; one that lands by the box stands in front of it.
        page.Image("crateBack").At(CrateAt).Scaled(CrateScale).NoHit();
        page.Image("crate").At(CrateAt).Scaled(CrateScale).Depth(145).NoHit();

        var cans = page.Child("cansNode").Sized(Screen.Size);
        for (int i = 0; i < Cans; i++)
        {
            cans.Image("img_canspage_1").Named($"can{i + 1}").Pivoted(0.5f, 0).At(CrateAt + new Vector2(0, 60 * CrateScale))
                .Body(BodyType.Dynamic, gravity: 3, mass: 1, angularDrag: 1).BoxCollider(200, 360, at: (0, 180)).Surface(friction: 0.7f, bounce: 0.2f)
                .Depth(150).With<CansController>().Hide();
        }

        // The boot's hold is the boot itself; its rod runs up into the machine's motor housing.
        var leg = page.HitArea("leg", 420, 420).AnchoredTo(0.5f, (Screen.Height / 2 + BenchY + 200) / Screen.Height).Pivoted(0.5f, 0).At(0, LegRest);
        leg.Body(BodyType.Kinematic).BoxCollider(300, 80, at: (0, 10)).AsTrigger();
        leg.Depth(160);
        leg.Image("legArt").Pivoted(0.5f, 0).AnchoredTo(0.5f, 0).At(16, 0).Scaled(0.7f).NoHit();
        page.Image("pressHead").Pivoted(0.5f, 0).At(0, HeadBottom).Scaled(HeadScale).Depth(162).NoHit();
        // Its green lamp lights up once the job is done.
        page.Image("lampOff").At(210 * HeadScale, HeadBottom + 380 * HeadScale).Scaled(HeadScale).Depth(163).NoHit().SmilesOnWin("lampOn");
        page.Image("pushDown").At(330, BenchY + 560).Scaled(0.8f).Depth(163).NoHit().ClearsOnWin();

        // She watches from the floor in front of the bench, below where the cans are moved, and is glad of each flat can.
        page.Person("kidBunchesCalm", (-420, -1240)).Named("girl").Scaled(0.68f).Depth(100).NoHit().SmilesOnWin();
        // A rosette for the full bin pops up on the wall at the end.
        page.Cheer("rosette", (500, 250)).Depth(120).KeepsCheerOff(170);
        page.FirstMoveHint([.. cans.Children], to: slot);
    }
}
