namespace Plinkaroo.Levels.Cabbage;

[Template("CabbagePage")]
sealed class CabbageScene : LevelScene<CabbagePage>
{
    /// <summary>Each outer leaf: its base on the cabbage, the way it points, and its sprite; the back ones first.</summary>
    static readonly (Vector2 Base, float Angle, string Sprite)[] Leaves =
    [
        ((-80, -300), 30, "leafBack"),
        ((80, -300), -30, "leafBack"),
        ((-90, -340), 16, "leafSide"),
        ((90, -340), -16, "leafSide"),
        ((0, -380), 0, "leafFront"),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("board").At(0, -500).NoHit();
        var heart = page.Image("heart").At(0, 150).Scaled(1.15f).NoHit();
        heart.CelebratesOnWin(delay: 0.2f);
        // The snapped leaves drop behind the basket's front and heap up in it.
        var basket = page.Child("basket").At(0, -1010).Scaled(1.16f);
        basket.Image("basketBack").NoHit();
        var heap = basket.Child("heapArea").Sized(1100, 700).At(0, 150).Clipping().Image("leafHeap").NoHit();
        foreach (var (i, (at, angle, sprite)) in Leaves.Index())
        {
            var leaf = page.Child($"leaf{i + 1}").At(at).Body(BodyType.Kinematic, gravity: 3);
            leaf.Image(sprite).Pivoted(0.5f, 0.03f).Turned(angle).Scaled(0.95f).AlphaHit().Child("middle");
            leaf.Add(new CabbageController { basicDirection = Vector2.FromAngle(90 + angle) });
        }
        page.Image("stalk").At(0, -420).NoHit();
        page.Image("basketFront").At(0, -1010).Scaled(1.16f).NoHit();
        basket.Add(new LeafBasket { heap = heap, head = heart });
        // The hint sweeps the front leaf round its base, the way it twists off.
        page.FirstMoveHint(page["leaf5"][0]["middle"], page.Child("twistTo").At(-420, -420));
        // Verov hops up onto the heap of leaves.
        page.Cheer("verovJoy", (400, -860)).Scaled(0.48f);
    }
}

/// <summary>The basket the snapped leaves drop into: its heap rises with each one, and the bare head swells at the win.</summary>
sealed class LeafBasket : Controller<CabbagePage>
{
    const float HeapLow = -330;
    const float HeapHigh = 140;

    public Node heap = null!;
    public Node head = null!;

    int all;
    int shown;
    bool grown;

    protected override void OnStart()
    {
        all = Leaves().Count();
        heap.Y = HeapLow;
    }

    IEnumerable<CabbageController> Leaves() => page.Node.Children.Select(c => c.GetOrNull<CabbageController>()).OfType<CabbageController>();

    protected override void OnFrame()
    {
        int off = Leaves().Count(leaf => leaf.isOk);
        if (off != shown)
        {
            shown = off;
            heap.KillTweens();
            heap.AnchorYTo(Maths.Lerp(HeapLow, HeapHigh, off / (float)all), 0.5f).Delay(0.15f);
        }
        if (page.IsWin && !grown)
        {
            grown = true;
            head.ScaleTo(1.3f, 0.45f).Ease(Ease.OutBack);
            head.AnchorTo((0, 230), 0.45f);
        }
    }
}
