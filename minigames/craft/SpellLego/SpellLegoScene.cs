namespace Plinkaroo.Levels.SpellLego;

/// <summary>
/// The playroom: the bricks of a little house stand on a wooden shelf on the wall, the green base plate lies on the low table
/// below with the house's outline dashed on it, and the girl whose house it is waits beside the table, hopping as each
/// brick goes on. Each brick's place is a small marker named within its name.
/// </summary>
[Template("SpellLegoPage")]
sealed class SpellLegoScene : LevelScene<SpellLegoPage>
{
    const float Overlap = 24, HalfColumn = 68.5f;

    /// <summary>The base plate on the table, and the shelf's row of bricks.</summary>
    static readonly Vector2 BaseAt = (150, -560);
    const float RackY = 700, BrickHeight = 220, BaseHeight = 140;

    /// <summary>Space between two bricks on the shelf, and the width of the bricks' colliders by their columns.</summary>
    const float RackGap = 28, NarrowBody = 124, WideBody = 262;

    /// <summary>The bricks in building order: name, sprite, and where it stands in the house (column offset, floor).</summary>
    static readonly (string Name, string Sprite, Vector2 Place)[] Bricks =
    [
        (SpellLegoPage.SampleName, "brickRed", (0, 0)),
        ("BlueLego (1)", "brickBlue", (-HalfColumn, 1)),
        ("YellowLego (2)", "brickYellow", (HalfColumn, 1)),
        ("OrangeLego (3)", "brickOrange", (-HalfColumn, 2)),
        ("PinkLego (4)", "brickPink", (HalfColumn, 2)),
        ("RoofLego (5)", "brickRoof", (0, 3)),
    ];

    /// <summary>The places' names: each is contained in its brick's name and in no other.</summary>
    static readonly string[] PlaceNames = ["DRed", "Blue", "Yellow", "Orange", "Pink", "Roof"];

    protected override void Build(Node page)
    {
        page.Backdrop();
        // The shelf's plank runs just under the bricks' feet.
        page.Image("rack").At(0, RackY - BrickHeight / 2 - 70).NoHit();
        page.Image("table").At(BaseAt.x - 140, BaseAt.y - BaseHeight / 2 - 160).NoHit();
        var girl = page.Person("kidBunchesCalm", (-420, -1060)).Scaled(0.8f).NoHit().SmilesOnWin();

        page.Child("ground").At(0, BaseAt.y - BaseHeight / 2 - 100).Sized(1440, 200).Body(BodyType.Static).BoxCollider();
        page.Child("wallLeft").At(-820, 0).Sized(200, 2560).Body(BodyType.Static).BoxCollider();
        page.Child("wallRight").At(820, 0).Sized(200, 2560).Body(BodyType.Static).BoxCollider();

        var plate = page.Image("baseplate").Named("Baseplate").At(BaseAt).Depth(5).NoHit()
            .Body(BodyType.Static).BoxCollider(WideBody, BaseHeight);
        plate.Add(new SpellLegoPieceController { isUnder = true, isSpell = true, isOK = true });

        var house = page.Child("house").At(BaseAt.x, BaseAt.y + 400).Sized(600, 980).NoHit();
        house.CelebratesOnWin(0.5f);

        // The house's outline on the plate: a dashed place for every brick, gone once its brick stands in it.
        var places = Bricks.Select(brick => page.Child("place").WithImage(Art[brick.Sprite].EmptyPlace())
            .At(BaseAt.x + brick.Place.x, PlaceY(brick.Place.y)).Depth(5).NoHit()).ToArray();

        // The shelf's row, side by side across the wall with a little room between, from the red brick on the right to the
        // roof on the left.
        float width = Bricks.Sum(brick => Art[brick.Sprite].Size.x) + RackGap * (Bricks.Length - 1);
        float right = width / 2;
        foreach (var (i, (name, sprite, place)) in Bricks.Index())
        {
            var size = Art[sprite].Size;
            page.Image(sprite).Named(name).At(right - size.x / 2, RackY).Depth(10).HitMargin(14)
                .Body(BodyType.Kinematic, gravity: 3, angularDrag: 2).BoxCollider(size.x > 200 ? WideBody : NarrowBody, BrickHeight)
                .With<SpellLegoPieceController>();
            page.Child(PlaceNames[i]).At(BaseAt.x + place.x, PlaceY(place.y)).Sized(20, 20).BoxCollider().AsTrigger();
            right -= size.x + RackGap;
        }
        var built = Bricks.Select(brick => page[brick.Name]).ToArray();
        girl.Add(new HopsForEachBrick { bricks = built });
        page.Add(new PlacesGoWhenFilled { places = places, bricks = built });

        // The tutorial presses the red brick onto the plate from here.
        page.Child("targetPos03").At(BaseAt.x, BaseAt.y + 280);

        var tip = page.Child("tipPanel").Sized(500, 400).At(0, 200);
        tip.Child("TV").Sized(500, 400).Image("tvFrame").Named("tipScreen").NoHit();
        tip.Hide();
        Page.tipSprites = [.. Bricks.Select(brick => Art[brick.Sprite])];
    }

    /// <summary>The height of a brick's middle on the given floor of the house.</summary>
    static float PlaceY(float floor) => BaseAt.y + BaseHeight / 2 - Overlap + BrickHeight / 2 + floor * (BrickHeight - Overlap);
}

/// <summary>Hides each dashed place while its own brick stands in it.</summary>
sealed class PlacesGoWhenFilled : Controller
{
    public Node[] places = [], bricks = [];

    protected override void OnFrame()
    {
        foreach (var (place, brick) in places.Zip(bricks))
        {
            bool filled = brick.Get<SpellLegoPieceController>().isSpell && Vector2.Distance(brick.Anchored, place.Anchored) < 10;
            if (filled == place.Active)
                place.Show(!filled);
        }
    }
}

/// <summary>The girl gives a little hop each time another brick snaps onto her house.</summary>
sealed class HopsForEachBrick : Controller
{
    public Node[] bricks = [];
    int seen = 1;
    Vector2 rest;

    protected override void OnCreate() => rest = Node.Scale.XY;

    protected override void OnFrame()
    {
        int built = bricks.Count(brick => brick.Get<SpellLegoPieceController>().isSpell);
        if (built <= seen)
        {
            seen = Math.Min(seen, Math.Max(built, 1));
            return;
        }
        seen = built;
        if (built < bricks.Length)
            Node.SquashAndStretch(1.08f, 0.12f, rest);
    }
}
