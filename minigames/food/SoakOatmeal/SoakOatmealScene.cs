namespace Plinkaroo.Levels.SoakOatmeal;

[Template("SoakOatmealPage")]
sealed class SoakOatmealScene : LevelScene<SoakOatmealPage>
{
    /// <summary>The bowl of milk on the table cloth, in front of the baby, and its size on the screen.</summary>
    static readonly Vector2 BowlAt = (30, -700);
    const float BowlScale = 0.82f;

    /// <summary>The milk's outline is laid out in world units, like the physics that acts on it: one of its units is this many
    /// canvas units. Its surface points, from the left, and its two bottom corners.</summary>
    static readonly float MilkUnit = Screen.UnitsPerWorldUnit;
    static readonly Vector2 MilkAt = (0, 80);
    const float MilkHalfWidth = 6.6f, MilkSurface = 0.9f, MilkBottom = -2.6f, MilkBottomHalfWidth = 4.2f;
    const int SurfacePoints = 9;

    /// <summary>The milk's surface in the bowl's units, where pieces land and bubbles pop. Its left end is the furthest left a
    /// piece is thrown: just right of the baby's face, so that no piece flies across it.</summary>
    const float FallRangeLeft = -160, FallRangeRight = 520;
    static readonly Vector2 FallRangeAt = (0, MilkAt.y + MilkSurface * Screen.UnitsPerWorldUnit);

    /// <summary>The inside of the bowl that holds the pieces, in the bowl's units.</summary>
    static readonly Vector2[] BowlInside = [(-560, 420), (-530, 80), (-400, -180), (0, -250), (400, -180), (530, 80), (560, 420)];

    /// <summary>Each bag's rest over the right of the bowl, turned so that its open top leans towards it.</summary>
    static readonly Vector2 BagRest = (290, 300);
    const float BagTurn = 28;
    static readonly (string Name, Color Cereal)[] Bags = [("1", Color.Hex("ffd04a")), ("2", Color.Hex("c48a62")), ("3", Color.Hex("ff8fae"))];

    /// <summary>The strip turns about its left end; its joints run along it from there.</summary>
    public static readonly Vector2 StripPivot = (-240, 330);
    const float StripLength = 480;

    /// <summary>Light, so that the tear flings it off the top of the screen in a blink rather than lobbing it over the table.</summary>
    const float StripMass = 0.15f;

    /// <summary>The open top that shows once the strip is off.</summary>
    static readonly Vector2 MouthAt = (0, 318);

    /// <summary>A piece's size before it has soaked, of its full size.</summary>
    const float PieceScale = 0.7f;

    /// <summary>A piece falls briskly from the spout, so that none is still in the air long after its bag has gone; the milk
    /// bears it up in the same measure, so how deep it floats is set by its density alone.</summary>
    const float PieceGravity = 4, PieceDensity = 0.5f;

    /// <summary>The spout, just under the strip, from which pieces start.</summary>
    static readonly Vector2 SpoutAt = (-40, 270);

    /// <summary>The finished dish: this bowl heaped full, drawn so that its bowl lies just where this one did once it has settled
    /// at the height the flow takes it to; it drops that last bit onto the cloth.</summary>
    static readonly Vector2 DishFrom = (BowlAt.x, -380);

    /// <summary>The baby sits behind the table on the left, the cloth over its lap.</summary>
    static readonly Vector2 BabyAt = (-360, -100);
    const float BabyScale = 1.1f;

    /// <summary>The table cloth, from its far edge down past the screen's foot.</summary>
    static readonly Vector2 TableAt = (0, -380 - 500);

    protected override void Build(Node page)
    {
        page.Backdrop();

        // The baby watches the bowl: hungry at first, licking its lips once it has filled a little, with a gasp as each piece
        // starts to swell in the milk.
        Node? pieces = null;
        int Swelling() => pieces?.Children.Count(piece => piece.Active && piece.Scale.x > PieceScale + 0.02f) ?? 0;
        var baby = page.Image("babyCalm").Named("baby").At(BabyAt).Scaled(BabyScale).NoHit().IsAFace(300)
            .With(new WatchesTheBowl { soaking = Swelling });
        baby.SmilesOnWin("babyJoy");
        page.Image("table").At(TableAt).NoHit();
        // The bowl's shadow on the cloth goes with the bowl at the end; the finished dish casts its own.
        page.Image("bowlShadow").Named("bottom").At(BowlAt + (0, -290 * BowlScale)).Scaled(BowlScale).NoHit();

        var bowl = page.Child("bowl").At(BowlAt).Sized(1200, 640).Scaled(BowlScale);
        bowl.Image("bowlBack").NoHit();
        var milk = bowl.Child("millk").At(MilkAt).Scaled(MilkUnit);
        var outline = new List<Vector2> { (MilkBottomHalfWidth, MilkBottom), (-MilkBottomHalfWidth, MilkBottom) };
        outline.AddRange(Layout.Row(SurfacePoints, (-MilkHalfWidth, MilkSurface), (MilkHalfWidth, MilkSurface)));
        milk.Spline(Color.Hex("fffaf0"), outline).Rounded([.. Enumerable.Range(2, SurfacePoints)]);
        milk.BoxCollider(MilkHalfWidth * 2, MilkSurface - MilkBottom, at: (0, (MilkSurface + MilkBottom) / 2))
            .Effector(new BuoyancyEffector { Drag = 2, AngularDrag = 2, Density = 0.9f });
        bowl.Child("fallRange").At(FallRangeAt + ((FallRangeLeft + FallRangeRight) / 2, 0)).Sized(FallRangeRight - FallRangeLeft, 10);
        bowl.Child("walls").Body(BodyType.Static).ChainCollider(BowlInside);
        bowl.Image("bowlFront").NoHit().With(new Canvas { SortingOrder = 8 });

        var oatmeals = pieces = page.Child("oatmeals").Stretch().With(new Canvas { SortingOrder = 5 }).NoHit();
        var oat = oatmeals.Child("oatmealTemp").Sized(170, 170).Scaled(PieceScale).OnLayer("Oat")
            .Body(BodyType.Dynamic, gravity: PieceGravity, drag: 0, angularDrag: 0.5f);
        oat.Image("cereal").Named("model").Sized(170, 170).NoHit();
        oat.CircleCollider(70).Get<Collider>().Density = PieceDensity;
        oat.Get<Body>().AutoMass = true;
        oat.Hide();

        var bubbles = page.Child("bubbleCollection").Stretch().With(new Canvas { SortingOrder = 6 }).NoHit();
        bubbles.Image("milkBubble").Named("bubbleTemp").NoHit().Body(BodyType.Dynamic, gravity: -0.4f).Hide();
        var drops = page.Child("waterDropCollection").Stretch().With(new Canvas { SortingOrder = 7 }).NoHit();
        drops.Image("milkDrop").Named("waterDropTemp").NoHit().Body(BodyType.Dynamic, gravity: 4).Hide();

        var bagsRoot = page.Child("oatmealBag");
        foreach (var (name, cereal) in Bags)
        {
            var bag = bagsRoot.Image("bag" + name).At(BagRest).Turned(BagTurn).With(new Canvas { SortingOrder = 20 });
            bag.HitTarget = false;
            bag.Image("mouth" + name).Named("mouth").At(MouthAt).NoHit().Hide();
            var handle = bag.Child("handle").At(StripPivot).Sized(0, 0).Body(BodyType.Kinematic, gravity: 4, mass: StripMass);
            var strip = handle.Bent("strip" + name).Named("sprite").At(StripLength / 2, 0);
            strip.BoundTo(Enumerable.Range(1, 9).Select(k => strip.Child($"bone_{k}").Sized(0, 0).At(-StripLength / 2 + 30 + (k - 1) * (StripLength - 60) / 8, 0)));
            handle.HitArea("grip", StripLength, 170).At(StripLength / 2, 0);
            bag.Child("genRange").At(SpoutAt).Sized(220, 10);
            bag.Add(new SoakOatmealController { _oatmealColor = cereal });
            bag.Hide();
        }

        var dish = page.Image("dish").Named("winPanel").At(DishFrom).NoHit().With(new Canvas { SortingOrder = 30 }).Hide();
        dish.CelebratesOnWin(delay: 0.3f);

        var grips = bagsRoot.Children.Select(bag => bag["handle/grip"]).ToList();
        page.FirstMoveHint(grips, by: (-60, 300));
    }
}

/// <summary>
/// The baby's face follows the bowl: hungry while it is nearly empty, licking its lips once some pieces soak, and a gasp for
/// <see cref="GaspFor"/> seconds each time another piece starts to swell. The win brings its joy.
/// </summary>
sealed class WatchesTheBowl : Controller<SoakOatmealPage>
{
    /// <summary>How many pieces are swelling or swollen in the milk.</summary>
    public Func<int> soaking = () => 0;

    /// <summary>Pieces soaking from which the baby licks its lips.</summary>
    public int keenFrom = 7;

    const float GaspFor = 0.8f;

    int seen;
    float since = GaspFor;

    protected override void OnFrame()
    {
        if (page.IsWin)
            return;
        int now = soaking();
        if (now > seen)
        {
            Node.Rejoice("babyWow");
            since = 0;
        }
        seen = now;
        since += Time.Delta;
        var mood = Art[now < keenFrom ? "babyCalm" : "babyKeen"];
        if (since > GaspFor && Node.Sprite != mood)
            Node.Sprite = mood;
    }
}
