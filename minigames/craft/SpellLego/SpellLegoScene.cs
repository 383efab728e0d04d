namespace Plinkaroo.Levels.SpellLego;

/// <summary>
/// The craft nook: the bricks of a little town house stand on a two-tier wall shelf, the green base plate lies on the long desk
/// below with the house's outline dashed on it, and the set's box at the end of the desk shows the house to build. The three
/// storeys stand on the lower tier, the roof and the chimney on the upper one, each behind the bricks under it. Once the house
/// is whole its windows light up, the door opens, smoke rises from the chimney and the peg doll who waited beside the plate
/// walks in.
/// Each brick's place is a small marker named within its name.
/// </summary>
[Template("SpellLegoPage")]
sealed class SpellLegoScene : LevelScene<SpellLegoPage>
{
    const float Overlap = 24;

    /// <summary>The base plate on the desk; the tops of the shelf's two planks.</summary>
    static readonly Vector2 BaseAt = (0, -790);
    const float BaseHeight = 120, BaseBody = 560, LowerPlank = 420, UpperPlank = 720;

    /// <summary>How far a brick's box reaches below its drawn foot, so that it stands on its plank.</summary>
    const float Foot = 10;

    /// <summary>The width of the bricks' colliders by their columns, a little inside their pictures.</summary>
    const float NarrowBody = 170, WideBody = 400;

    /// <summary>
    /// The bricks in building order: name, sprite, the x of its place from the plate's middle, where it stands on the shelf
    /// (x, and whether on the upper tier), and the bricks below it there.
    /// </summary>
    static readonly (string Name, string Sprite, float PlaceX, float RackX, bool Upper, string[] Under)[] Bricks =
    [
        (SpellLegoPage.SampleName, "brickRed", 0, -456, false, []),
        ("YellowLego (1)", "brickYellow", 0, 0, false, []),
        ("SkyLego (2)", "brickSky", 0, 456, false, []),
        ("RoofLego (3)", "brickRoof", 0, -250, true, [SpellLegoPage.SampleName, "YellowLego (1)"]),
        ("ChimneyLego (4)", "brickChimney", 68.5f, 400, true, ["SkyLego (2)"]),
    ];

    /// <summary>The places' names: each is contained in its brick's name and in no other.</summary>
    static readonly string[] PlaceNames = ["DRed", "Yellow", "Sky", "Roof", "Chimney"];

    protected override void Build(Node page)
    {
        page.Backdrop();
        // The rack's upper plank top lies 14 units into its picture, and its lower one 300 units further down.
        page.Image("rack").At(0, UpperPlank + 14 - Art["rack"].Size.y / 2).NoHit();

        page.Child("ground").At(0, BaseAt.y - BaseHeight / 2 - 100).Sized(1440, 200).Body(BodyType.Static).BoxCollider();
        page.Child("wallLeft").At(-820, 0).Sized(200, 2560).Body(BodyType.Static).BoxCollider();
        page.Child("wallRight").At(820, 0).Sized(200, 2560).Body(BodyType.Static).BoxCollider();

        var plate = page.Image("baseplate").Named("Baseplate").At(BaseAt).Depth(5).NoHit()
            .Body(BodyType.Static).BoxCollider(BaseBody, BaseHeight);
        plate.Add(new SpellLegoPieceController { isUnder = true, isSpell = true, isOK = true });

        var placeAt = PlaceCentres();
        var top = placeAt[^1].y + Art[Bricks[^1].Sprite].Size.y / 2;
        var bottom = BaseAt.y - BaseHeight / 2;
        var house = page.Child("house").At(BaseAt.x, (top + bottom) / 2).Sized(560, top - bottom).NoHit();
        house.CelebratesOnWin(0.6f);

        // The house's outline on the plate: a dashed place for every brick, gone once its brick stands in it.
        var places = Bricks.Select((brick, i) => page.Child("place").WithImage(Art[brick.Sprite].EmptyPlace())
            .At(placeAt[i]).Depth(5).NoHit()).ToArray();

        foreach (var (i, (name, sprite, _, rackX, upper, _)) in Bricks.Index())
        {
            var size = Art[sprite].Size;
            float plank = upper ? UpperPlank : LowerPlank;
            page.Image(sprite).Named(name).At(rackX, plank - Foot + size.y / 2).Depth(upper ? 8 : 10).HitMargin(14)
                .Body(BodyType.Kinematic, gravity: 3, angularDrag: 2).BoxCollider(size.x > 200 ? WideBody : NarrowBody, size.y - 20)
                .With<SpellLegoPieceController>();
            page.Child(PlaceNames[i]).At(placeAt[i]).Sized(20, 20).BoxCollider().AsTrigger();
        }
        var built = Bricks.Select(brick => page[brick.Name]).ToArray();
        foreach (var (brick, (_, _, _, _, _, under)) in built.Zip(Bricks))
            brick.Get<SpellLegoPieceController>().outUnderList = [.. under.Select(n => page[n].Get<SpellLegoPieceController>())];
        page.Add(new PlacesGoWhenFilled { places = places, bricks = built });

        // What the finished house shows: lit windows, the open door and the smoke, each on its own brick.
        var lights = built.Take(4).Select(brick => brick.Image(brick.Name == SpellLegoPage.SampleName ? "brickRedHome"
            : brick.Name.StartsWith("Yellow") ? "brickYellowHome" : brick.Name.StartsWith("Sky") ? "brickSkyHome" : "brickRoofHome")
            .NoHit().Hide()).ToList();
        lights.Add(built[4].Image("smoke").At(70, 240).NoHit().Hide());

        // The peg doll waits on the plate beside the plot, glad at each brick, and walks in at the end.
        var red = placeAt[0];
        var doll = page.Image("doll").At(-258, red.y - 45).Depth(20).NoHit()
            .With(new RejoicesAsItGrows { count = () => built.Count(brick => brick.Get<SpellLegoPieceController>().isSpell), joy = "dollWow" })
            .With(new BackToCalm { seconds = 0.7f });
        page.Add(new LivedInOnWin { shows = [.. lights], house = [plate, .. built], doll = doll, door = (red.x, red.y - 45) });

        // The tutorial presses the red brick onto the plate from here.
        page.Child("targetPos03").At(BaseAt.x, BaseAt.y + 280);

        var tip = page.Child("tipPanel").Sized(500, 400).At(0, 200);
        tip.Child("TV").Sized(500, 400).Image("tvFrame").Named("tipScreen").NoHit();
        tip.Hide();
        Page.tipSprites = [.. Bricks.Select(brick => Art[brick.Sprite])];
    }

    /// <summary>Where each brick's middle stands in the finished house, each on the one before it.</summary>
    Vector2[] PlaceCentres()
    {
        var centres = new Vector2[Bricks.Length];
        float y = BaseAt.y, below = BaseHeight;
        foreach (var (i, brick) in Bricks.Index())
        {
            float height = Art[brick.Sprite].Size.y;
            y += below / 2 - Overlap + height / 2;
            centres[i] = (BaseAt.x + brick.PlaceX, y);
            below = height;
        }
        return centres;
    }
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

/// <summary>
/// At the win the house comes alive from the ground up: the door opens, the windows light, the chimney smokes, and the doll walks
/// in at the door.
/// </summary>
sealed class LivedInOnWin : Controller<SpellLegoPage>
{
    public Node[] shows = [], house = [];
    public Node doll = null!;
    public Vector2 door;
    bool done;

    protected override void OnFrame()
    {
        if (done || !page.IsWin)
            return;
        done = true;
        foreach (var (i, show) in shows.Index())
        {
            show.Show().Faded(0);
            show.FadeTo(1, 0.25f).Delay(0.12f * i);
        }
        shows[^1].Scaled(0.5f).ScaleTo(1, 0.6f).Delay(0.12f * (shows.Length - 1)).Ease(Ease.OutBack);
        // The doll lets its last hop land, then walks in at the door and waves.
        doll.AnchorJumpTo(door, 24, 3, 0.6f).Delay(0.4f).OnComplete(() => doll.Rejoice("dollWave"));
        // The emptied shelf gives its room to the house, brought nearer with the whole nook.
        page.Showcase(page.Bounds(house));
    }
}
