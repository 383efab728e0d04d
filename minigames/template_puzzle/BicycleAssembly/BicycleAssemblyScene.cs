namespace Plinkaroo.Levels.BicycleAssembly;

[Template("bicycleAssemblyPage")]
sealed class BicycleAssemblyScene : LevelScene<bicycleAssemblyPage>
{
    const float FloorY = -1140;
    const float ShelfY = 610;

    static readonly Vector2 Bicycle = (0, -80);

    /// <summary>Each part but the wheels: its sorting order once mounted, and where it lies at first.</summary>
    static readonly (string Name, int Order, Vector2 Start)[] Parts =
    [
        ("chejia", 5, (0, -915)), ("jiaota01", 7, (-570, 755)), ("jiaota02", 2, (240, 710)), ("chezuo01", 4, (-390, 710)),
        ("chezuo02", 7, (500, 690)), ("cheba01", 7, (-190, 735)), ("chedeng01", 7, (60, 690)), ("chelan", 4, (60, -1020)),
        ("tiezhi01", 7, (-200, -1070)),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        var holder = page.Child("parts");
        var places = page.Child("target");
        page.Image("shelf").At(0, ShelfY).NoHit().BoxCollider(1600, 46);
        page.Child("room").Sized(1440, -2 * FloorY).Walls(thickness: 600);

        var wheels = NewBuilder(holder, places);
        var parts = NewBuilder(holder, places);
        foreach (var (name, order, start) in Parts)
            parts.Start(parts.Parts(Bicycle, name)[0], start).winOrder = order;
        foreach (var (wheel, side) in wheels.Alike("chelun", Bicycle + (-370, -150), Bicycle + (370, -150)).Zip([-1, 1]))
        {
            wheels.Start(wheel, (side * 475, FloorY + 235)).winOrder = 3;
            wheel.Node.ToBack();
            wheel.Node.Get<Body>().AngularDrag = 4;
        }
        places["jiaota02"].Depth(6).Hide();
        places["chedeng01"].Depth(6).Hide();
        places["tiezhi01"].Depth(6);
    }

    static PuzzleBuilder<bicycleAssemblyController> NewBuilder(Node holder, Node places) => new(holder)
    {
        Slots = places,
        Shadows = false,
        Gravity = bicycleAssemblyController.FallGravity,
        Setup = part =>
        {
            part.canDragFromOk = false;
            part.SetMoveLimitOffset(0, 0, Screen.Size.y / 2 + FloorY, -192);
        },
    };
}
