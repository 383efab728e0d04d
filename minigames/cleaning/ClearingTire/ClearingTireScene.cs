namespace Plinkaroo.Levels.ClearingTire;

[Template("ClearingTirePage")]
sealed class ClearingTireScene : LevelScene<ClearingTirePage>
{
    const float TopRow = 720, RowPitch = 270;

    /// <summary>How the tractor's back wheel is shown: seen from behind, tread on, low enough that the cab above it clears the buttons.</summary>
    const float WheelScale = 0.62f;

    /// <summary>The ends of a groove on the right, from the middle of its row; the left ones mirror it.</summary>
    static readonly Vector2 Inner = (40, 50), Outer = (520, -50);

    /// <summary>Each stone's row, its side, and how far out along the groove it sits.</summary>
    static readonly (int Row, int Side, float Along)[] Stones =
        [(0, 1, 0.4f), (1, -1, 0.55f), (2, 1, 0.6f), (2, -1, 0.35f), (3, 1, 0.35f), (4, -1, 0.6f), (5, 1, 0.55f), (5, -1, 0.35f), (6, 1, 0.35f)];

    /// <summary>Where the freed stones heap up in the pail, in the order they come: the bottom row first, each standing just above the rim, down in the opening, so that the heap shows from the first stone.</summary>
    static readonly Vector2[] Heap =
        [(-100, 76), (5, 68), (105, 80), (-125, 130), (-40, 120), (50, 125), (130, 135), (-70, 180), (40, 185)];

    protected override void Build(Node page)
    {
        page.Backdrop();
        var wheel = page.Child("wheel").At(-60, 50).Scaled(WheelScale);
        Page._rtTire = wheel.Image("tire").NoHit().CelebratesOnWin();
        Page.shine = Page._rtTire.Image("tireShine").NoHit();
        Page.shine.Hide();
        // The farmer, whose tractor came in from the field knocking; he stands in front of it and watches every stone come out.
        page.Person("grandpaCalm", (490, -1240)).Scaled(0.64f).SmilesOnWin()
            .With(new BackToCalm { seconds = 1.4f }).With<FarmerLooks>();
        // The pail waits by the wheel from the start, and every stone out of the tread lands in it.
        var pail = page.Child("pail").At(-420, -1010).Scaled(1.1f);
        pail.Image("pailInside").NoHit();
        var heap = Heap.Select((at, i) => pail.Image("stone1").Named($"pebble{i}").At(at).Scaled(0.62f).Turned(i * 37 % 60 - 30).NoHit().Hide()).ToList();
        pail.Image("pailFront").NoHit();
        var fills = pail.Add(new PailFills { heap = heap });
        var collection = Page._rtTireStoneCollection = Page._rtTire.Child("stoneCollection");
        foreach (var (i, (row, side, along)) in Stones.Index())
        {
            Vector2 OnGroove(Vector2 point) => (point.x * side, point.y + TopRow + 80 - row * RowPitch);

            var place = OnGroove(Vector2.Lerp(Inner, Outer, along));
            var stone = collection.Child("stone").At(place).Body(BodyType.Kinematic).With<ClearingTireTinyStoneController>();
            var look = $"stone{i % 4 + 1}";
            stone.Image(look).Named("model").Turned(i * 13 - 40).Scaled(1.75f).HitMargin(24);
            stone.Child("leftPoint").At(OnGroove(side < 0 ? Outer : Inner) - place);
            stone.Child("rightPoint").At(OnGroove(side < 0 ? Inner : Outer) - place);
            fills.stones.Add((stone, look));
            if (i == 0)
                page.FirstMoveHint(stone, stone.Child("hintTo").At(-side * 300, 0), delay: 0);
        }
    }
}

/// <summary>The pail by the wheel: each stone that leaves the tread shows in the heap, as the very stone it was.</summary>
sealed class PailFills : Controller<ClearingTirePage>
{
    public List<Node> heap = [];
    public List<(Node Stone, string Look)> stones = [];

    readonly HashSet<Node> landed = [];

    protected override void OnFrame()
    {
        foreach (var (stone, look) in stones)
        {
            if (stone.Parent == page._rtTireStoneCollection || landed.Count >= heap.Count || !landed.Add(stone))
                continue;
            var pebble = heap[landed.Count - 1];
            pebble.Sprite = Node.Art[look];
            pebble.Show();
            pebble.PunchScale((0.2f, 0.2f, 0), 0.25f);
            Node.PunchScale((0.06f, -0.05f, 0), 0.25f);
        }
    }
}

/// <summary>On the farmer: a glad look of surprise each time a stone leaves the tread, then calm again until the end.</summary>
sealed class FarmerLooks : Controller<ClearingTirePage>
{
    int left = -1;

    protected override void OnFrame()
    {
        if (page.IsWin)
            return;
        int now = page._rtTireStoneCollection.ChildCount;
        if (now < left && left > 0)
            Node.Rejoice("grandpaWow");
        left = now;
    }
}
