namespace Plinkaroo.Levels.SpellLego;

/// <summary>
/// The playroom: the bricks of a little house stand in a wooden rack on the wall, the green base plate lies on the low table
/// below, and mum waits beside the table to see the house go up. Each brick's place is a small marker named within its name.
/// </summary>
[Template("SpellLegoPage")]
sealed class SpellLegoScene : LevelScene<SpellLegoPage>
{
    const float Overlap = 24, HalfColumn = 68.5f;

    /// <summary>The base plate on the table, and the rack's row of bricks.</summary>
    static readonly Vector2 BaseAt = (-120, -560);
    const float RackY = 640, BrickHeight = 180, BaseHeight = 140;

    /// <summary>The bricks in building order: name, sprite, place in the rack, and where it stands in the house.</summary>
    static readonly (string Name, string Sprite, float RackX, Vector2 Place)[] Bricks =
    [
        (SpellLegoPage.SampleName, "brickRed", -440, (0, 0)),
        ("BlueLego (1)", "brickBlue", -150, (-HalfColumn, 1)),
        ("YellowLego (2)", "brickYellow", 160, (HalfColumn, 1)),
        ("RoofLego (3)", "brickRoof", 470, (0, 2)),
    ];

    /// <summary>The places' names: each is contained in its brick's name and in no other.</summary>
    static readonly string[] PlaceNames = ["DRed", "Blue", "Yellow", "Roof"];

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("rack").At(15, RackY - 40).NoHit();
        page.Image("table").At(BaseAt.x, BaseAt.y - BaseHeight / 2 - 160).NoHit();
        page.Person("mumCalm", (480, -980)).Scaled(0.62f).NoHit().SmilesOnWin();

        page.Child("ground").At(0, BaseAt.y - BaseHeight / 2 - 100).Sized(1440, 200).Body(BodyType.Static).BoxCollider();
        page.Child("wallLeft").At(-820, 0).Sized(200, 2560).Body(BodyType.Static).BoxCollider();
        page.Child("wallRight").At(820, 0).Sized(200, 2560).Body(BodyType.Static).BoxCollider();

        var plate = page.Image("baseplate").Named("Baseplate").At(BaseAt).Depth(5).NoHit()
            .Body(BodyType.Static).BoxCollider(262, BaseHeight);
        plate.Add(new SpellLegoPieceController { isUnder = true, isSpell = true, isOK = true });

        var house = page.Child("house").At(BaseAt).Sized(560, 700).NoHit();
        house.CelebratesOnWin(0.2f);

        foreach (var (i, (name, sprite, rackX, place)) in Bricks.Index())
        {
            page.Image(sprite).Named(name).At(rackX, RackY).Depth(10).HitMargin(14)
                .Body(BodyType.Kinematic, gravity: 3, angularDrag: 2).BoxCollider(Art[sprite].Size.x - 12, BrickHeight)
                .With<SpellLegoPieceController>();
            float y = BaseAt.y + BaseHeight / 2 - Overlap + BrickHeight / 2 + place.y * (BrickHeight - Overlap);
            page.Child(PlaceNames[i]).At(BaseAt.x + place.x, y).Sized(20, 20).BoxCollider().AsTrigger();
        }

        // The tutorial presses the red brick onto the plate from here.
        page.Child("targetPos03").At(BaseAt.x, BaseAt.y + 280);

        var tip = page.Child("tipPanel").Sized(500, 400).At(0, 200);
        tip.Child("TV").Sized(500, 400).Image("tvFrame").Named("tipScreen").NoHit();
        tip.Hide();
        Page.tipSprites = [Art["brickRed"], Art["brickBlue"], Art["brickYellow"], Art["brickRoof"]];
    }
}
