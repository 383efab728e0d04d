namespace Plinkaroo.Levels.Cabbage;

[Template("CabbagePage")]
sealed class CabbageScene : LevelScene<CabbagePage>
{
    /// <summary>Each outer leaf: its base on the cabbage, the way it points, and its sprite; the back ones first.</summary>
    static readonly (Vector2 Base, float Angle, string Sprite)[] Leaves =
    [
        ((-80, -200), 30, "leafBack"),
        ((80, -200), -30, "leafBack"),
        ((-90, -240), 16, "leafSide"),
        ((90, -240), -16, "leafSide"),
        ((0, -270), 0, "leafFront"),
    ];

    static readonly Vector2 BasketAt = (-140, -1030);
    const float BasketScale = 0.9f;

    protected override void Build(Node page)
    {
        page.Backdrop();
        // The cabbage stands on its stalk on a chopping board on the worktop.
        page.Image("board").At(0, -420).NoHit();
        var heart = page.Image("heart").At(0, 230).Scaled(1.1f).NoHit();
        heart.CelebratesOnWin(delay: 0.2f);
        // The basket by the board heaps up as the leaves come off.
        var basket = page.Child("basket").At(BasketAt).Scaled(BasketScale);
        basket.Image("basketBack").NoHit();
        var heap = basket.Child("heapArea").Sized(1100, 700).At(0, 150).Clipping().Image("leafHeap").NoHit();
        foreach (var (i, (at, angle, sprite)) in Leaves.Index())
        {
            var leaf = page.Child($"leaf{i + 1}").At(at).Body(BodyType.Kinematic, gravity: 3);
            leaf.Image(sprite).Pivoted(0.5f, 0.03f).Turned(angle).Scaled(0.95f).AlphaHit().Child("middle");
            leaf.Add(new CabbageController { basicDirection = Vector2.FromAngle(90 + angle) });
        }
        page.Image("stalk").At(0, -300).NoHit();
        page.Image("basketFront").At(BasketAt).Scaled(BasketScale).NoHit();
        basket.Add(new LeafBasket { heap = heap, head = heart });
        // Verov waits by the basket for the leaves, and cheers at the bare head.
        page.Image("verovCalm").Named("verov").Sized(853 * 0.58f, 800 * 0.58f).At(470, -1040).NoHit().SmilesOnWin("verovJoy");
        // The hint sweeps the front leaf round its base, the way it twists off.
        page.FirstMoveHint(page["leaf5"][0]["middle"], page.Child("twistTo").At(-420, -320));
    }
}

/// <summary>
/// The basket by the board: the heap in it rises with each leaf snapped off, and the bare head swells at the win.
/// </summary>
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
            head.AnchorTo((0, 290), 0.45f);
        }
    }
}
