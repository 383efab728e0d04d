namespace Plinkaroo.Levels.ParkingCars;

/// <summary>
/// A car park by the shops, seen from above: the two-lane street down the middle, four painted bays on each side, each with
/// the outline of a car, and eight toy cars standing crooked about the street. A crushed can and a paper bag lie in two bays,
/// a banana skin in the road.
/// </summary>
[Template("ParkingCarsPage")]
sealed class ParkingCarsScene : LevelScene<ParkingCarsPage>
{
    /// <summary>Bay middles: their distance from the street's middle and their rows.</summary>
    const float BayX = 545;

    static readonly float[] BayRows = [600, 240, -120, -480];

    static readonly (string Car, float X, float Y, float Angle)[] Cars =
    [
        ("carRed", -170, 450, 8), ("carBlue", 170, 650, -12), ("carYellow", -160, -50, 170),
        ("carLime", 180, 250, 186), ("carOrange", -170, -560, -8), ("carViolet", 170, -250, 12),
        ("carTeal", -190, -1050, 176), ("carPink", 180, -800, -6),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Child("carClampRange").Sized(1360, 1900).NoHit();
        var marks = page.Child("slotMarks").NoHit();
        var slots = page.Child("slots");
        int n = 0;
        foreach (var side in new[] { -1, 1 })
        {
            foreach (var y in BayRows)
            {
                n++;
                float angle = side < 0 ? 90 : -90;
                marks.Image(Art["carBay"].EmptyPlace()).Named($"mark{n}").At(side * BayX, y).Turned(angle).NoHit();
                slots.Child($"slot{n}").At(side * BayX, y).Sized(300, 200).Turned(angle);
            }
        }
        Rubbish(page["slots/slot2"], "can", 0, 0, 20);
        Rubbish(page["slots/slot7"], "bag", 0, 0, -70);
        var cars = page.Child("carCollection");
        foreach (var (car, x, y, angle) in Cars)
        {
            cars.Image(car).At(x, y).Turned(angle).Ordered(20).Shadowed(0, -20)
                .Body(BodyType.Dynamic, gravity: 0, drag: 6, angularDrag: 6).BoxCollider(170, 290)
                .With<UIItemPointerLocker>().With<ParkingCarsCarController>();
        }
        Rubbish(page, "peel", 10, -330, 30);
        page.Child("throwGarbages").NoHit();
        page.Child("kerbs").Sized(1440, 2560).Body(BodyType.Static).Walls();
        page.Child("carPark").At(0, 60).Sized(1440, 1500).NoHit().CelebratesOnWin(0.2f);
        page.FirstMoveHint(page["carCollection/carRed"], page["slots/slot1"]);
    }

    static void Rubbish(Node parent, string sprite, float x, float y, float angle) =>
        parent.Image(sprite).At(x, y).Turned(angle).Ordered(25).With<ParkingCarsGarbageController>();
}
