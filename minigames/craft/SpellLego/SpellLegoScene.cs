namespace Plinkaroo.Levels.SpellLego;

/// <summary>
/// The playroom: the bricks of a little house stand in a wooden rack on the wall, the green base plate lies on the low table
/// below with the house's outline dashed on it, and the girl whose house it is waits at the table's end, hopping as each
/// brick goes on. Each brick's place is a small marker named within its name.
/// </summary>
[Template("SpellLegoPage")]
sealed class SpellLegoScene : LevelScene<SpellLegoPage>
{
    const float Overlap = 24, HalfColumn = 68.5f;

    /// <summary>The base plate on the table, and the rack's row of bricks.</summary>
    static readonly Vector2 BaseAt = (120, -560);
    const float RackY = 640, BrickHeight = 180, BaseHeight = 140;

    /// <summary>The bricks in building order: name, sprite, place in the rack, and where it stands in the house.</summary>
    static readonly (string Name, string Sprite, float RackX, Vector2 Place)[] Bricks =
    [
        (SpellLegoPage.SampleName, "brickRed", -440, (0, 0)),
        ("BlueLego (1)", "brickBlue", -215, (-HalfColumn, 1)),
        ("YellowLego (2)", "brickYellow", -70, (HalfColumn, 1)),
        ("OrangeLego (3)", "brickOrange", 75, (-HalfColumn, 2)),
        ("PinkLego (4)", "brickPink", 220, (HalfColumn, 2)),
        ("RoofLego (5)", "brickRoof", 460, (0, 3)),
    ];

    /// <summary>The places' names: each is contained in its brick's name and in no other.</summary>
    static readonly string[] PlaceNames = ["DRed", "Blue", "Yellow", "Orange", "Pink", "Roof"];

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("rack").At(15, RackY - 40).NoHit();
        page.Image("table").At(BaseAt.x - 140, BaseAt.y - BaseHeight / 2 - 160).NoHit();
        var girl = page.Person("kidBunchesCalm", (-300, -1010)).Scaled(0.68f).NoHit().SmilesOnWin();

        page.Child("ground").At(0, BaseAt.y - BaseHeight / 2 - 100).Sized(1440, 200).Body(BodyType.Static).BoxCollider();
        page.Child("wallLeft").At(-820, 0).Sized(200, 2560).Body(BodyType.Static).BoxCollider();
        page.Child("wallRight").At(820, 0).Sized(200, 2560).Body(BodyType.Static).BoxCollider();

        var plate = page.Image("baseplate").Named("Baseplate").At(BaseAt).Depth(5).NoHit()
            .Body(BodyType.Static).BoxCollider(262, BaseHeight);
        plate.Add(new SpellLegoPieceController { isUnder = true, isSpell = true, isOK = true });

        var house = page.Child("house").At(BaseAt.x, BaseAt.y + 320).Sized(560, 860).NoHit();
        house.CelebratesOnWin(0.5f);

        // The house's outline on the plate: a dashed place for every brick, gone once its brick stands in it.
        var places = Bricks.Select(brick => page.Child("place").WithImage(Art[brick.Sprite].EmptyPlace())
            .At(BaseAt.x + brick.Place.x, PlaceY(brick.Place.y)).Depth(5).NoHit()).ToArray();

        foreach (var (i, (name, sprite, rackX, place)) in Bricks.Index())
        {
            page.Image(sprite).Named(name).At(rackX, RackY).Depth(10).HitMargin(14)
                .Body(BodyType.Kinematic, gravity: 3, angularDrag: 2).BoxCollider(Art[sprite].Size.x - 12, BrickHeight)
                .With<SpellLegoPieceController>();
            page.Child(PlaceNames[i]).At(BaseAt.x + place.x, PlaceY(place.y)).Sized(20, 20).BoxCollider().AsTrigger();
        }
        var built = Bricks.Select(brick => page[brick.Name]).ToArray();
        girl.Add(new HopsForEachBrick { bricks = built });
        page.Add(new PlacesGoWhenFilled { places = places, bricks = built });
        page.Add(new ShowsHouseOnWin { parts = [.. built, plate, girl] });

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

/// <summary>At the win, brings the finished house on its plate, with the girl beside it, forward: the page grows round them,
/// as far as its backdrop still covers the screen.</summary>
sealed class ShowsHouseOnWin : OnWinOnce
{
    const float Zoom = 1.05f;

    public Node[] parts = [];

    protected override void Act()
    {
        var page = Node.Get<SpellLegoPage>();
        var subject = page.Bounds(parts);
        // The backdrop fills the screen exactly, so it may move by what it has grown on each side.
        var room = Screen.Size * (Zoom - 1) / 2;
        var shift = Vector2.Clamp((0, -200) - subject.Center * Zoom, -room, room);
        Tween.After(0.3f, () =>
        {
            Node.ScaleTo(Vector3.One * Zoom, 0.4f).Ease(Ease.OutCubic);
            Node.AnchorTo(Node.Anchored + shift, 0.4f).Ease(Ease.OutCubic);
        }).Link(Node);
    }
}
