namespace Plinkaroo.Levels.TireChange;

/// <summary>
/// A tyre shop seen from the side: a red pickup stands on the workshop floor with its front tyre gone flat, cracked and rusty,
/// with a nail in it, held by three big yellow flanged nuts, the same as on its back wheel. The spare hangs on its peg on the
/// wall above, and the shop's door stands open onto the street that the pickup drives out to. Its driver waits in the cab;
/// the shop's young mechanic, in her dungarees and cap, stands in front and watches each step. Behind the flat tyre is the
/// hub with its studs; once the flat one is knocked away, the spare comes off its peg, bounces down to the floor in front of
/// the pickup, and the floor catches the nuts and the wheel.
/// </summary>
[Template("TireChangePage")]
sealed class TireChangeScene : LevelScene<TireChangePage>
{
    /// <summary>The line the pickup's tyres stand on, and the nearer floor that loose nuts and the spare come to rest on.</summary>
    const float Road = -560, Floor = -700;

    /// <summary>The wheels' radius, the front hub where the tyre is changed, and the back wheel's hub.</summary>
    const float WheelRadius = 270;
    static readonly Vector2 Hub = (350, Road + WheelRadius), BackHub = (-390, Road + WheelRadius);

    /// <summary>Where the nuts sit round the hub, and their scale on the flat tyre: below 1, so each takes a little holding.</summary>
    const float NutRing = 125, NutStartScale = 0.8f;

    /// <summary>How many nuts hold a wheel.</summary>
    const int NutCount = 3;

    /// <summary>A nut's touch square at full size, and its collider's radius.</summary>
    const float NutSize = 240, NutRadius = 112;

    /// <summary>Sorting orders: the new wheel, and a loose nut (over it).</summary>
    const int NewWheelOrder = 2, LooseNutOrder = 4;

    /// <summary>The spare's peg on the wall: the new wheel comes to it from its jump, and drops from there.</summary>
    static readonly Vector2 Peg = (-110, 620);

    /// <summary>The pickup seen through the open door once it is out, small on the street: where it comes in from behind the
    /// door's right post, where it stops, and its size there.</summary>
    static readonly Vector2 FarTruckFrom = (780, -175), FarTruckTo = (-60, -175);
    const float FarTruckScale = 0.28f;

    /// <summary>The middle of the door's right post, drawn again over the street so the pickup comes in from behind it.</summary>
    static readonly Vector2 DoorJamb = (655, 20);

    /// <summary>The lower two first, so that the top one, freed last, falls through an empty rim.</summary>
    static readonly Vector2[] NutSpots = [.. Enumerable.Range(0, NutCount).Select(i => Vector2.FromAngle(210 + 120 * i) * NutRing)];

    protected override void Build(Node page)
    {
        page.Backdrop();
        var street = page.Child("street").NoHit();
        var farTruck = street.Child("farTruck").At(FarTruckFrom).Scaled(-FarTruckScale, FarTruckScale);
        farTruck.Image("carBody").At(0, -40);
        farTruck.Image("tyreBack").At(BackHub);
        farTruck.Image("tyreBack").At(Hub);
        farTruck.Hide();
        street.Image("doorJamb").At(DoorJamb).NoHit();
        var spare = page.Image("newTyre").Named("spare").At(Peg).NoHit();

        var car = page.Child("car");
        car.Image("carShadow").At(-10, Road).NoHit();
        car.Image("carBody").At(0, -40).NoHit();
        car.Image("tyreBack").Named("backWheel").At(BackHub).NoHit();
        car.Image("hubDisc").At(Hub).NoHit();
        var oldWheel = car.Image("oldTyre").Named("wheel").At(Hub);
        var nuts = NutSpots.Select((spot, i) => Nut(oldWheel, $"nut{i + 1}", spot)).ToList();
        car.Child("newWheelSlot").At(Hub);

        var barriers = page.Child("barriers").NoHit();
        barriers.Child("ground").At(0, Floor - 200).Sized(1600, 400).Body(BodyType.Static).BoxCollider();
        barriers.Child("left").At(-820, 0).Sized(200, 3000).Body(BodyType.Static).BoxCollider();
        barriers.Child("right").At(820, 0).Sized(200, 3000).Body(BodyType.Static).BoxCollider();

        var wheel = page.Image("newTyre").Named("newWheel").At(Peg)
            .With(new Canvas { SortingOrder = NewWheelOrder })
            .Body(BodyType.Kinematic, gravity: 3, angularDrag: 6).CircleCollider(WheelRadius - 6).Surface(friction: 1)
            .With<TireChangeWheelController>();
        var holes = wheel.Child("screwNutSlots");
        foreach (var (i, spot) in NutSpots.Index())
            holes.Child($"hole{i + 1}").At(spot);
        wheel.Hide();
        spare.With(new TakenOffThePeg { wheel = wheel });

        var fitted = wheel.Get<TireChangeWheelController>();
        page.Person("ownerCalm", (-420, -1215)).Scaled(0.6f).NoHit().SmilesOnWin("ownerJoy")
            .CelebratesOnWin(delay: 0.05f)
            .With(new BackToCalm { seconds = 0.7f })
            .With(new RejoicesAsItGrows
            {
                count = () => nuts.Count(nut => nut.IsFall) + nuts.Count(nut => nut.IsInstall) + (fitted.IsOk ? 1 : 0)
                    + (oldWheel.Parent == page ? 1 : 0),
                joy = "ownerWow",
            });
        page.Child("exhaust").NoHit().With<PuffsAsItGoes>();
        street.With(new DrivesDownTheStreet { truck = farTruck, to = FarTruckTo });
        page.FirstMoveHint(oldWheel["nut1"], holds: 0.4f);
    }

    static TireChangeScrewNutController Nut(Node wheel, string name, Vector2 at)
    {
        var nut = wheel.HitArea(name, NutSize, NutSize).At(at).Scaled(NutStartScale)
            .With(new Canvas { SortingOrder = LooseNutOrder })
            .Body(BodyType.Kinematic, gravity: 3, angularDrag: 12).CircleCollider(NutRadius).Surface(friction: 1)
            .With<TireChangeScrewNutController>();
        nut.Get<Collider>().Enabled = false;
        nut.Image("nut").Named("model").Turned(at.Angle).NoHit();
        return nut.Get<TireChangeScrewNutController>();
    }
}

/// <summary>The spare on its peg: once the new wheel is on its way, the peg is bare.</summary>
sealed class TakenOffThePeg : Controller
{
    public Node wheel = null!;

    protected override void OnFrame()
    {
        if (wheel.Active && Node.Active)
            Node.Hide();
    }
}

/// <summary>As the pickup drives off on its new wheel, puffs from its exhaust are left hanging where it stood, and a whoosh
/// where it left the shop.</summary>
sealed class PuffsAsItGoes : Controller<TireChangePage>
{
    static readonly (Vector2 At, float Scale, float Delay)[] Puffs =
        [((-380, -500), 0.8f, 0), ((-120, -470), 1.1f, 0.1f), ((160, -500), 1.3f, 0.2f), ((470, -460), 1.2f, 0.3f)];

    bool done;

    protected override void OnFrame()
    {
        if (done || !page.IsWin)
            return;
        done = true;
        foreach (var (at, scale, delay) in Puffs)
        {
            var puff = Node.Image("puff").At(at).Scaled(0.05f).NoHit();
            puff.After(delay, () =>
            {
                puff.ScaleTo(scale, 0.45f).Ease(Ease.OutBack);
                puff.AnchorTo(at + (0, 60), 1.2f).Ease(Ease.OutSine);
            });
        }
        var whoosh = Node.Image("whoosh").At(520, -560).Scaled(0.05f, 1).NoHit();
        whoosh.After(0.15f, () => whoosh.ScaleTo(1, 0.3f).Ease(Ease.OutSine));
    }
}

/// <summary>Once the pickup has left the shop, it is seen through the open door driving along the street outside.</summary>
sealed class DrivesDownTheStreet : Controller<TireChangePage>
{
    public Node truck = null!;
    public Vector2 to;

    bool done;

    protected override void OnFrame()
    {
        if (done || !page.IsWin)
            return;
        done = true;
        truck.After(0.45f, () =>
        {
            truck.Active = true;
            truck.AnchorTo(to, 1).Ease(Ease.OutSine);
        });
    }
}
