namespace Plinkaroo.Levels.SellingFlowers;

[Template("SellingFlowersPage")]
sealed class SellingFlowersScene : LevelScene<SellingFlowersPage>
{
    /// <summary>The kinds of flower that each customer wants.</summary>
    static readonly int[][] Orders = [[1, 2, 1], [3, 4], [5, 2, 6, 1], [4, 3, 4], [6, 5, 2, 3, 1, 6]];

    static readonly Color[] Wrappings = [Hue.Pink, Hue.Sky, Hue.Orange, Hue.Violet, Hue.Teal];

    protected override void Build(Node page)
    {
        page.Backdrop();
        var peoples = page.Child("peoples");
        // with the last bouquet gone, all five of the day's customers come back to wave over the counter
        // each holding the posy that was wrapped for them, so the day's work stands at the counter where it was made
        // they stand in one row along the counter, each holding the posy up before them, so that no posy lies over a neighbour's
        foreach (var (k, (number, x, y)) in new[] { (2, -265f, 300f), (4, 265f, 300f), (1, -530f, 270f), (5, 530f, 270f), (3, 0f, 270f) }.Index())
        {
            var regular = page.Image($"customer{number}").Named($"regular{number}").At(x, y).Scaled(0.6f).NoHit();
            regular.Child("eyeL").At(-80, 5).Image("beadyEye");
            regular.Child("eyeR").At(80, 5).Image("beadyEye");
            var posy = regular.Child("posy").At(0, -330).Scaled(0.74f).Turned(x < 0 ? -6 : x > 0 ? 6 : 0);
            Bouquet(posy, Color.Lerp(Wrappings[number - 1], Color.White, 0.1f), Orders[number - 1].TakeLast(SellingFlowersPage.GroupSize).ToArray());
            regular.Cheers(0.15f * k);
        }
        page.Child("targetPos").At(320, 340);
        // a string of paper hearts goes up under the awning, one for each heart in the jar and more
        page.Cheer("heartGarland", at: (0, 900), delay: 0.5f).NoHit();
        // and buckets of the day's flowers stand out front, where the board was
        page.Cheer("pails", at: (0, -1050), delay: 0.3f).Scaled(0.94f).NoHit();
        var table = page.Image("counter").Named("table").At(0, -450);
        page.Image("awning").At(0, 1130).NoHit();
        // a jar on the counter that takes a heart from every happy customer
        var jar = table.Image("jar").Named("jar").At(520, 40).NoHit();
        var hearts = jar.Child("hearts");
        foreach (var spot in new Vector2[] { (-50, -110), (50, -100), (0, -30), (-55, 40), (50, 45) })
            hearts.Image("jarHeart").At(spot).Turned(spot.x * 0.3f).NoHit().Hide();
        jar.Image("jarFront").NoHit();
        foreach (var (i, wishes) in Orders.Index())
        {
            AddCustomer(peoples.Child($"people0{i + 1}").At(0, 340), $"customer{i + 1}", wishes);
            AddPaper(table.Child("paper").At(0, 20).Depth(3), Color.Lerp(Wrappings[i], Color.White, 0.1f), wishes);
        }

        page.With<GladOfEachFlower>();
        page.With<TrayTurnsToTheOrder>();
        page.With<WishesTickedOff>();
        Page.needMuti = true;
        var board = new StorageBuilder<SellingFlowersController>(page);
        // stocked in this order, the tray deals its cards out as rose, tulip, sunflower, daisy, lavender, star:
        // the first customers' flowers lie in view when the shop opens
        var stock = Orders.SelectMany(wishes => wishes).CountBy(kind => kind).ToDictionary();
        foreach (int kind in (int[])[5, 3, 1, 6, 4, 2])
            board.Stock(Flower(kind), number: kind, stock[kind]);
    }

    Sprite Flower(int kind) => Art[$"flower{kind}"];

    /// <summary>The angles of a bunch, from the left: wide enough that no two places touch, narrow enough that the outer blooms stay on the paper.</summary>
    static float Lean(int i, int count) => ((count - 1) / 2f - i) * MathF.Min(28, (count > 4 ? 75f : 90f) / count);

    void AddCustomer(Node customer, string sprite, int[] wishes)
    {
        var visual = customer.Image(sprite).Named("visual");
        visual.Child("eyeL").At(-80, 5).Image("beadyEye");
        visual.Child("eyeR").At(80, 5).Image("beadyEye");
        var groups = wishes.Chunk(SellingFlowersPage.GroupSize).ToArray();
        // a long order is asked for a handful at a time, but its bubble shows all of it in two rows:
        // the handful laid keeps its ticks, the one to come waits faintly below, so bubble and paper always agree
        bool tall = groups.Length > 1;
        var at = tall ? new Vector2(-640, 160) : new Vector2(-640, 300);
        var bubble = customer.Image(tall ? "wishBubbleTall" : "wishBubble").Named("want").At(at);
        var whole = tall ? customer.Child("wholeOrder").At(at) : null;
        foreach (var (g, group) in groups.Index())
        {
            float row = tall ? (g == 0 ? 200 : -150) : 20;
            foreach (var (kind, spot) in group.Zip(Grid(group.Length, 1, (190, 0), (-20, row))))
            {
                float size = tall ? 0.62f : 0.74f;
                bubble.Image(Flower(kind)).Named($"Item0{kind}").At(spot).Scaled(size).Show(g == 0);
                if (whole is null)
                    continue;
                var stand = g == 0 ? whole.Image(Flower(kind)) : whole.Image(Flower(kind).Faint(0.4f));
                stand.At(spot).Scaled(size).NoHit();
                if (g == 0)
                    stand.Image("wishDone").At(0, 90).NoHit();
            }
        }
        whole?.Add(new StandsInForTheBubble { bubble = bubble });
        customer.Child("flower_Pos").At(-170, -230).Scaled(0.7f).Turned(20);
        customer.Add<SellingFlowersPeopleController>();
    }

    /// <summary>The flowers of an order wrapped in its paper and tied with a bow.</summary>
    void Bouquet(Node bouquet, Color colour, int[] wishes)
    {
        foreach (var (i, kind) in wishes.Index())
        {
            float lean = Lean(i, wishes.Length);
            bouquet.Image(Flower(kind)).At(new Vector2(0, 280).Rotated(lean * 0.7f) + (0, -180)).Turned(lean * 0.7f);
        }
        bouquet.Image("paperWrapped").At(0, -110).Tinted(colour);
        bouquet.Image("ribbon").At(0, -190);
    }

    void AddPaper(Node paper, Color colour, int[] wishes)
    {
        var open = paper.Image("paperOpen").Named("bg").Tinted(colour);
        paper.Child("rect").Sized(860, 760);
        var slots = paper.Child("flowers");
        var bouquet = paper.Child("boquet").Hide();
        var rims = new List<(Node slot, Node rim)>();
        foreach (var (i, kind) in wishes.Index())
        {
            float lean = Lean(i, wishes.Length);
            // a big bunch stands in two rows, every other stem shorter, so that no two blooms hide each other
            float drop = wishes.Length > 3 && i % 2 == 1 ? 130 : 0;
            var at = new Vector2(0, 340 - drop).Rotated(lean) + (0, -320);
            var slot = slots.Child($"Item0{kind}").At(at).Turned(lean);
            // every wanted flower shows its place on the paper from the start, so a second wish reads as the rest of one bunch;
            // the rim sits where the bloom will land, and goes when it does
            var rim = open.Image(Art["bloomSpot"].EmptyPlace()).At(new Vector2(0, 430 - drop).Rotated(lean) + (0, -320)).Scaled(wishes.Length > 4 ? 0.75f : wishes.Length > 3 ? 0.85f : 1).NoHit();
            rims.Add((slot, rim));
        }
        Bouquet(bouquet, colour, wishes);
        // petals, not puffs of smoke, fly off as the paper folds, so the posy shows through them
        var burst = paper.Child("cigarette").Depth(40).Hide();
        foreach (var (i, spot) in Ring(8, 50).Index())
            burst.Child($"petal{i}").At(spot).Image("petalPuff").Turned(i * 45 + (i % 2 == 0 ? 30 : -40)).Scaled(i % 2 == 0 ? 0.55f : 0.4f).Tinted(i % 2 == 0 ? Color.White : Color.Lerp(colour, Color.White, 0.3f)).NoHit();
        paper.NoHit().Add<SellingFlowerPaperController>();
        paper.Add(new RimsGoWhenFilled { rims = rims });
    }
}

/// <summary>Hides a place's dashed rim as soon as a flower has landed on it.</summary>
sealed class RimsGoWhenFilled : Component
{
    public List<(Node slot, Node rim)> rims = [];

    protected override void OnFrame()
    {
        foreach (var flower in Node["flowers"].Children)
        {
            if (flower.GetOrNull<SellingFlowersController>() is not { isOk: true })
                continue;
            // only a place for its own kind; of two such, the one it has come to rest on, not the one it passes on its way
            var own = rims.Where(place => place.slot.Name == flower.Name).OrderBy(place => Vector2.Distance(place.slot.Position, flower.Position)).ToList();
            if (own.Count == 1 || own.Count > 1 && Vector2.Distance(own[0].slot.Position, flower.Position) < 0.2f * Vector2.Distance(own[1].slot.Position, flower.Position))
                own[0].rim.Hide();
        }
    }
}

/// <summary>A little heart rises by the customer's face as each flower they asked for goes on the paper.</summary>
sealed class GladOfEachFlower : Component
{
    int laid;

    protected override void OnFrame()
    {
        var page = Node.Get<SellingFlowersPage>();
        int now = page.cols.Count(flower => flower.isOk);
        if (now > laid && !page.IsWin && page.currentPeople is not null)
            Float(Node.Image("jarHeart").At(page.Node["targetPos"].Anchored + (230, 80)).Scaled(0.4f).NoHit());
        laid = now;
    }

    static void Float(Node heart)
    {
        heart.ScaleTo(0.95f, 0.2f).Ease(Ease.OutBack);
        heart.AnchorTo(heart.Anchored + (30, 150), 0.8f).Ease(Ease.OutSine);
        heart.FadeTo(0, 0.3f).Delay(0.5f).OnComplete(() => heart.Destroy());
    }
}

/// <summary>When a customer asks, and after each flower laid, the tray slides along until the next flower still wanted is whole in view, so that an order never waits on a card that is out of sight.</summary>
sealed class TrayTurnsToTheOrder : Component
{
    string asked = "";
    Tween? sliding;

    protected override void OnFrame()
    {
        var page = Node.Get<SellingFlowersPage>();
        if (page.IsWin || page.currentPeople is not { } customer || page.currentPaper is null || page.currentGroup.Count == 0)
            return;
        string now = $"{customer.Node.Name}/{customer.needNames.Count}/{page.currentGroup.Count}";
        if (now == asked)
            return;
        asked = now;
        var view = page.displayContent.InParents<ScrollView>();
        if (view.IsDragging || page.displayContent.Find(page.currentGroup[0]) is not { Active: true } column)
            return;
        var (port, cell) = (view.Viewport.WorldRect, column.WorldRect);
        if (cell.xMin >= port.xMin && cell.xMax <= port.xMax)
            return;
        var cue = view.Node.GetOrNull<ScrollCue>();
        var (hiddenLeft, hiddenRight) = cue?.Hidden() ?? (0, 0);
        float range = (hiddenLeft + hiddenRight) * port.width / view.Viewport.Rect.width;
        if (range <= 0)
            return;
        float start = view.HorizontalPosition, wanted = start + (cell.Center.x - port.Center.x) / range;
        float to = cue?.RestNear(wanted, column) ?? Maths.Clamp01(wanted);
        sliding?.Kill();
        sliding = Tween.Value(start, to, 0.35f, position =>
        {
            if (view.IsDragging)
                sliding?.Kill();
            else
                view.HorizontalPosition = position;
        }).Ease(Ease.InOutSine);
    }
}

/// <summary>Each flower in the bubble gets a green tick as soon as it lies on the paper, so that the bubble always says what is still to come.</summary>
sealed class WishesTickedOff : Component
{
    readonly HashSet<Node> ticked = [];

    protected override void OnFrame()
    {
        var page = Node.Get<SellingFlowersPage>();
        if (page.currentPeople is not { } customer)
            return;
        foreach (var kind in customer.Node["want"].Children.Where(wish => wish.Active).GroupBy(wish => wish.Name))
        {
            int laid = kind.Count() - page.currentGroup.Count(wanted => wanted == kind.Key);
            foreach (var wish in kind.Take(laid).Where(ticked.Add))
                wish.Image("wishDone").At(0, 90).Scaled(0).NoHit().ScaleTo(1, 0.2f).Ease(Ease.OutBack);
        }
    }
}

/// <summary>Shows, in a long order's bubble, the flowers of the handful that the bubble is not asking for just now: a laid one with its tick, one to come faintly.</summary>
sealed class StandsInForTheBubble : Component
{
    public Node bubble = null!;

    protected override void OnFrame()
    {
        Node.Scale = bubble.Scale;
        for (int i = 0; i < Node.ChildCount; i++)
            Node[i].Active = i < bubble.ChildCount && !bubble[i].Active;
    }
}
