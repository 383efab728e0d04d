namespace Plinkaroo.Levels.SoakOatmeal;

[Template("SoakOatmealPage")]
sealed class SoakOatmealScene : LevelScene<SoakOatmealPage>
{
    /// <summary>The bowl of milk on its mat on the near part of the table, drawn a little smaller than its own units.</summary>
    static readonly Vector2 BowlAt = (0, -690);
    const float BowlScale = 0.78f;

    /// <summary>The milk's outline is laid out in world units, like the physics that acts on it: one of its units is this many
    /// canvas units. Its surface points, from the left, and its two bottom corners.</summary>
    static readonly float MilkUnit = Screen.UnitsPerWorldUnit;
    static readonly Vector2 MilkAt = (0, 80);
    const float MilkHalfWidth = 6.6f, MilkSurface = 0.9f, MilkBottom = -2.6f, MilkBottomHalfWidth = 4.2f;
    const int SurfacePoints = 9;

    /// <summary>The milk's surface in the bowl's units, where pieces land and bubbles pop. It starts right of the bowl's middle,
    /// so that what the bag pours drops nearly straight down from its lip into the right half of the milk, clear of the baby's
    /// hands, and drifts over from there.</summary>
    const float FallRangeLeft = 60, FallRangeRight = 500;
    static readonly Vector2 FallRangeAt = MilkAt + ((FallRangeLeft + FallRangeRight) / 2, MilkSurface * Screen.UnitsPerWorldUnit);
    const float FallRangeWidth = FallRangeRight - FallRangeLeft;

    /// <summary>The inside of the bowl that holds the pieces, in the bowl's units.</summary>
    static readonly Vector2[] BowlInside = [(-560, 420), (-530, 80), (-400, -180), (0, -250), (400, -180), (530, 80), (560, 420)];

    /// <summary>A cereal ring as it falls, before the milk swells it to its full size.</summary>
    const float PieceSize = 130, PieceRadius = 50;

    /// <summary>Each bag's rest above the bowl on the right, tipped so that its open top leans over the milk. Its picture lies in
    /// a wider frame that takes presses only where the bag is drawn, so that it starts well clear of the screen.</summary>
    static readonly Vector2 BagRest = (350, -10);
    const float BagTurn = 30, BagFrameWidth = 1120, BagHeight = 760;
    static readonly (string Sprite, Color Cereal)[] Bags = [("bag1", Color.Hex("f7cf5e")), ("bag2", Color.Hex("b9794a")), ("bag3", Color.Hex("f597bd"))];

    /// <summary>The strip turns about its left end; its joints run along it from there.</summary>
    public static readonly Vector2 StripPivot = (-240, 330);
    const float StripLength = 480;

    /// <summary>The open top that shows once the strip is off.</summary>
    static readonly Vector2 MouthAt = (0, 318);

    /// <summary>The spout, just under the strip, from which pieces start.</summary>
    static readonly Vector2 SpoutAt = (-40, 270);
    const float SpoutWidth = 220;

    /// <summary>The finished dish, drawn as this bowl on this mat heaped full and at its size, settles from here to its place,
    /// where its bowl and mat lie just where these did.</summary>
    static readonly Vector2 DishFrom = (0, -440);

    /// <summary>The baby stands at the far side of the table, seen from the waist up behind the bowl and far enough to the left
    /// that its raised hands stay clear of the bag's lip; the teddy sits on the table at the right.</summary>
    static readonly Vector2 BabyFeet = (-400, -590), TeddyAt = (500, -1050);
    const float BabyScale = 1.25f;

    /// <summary>The baby's bib, tied under the chin, from the middle of the baby's frame.</summary>
    static readonly Vector2 BibAt = (0, -40);
    const float BibScale = 0.72f;

    /// <summary>A wall shelf at the right, under the clock, where the three sealed bags stand from the start, small at the back of
    /// the room; each leaves its place as it is brought over to the bowl.</summary>
    static readonly Vector2 ShelfAt = (400, 480);
    const float ShelfScale = 0.85f, ShelfTop = 540, WaitingScale = 0.21f, BagBottomGap = 18;
    static readonly float[] WaitingX = [260, 400, 540];

    /// <summary>Whether a bag is on its way in and already shows at the screen's right edge.</summary>
    static bool Coming(SoakOatmealController bag) => bag.Node.Active && bag.Node.Anchored.x < ComingInX;
    const float ComingInX = 1000;

    protected override void Build(Node page)
    {
        page.Backdrop();
        var controllers = new List<SoakOatmealController>();
        page.Image("shelf").At(ShelfAt).Scaled(ShelfScale).NoHit();
        for (int i = 0; i < Bags.Length; i++)
        {
            int k = i;
            page.Image(Bags[i].Sprite).Named($"waiting{i + 1}").Sized(BagFrameWidth, BagHeight).KeepAspect()
                .At(WaitingX[i], ShelfTop - BagBottomGap + BagHeight * WaitingScale / 2).Scaled(WaitingScale).NoHit()
                .With(new ShowsWhile { when = () => k >= controllers.Count || !(Coming(controllers[k]) || controllers[k].IsOk) });
        }
        // The baby waits at the table, hungry, gasps as each strip comes off and each bag is emptied, then beams at the bowl.
        page.Person("toddlerCalm", BabyFeet).Scaled(BabyScale).NoHit().SmilesOnWin()
            .With(new BackToCalm { seconds = 0.8f })
            .With(new RejoicesAsItGrows { count = () => controllers.Count(c => c.IsTorn) + controllers.Count(c => c.IsOk), joy = "toddlerWow" })
            .Image("bib").At(BibAt).Scaled(BibScale).NoHit();
        page.Image("table").At(0, -1280 + 475).NoHit();
        page.Image("mat").Named("bottom").At(BowlAt + (0, -260 * BowlScale)).Scaled(BowlScale).NoHit();

        var bowl = page.Child("bowl").At(BowlAt).Sized(1200, 640).Scaled(BowlScale);
        bowl.Image("bowlBack").NoHit();
        var milk = bowl.Child("millk").At(MilkAt).Scaled(MilkUnit);
        var outline = new List<Vector2> { (MilkBottomHalfWidth, MilkBottom), (-MilkBottomHalfWidth, MilkBottom) };
        outline.AddRange(Layout.Row(SurfacePoints, (-MilkHalfWidth, MilkSurface), (MilkHalfWidth, MilkSurface)));
        milk.Spline(Color.Hex("fffaf0"), outline).Rounded([.. Enumerable.Range(2, SurfacePoints)]);
        milk.BoxCollider(MilkHalfWidth * 2, MilkSurface - MilkBottom, at: (0, (MilkSurface + MilkBottom) / 2))
            .Effector(new BuoyancyEffector { Drag = 2, AngularDrag = 2, Density = 0.9f });
        bowl.Child("fallRange").At(FallRangeAt).Sized(FallRangeWidth, 10);
        bowl.Child("walls").Body(BodyType.Static).ChainCollider(BowlInside);
        bowl.Image("bowlFront").NoHit().With(new Canvas { SortingOrder = 8 });

        var oatmeals = page.Child("oatmeals").Stretch().With(new Canvas { SortingOrder = 5 }).NoHit();
        var oat = oatmeals.Child("oatmealTemp").Sized(PieceSize, PieceSize).Scaled(0.7f).OnLayer("Oat")
            .Body(BodyType.Dynamic, gravity: 3.5f, drag: 0, angularDrag: 0.5f);
        oat.Image("cereal").Named("model").Sized(PieceSize, PieceSize).NoHit();
        oat.CircleCollider(PieceRadius).Get<Collider>().Density = 0.5f;
        oat.Get<Body>().AutoMass = true;
        oat.Hide();

        var bubbles = page.Child("bubbleCollection").Stretch().With(new Canvas { SortingOrder = 6 }).NoHit();
        bubbles.Image("milkBubble").Named("bubbleTemp").NoHit().Body(BodyType.Dynamic, gravity: -0.4f).Hide();
        var drops = page.Child("waterDropCollection").Stretch().With(new Canvas { SortingOrder = 7 }).NoHit();
        drops.Image("milkDrop").Named("waterDropTemp").NoHit().Body(BodyType.Dynamic, gravity: 4).Hide();

        var bagsRoot = page.Child("oatmealBag");
        for (int i = 0; i < Bags.Length; i++)
        {
            var (sprite, cereal) = Bags[i];
            var bag = bagsRoot.Image(sprite).Sized(BagFrameWidth, BagHeight).KeepAspect().AlphaHit().At(BagRest).Turned(BagTurn)
                .With(new Canvas { SortingOrder = 20 });
            bag.HitTarget = false;
            bag.Image($"mouth{i + 1}").Named("mouth").At(MouthAt).NoHit().Hide();
            var handle = bag.Child("handle").At(StripPivot).Sized(0, 0).Body(BodyType.Kinematic, gravity: 4);
            var strip = handle.Bent($"strip{i + 1}").Named("sprite").At(StripLength / 2, 0);
            strip.BoundTo(Enumerable.Range(1, 9).Select(k => strip.Child($"bone_{k}").Sized(0, 0).At(-StripLength / 2 + 30 + (k - 1) * (StripLength - 60) / 8, 0)));
            handle.HitArea("grip", StripLength, 170).At(StripLength / 2, 0);
            bag.Child("genRange").At(SpoutAt).Sized(SpoutWidth, 10);
            controllers.Add(bag.Add(new SoakOatmealController { _oatmealColor = cereal }));
            bag.Hide();
        }
        var bags = bagsRoot.Children.ToList();

        var dish = page.Image("dish").Named("winPanel").At(DishFrom).NoHit().With(new Canvas { SortingOrder = 30 }).Hide();
        dish.CelebratesOnWin(delay: 0.3f);
        // A short run of rings tumbles from the open bag's low lip towards the milk each time it pours.
        var trail = page.Child("pourTrail").Sized(0, 0).NoHit().With(new Canvas { SortingOrder = 19 });
        trail.Image("pourTrail").Named("crumbs").At(-40, -330).NoHit().Hide();
        trail.Add(new PourTrail { bags = bags, pieces = oatmeals });
        page.Image("teddy").At(TeddyAt).NoHit().KeepsCheerOff(230).SmilesOnWin("teddyJoy");

        var grips = bagsRoot.Children.Select(bag => bag["handle/grip"]).ToList();
        page.FirstMoveHint(grips, by: (-60, 300));
    }
}

/// <summary>Crumbs that shower from the spout of the bag that is in, for a moment after each piece it pours.</summary>
sealed class PourTrail : Controller<SoakOatmealPage>
{
    const float Shows = 0.4f;

    /// <summary>The low end of the open top, in the bag's units, where what it pours spills over.</summary>
    static readonly Vector2 Lip = (-200, 300);

    public List<Node> bags = [];
    public Node pieces = null!;

    int seen;
    float left;

    protected override void OnFrame()
    {
        int now = pieces.Children.Count(c => c.Active);
        if (now > seen)
            left = Shows;
        seen = now;
        left -= Time.Delta;
        var crumbs = Node["crumbs"];
        var bag = bags.FirstOrDefault(b => b.ActiveInTree);
        if (left <= 0 || bag is null)
        {
            if (crumbs.Active)
                crumbs.Hide();
            return;
        }
        var lip = bag.ToWorld(Lip);
        Node.Position = (lip.x, lip.y, 0);
        crumbs.Color = bag.Get<SoakOatmealController>()._oatmealColor;
        if (!crumbs.Active)
            crumbs.Show();
    }
}
