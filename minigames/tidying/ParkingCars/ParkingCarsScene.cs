namespace Plinkaroo.Levels.ParkingCars;

/// <summary>
/// The car park in front of the shops, seen from above: the two-lane street down the middle, four painted bays on each
/// kerb, each with the outline of a car, and eight toy cars standing crooked about the street. A crushed can, a paper bag
/// and a milk carton lie in three bays, a banana skin in the road. The board on the shop pavement lights a lamp for every
/// car parked and turns green once the car park is full.
/// </summary>
[Template("ParkingCarsPage")]
sealed class ParkingCarsScene : LevelScene<ParkingCarsPage>
{
    /// <summary>Bay middles: their distance from the street's middle and their rows.</summary>
    const float BayX = 470;

    static readonly float[] BayRows = [540, 210, -120, -450];

    static readonly (string Car, float X, float Y, float Angle)[] Cars =
    [
        ("carRed", -200, 470, 8), ("carBlue", 200, 330, -12), ("carYellow", -190, 90, 170),
        ("carLime", 205, -60, 186), ("carOrange", -200, -300, -8), ("carViolet", 195, -470, 12),
        ("carTeal", -205, -720, 176), ("carPink", 200, -850, -6),
    ];

    /// <summary>The board's lamps, from the middle of its picture: two rows of four.</summary>
    static readonly Vector2[] Lamps =
    [
        (-20, 62), (-20, -6), (60, 62), (60, -6), (140, 62), (140, -6), (220, 62), (220, -6),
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
                var slot = slots.Child($"slot{n}").At(side * BayX, y).Sized(300, 200).Turned(angle);
                marks.Image(Art["carBay"].EmptyPlace()).Named($"mark{n}").At(side * BayX, y).Turned(angle).NoHit()
                    .With(new ShowsWhile { when = () => !HoldsParkedCar(slot) });
            }
        }
        Rubbish(page["slots/slot2"], "can", 0, 0, 20);
        Rubbish(page["slots/slot4"], "carton", 0, 0, -30);
        Rubbish(page["slots/slot7"], "bag", 0, 0, -70);
        var cars = page.Child("carCollection");
        foreach (var (car, x, y, angle) in Cars)
        {
            cars.Image(car).At(x, y).Turned(angle).Ordered(20).Shadowed(0, -20)
                .Body(BodyType.Dynamic, gravity: 0, drag: 6, angularDrag: 6).BoxCollider(170, 290)
                .With<UIItemPointerLocker>().With<ParkingCarsCarController>();
        }
        Rubbish(page, "peel", 0, -560, 30);
        page.Child("throwGarbages").NoHit();
        page.Child("kerbs").Sized(1440, 2560).Body(BodyType.Static).Walls();
        Board(page, cars.Children.Select(car => car.Get<ParkingCarsCarController>()).ToList());
        page.Child("carPark").At(0, 60).Sized(1440, 1500).NoHit().CelebratesOnWin(0.2f);
        page.FirstMoveHint(page["carCollection/carRed"], page["slots/slot1"]);
    }

    /// <summary>The board on the shop pavement: a lamp lights for every car parked, and it turns green when all are.</summary>
    static void Board(Node page, List<ParkingCarsCarController> cars)
    {
        var board = page.Image("sign").Named("board").At(0, 845).Scaled(0.9f).NoHit().SmilesOnWin("signFull");
        var lamps = board.Child("lamps").NoHit();
        foreach (var spot in Lamps)
            lamps.Image("lampOn").At(spot).NoHit().Hide();
        lamps.With(new ShowsOneEach { count = () => cars.Count(car => car.IsOk) });
    }

    /// <summary>A bay's painted outline goes once a car stands in it; rubbish lying there leaves it showing.</summary>
    static bool HoldsParkedCar(Node slot) => slot.Children.Any(child => child.Has<ParkingCarsCarController>());

    static void Rubbish(Node parent, string sprite, float x, float y, float angle) =>
        parent.Image(sprite).At(x, y).Turned(angle).Ordered(25).With<ParkingCarsGarbageController>();
}
