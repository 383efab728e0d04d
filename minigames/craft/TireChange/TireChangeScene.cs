namespace Plinkaroo.Levels.TireChange;

/// <summary>
/// The corner garage: a red jeep stands whole with its nose jacked up and its worn front wheel, cracked, rusty and with a nail
/// in it, held by four nuts; the boy whose jeep it is waits by it. Behind the wheel is the hub with its studs. Once the old
/// wheel is knocked away, a new one bounces in from the left and waits on the floor; the floor catches the nuts and the wheel.
/// </summary>
[Template("TireChangePage")]
sealed class TireChangeScene : LevelScene<TireChangePage>
{
    /// <summary>The top of the garage floor: the ground that nuts and wheels come to rest on.</summary>
    const float Floor = -900;

    /// <summary>The front hub, and the wheels' radius, in page units.</summary>
    static readonly Vector2 Hub = (350, -600);
    const float WheelRadius = 230;

    /// <summary>Where the nuts sit round the hub, and their scale on the old wheel: below 1, so each takes a little holding.</summary>
    const float NutRing = 120, NutStartScale = 0.7f;

    /// <summary>A nut's touch square at full size, and its collider's radius.</summary>
    const float NutSize = 250, NutRadius = 62;

    /// <summary>Sorting orders: the new wheel, and a loose nut (over it).</summary>
    const int NewWheelOrder = 2, LooseNutOrder = 4;

    /// <summary>Where the new wheel lands from its jump, over the floor on the left; from there it drops and leans on the jeep.</summary>
    static readonly Vector2 NewWheelAt = (-330, -300);

    static readonly Vector2[] NutSpots = [.. Enumerable.Range(0, 4).Select(i => Vector2.FromAngle(45 + 90 * i) * NutRing)];

    protected override void Build(Node page)
    {
        page.Backdrop();
        // Once the jeep has driven off on its new wheel, the cheer goes up over the empty jack where it stood.
        page.Image("jack").At(Hub.x - 420, Floor + 120).Scaled(1, 1.2f).NoHit().CelebratesOnWin(delay: 0.1f, kind: Celebration.Party);

        var car = page.Child("car");
        car.Image("carShadow").At(-30, Floor).NoHit();
        car.Image("carBody").At(-22, -340).NoHit();
        car.Image("tyreBack").Named("backWheel").At(-460, Floor + WheelRadius).NoHit();
        car.Image("hubDisc").At(Hub).NoHit();
        var oldWheel = car.Image("oldTyre").Named("wheel").At(Hub);
        foreach (var (i, spot) in NutSpots.Index())
            Nut(oldWheel, $"nut{i + 1}", spot);
        car.Child("newWheelSlot").At(Hub);

        var barriers = page.Child("barriers").NoHit();
        barriers.Child("ground").At(0, Floor - 200).Sized(1600, 400).Body(BodyType.Static).BoxCollider();
        barriers.Child("left").At(-820, 0).Sized(200, 3000).Body(BodyType.Static).BoxCollider();
        barriers.Child("right").At(790, 0).Sized(200, 3000).Body(BodyType.Static).BoxCollider();

        var wheel = page.Image("newTyre").Named("newWheel").At(NewWheelAt)
            .With(new Canvas { SortingOrder = NewWheelOrder })
            .Body(BodyType.Kinematic, gravity: 3).CircleCollider(WheelRadius - 6)
            .With<TireChangeWheelController>();
        var holes = wheel.Child("screwNutSlots");
        foreach (var (i, spot) in NutSpots.Index())
            holes.Child($"hole{i + 1}").At(spot);
        wheel.Hide();

        // He waits by the jeep, and once it drives off on its new wheel he steps forward, big, to cheer it on its way.
        page.Person("kidCapCalm", (-540, -1230)).Scaled(0.5f).NoHit().SmilesOnWin().With<StepsForward>();
        page.FirstMoveHint(oldWheel["nut1"], holds: 0.6f);
    }

    static void Nut(Node wheel, string name, Vector2 at)
    {
        var nut = wheel.HitArea(name, NutSize, NutSize).At(at).Scaled(NutStartScale)
            .With(new Canvas { SortingOrder = LooseNutOrder })
            .Body(BodyType.Kinematic, gravity: 3).CircleCollider(NutRadius)
            .With<TireChangeScrewNutController>();
        nut.Get<Collider>().Enabled = false;
        nut.Image("nut").Named("model").Turned(at.Angle).NoHit();
    }
}

/// <summary>At the win, once his cheer has begun, the boy walks into the middle of the emptied garage and grows nearer.</summary>
sealed class StepsForward : Controller<TireChangePage>
{
    /// <summary>Where his feet end up, and his scale there.</summary>
    static readonly Vector2 Spot = (-160, -1230);
    const float NearScale = 0.82f;

    bool done;

    protected override void OnFrame()
    {
        if (done || !page.IsWin)
            return;
        done = true;
        Node.After(0.35f, () =>
        {
            Node.AnchorTo(Spot, 0.5f).Ease(Ease.InOutSine);
            Node.ScaleTo(NearScale, 0.5f).Ease(Ease.OutBack);
        });
    }
}
