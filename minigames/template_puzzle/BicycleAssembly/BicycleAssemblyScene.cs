/*
 * Builds the bicycle level: two shelves, a walled room, nine single parts and two like wheels,
 * with all their places under one node. Two builders with the same settings share the holder and
 * the places. The places that must wait for another part are hidden at the end, and the controller
 * shows them again.
 */
namespace Plinkaroo.Levels.BicycleAssembly;

[Template("bicycleAssemblyPage")]
sealed class BicycleAssemblyScene : LevelScene<bicycleAssemblyPage>
{
    const float FloorY = -1140;
    const float ShelfY = 640;
    const float BenchY = -590;

    static readonly Vector2 Bicycle = (0, 100);

    /// <summary>Each part but the wheels: its sorting order once mounted, and where it lies at first.</summary>
    static readonly (string Name, int Order, Vector2 Start)[] Parts =
    [
        ("chejia", 5, (290, -935)),
        ("jiaota01", 7, (-540, 812)),
        ("jiaota02", 2, (540, 772)),
        ("chezuo01", 4, (-260, 757)),
        ("chezuo02", 7, (-480, -480)),
        ("cheba01", 7, (90, 805)),
        ("chedeng01", 7, (-110, -480)),
        ("chelan", 4, (470, -425)),
        ("tiezhi01", 7, (140, -480)),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        var holder = page.Child("parts");
        // Must stay the page's second child after the backdrop's own set-up, since the win check
        // looks at Node[1].
        var places = page.Child("target");
        // After the parts and their places, which the win check finds by their order; drawn behind them.
        page.Image("stand").Named("stand").At(0, -270).NoHit().Depth(1);
        foreach (float y in new[] { ShelfY, BenchY })
            page.Image("shelf").At(0, y).NoHit().BoxCollider(1600, 46).With<PuzzleTray>();
        // Raised by half its height from the floor line, so its lower edge lies exactly on FloorY.
        page.Child("room").Sized(Screen.Size).At(0, FloorY + Screen.Size.y / 2).Walls(RoomPhysics.Thickness);

        var wheels = NewBuilder(holder, places);
        var parts = NewBuilder(holder, places);
        foreach (var (name, order, start) in Parts)
            parts.Start(parts.Parts(Bicycle, name)[0], start).winOrder = order;
        // Either wheel fits either end. Both start on the floor at y -905, and their order of 3
        // puts them behind "chejia" at 5 once mounted.
        foreach (var (wheel, x) in wheels.Alike("chelun", Bicycle + (-370, -150), Bicycle + (370, -150)).Zip([-475, -340]))
        {
            wheels.Start(wheel, (x, FloorY + 235)).winOrder = 3;
            wheel.Node.ToBack();
            // Damps the spin, so that a dropped wheel soon stops rolling.
            wheel.Node.Get<Body>().AngularDrag = 4;
        }
        // Order 6 shows a place in front of the mounted "chejia" at 5. This one opens after
        // "jiaota01" and "chedeng01" after "cheba01".
        places["jiaota02"].Depth(6).Hide();
        places["chedeng01"].Depth(6).Hide();
        places["tiezhi01"].Depth(6);
        // Its rider comes to see it, on the floor in front of the bench.
        page.Cheer("kidCap", (0, FloorY - 90), order: 70, delay: 0.3f).Scaled(0.78f);
    }

    static PuzzleBuilder<bicycleAssemblyController> NewBuilder(Node holder, Node places) => new(holder)
    {
        Slots = places,
        Shadows = false,
        Gravity = bicycleAssemblyController.FallGravity,
        Setup = part =>
        {
            part.canDragFromOk = false;
            // The third limit is the height of the floor above the screen's lower edge, with y
            // counted from the middle: on a screen 2600 high, 1300 - 1140 = 160.
            part.SetMoveLimitOffset(0, 0, Screen.Size.y / 2 + FloorY, -192);
        },
    };
}
