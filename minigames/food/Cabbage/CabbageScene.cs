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
        // The snapped leaves drop behind the basket's front and heap up in it.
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
/// The basket the snapped leaves drop into: a falling leaf curls up small, is kept over the basket's mouth and goes in behind its
/// front; the heap rises with each one, and the bare head swells at the win.
/// </summary>
sealed class LeafBasket : Controller<CabbagePage>
{
    const float HeapLow = -330;
    const float HeapHigh = 140;

    /// <summary>A snapped leaf curls to this share of its size as it falls, the size of the leaves in the heap.</summary>
    const float Curled = 0.45f;

    /// <summary>Half the width of the basket's mouth, in page units, that a falling leaf's base keeps within.</summary>
    const float MouthHalf = 240;

    /// <summary>World speed at which a leaf past the mouth's side drifts back over it.</summary>
    const float DriftBack = 4;

    /// <summary>Depth below the rim, in page units, at which a leaf's base is in the basket.</summary>
    const float Inside = 170;

    public Node heap = null!;
    public Node head = null!;

    int all;
    int shown;
    bool grown;
    readonly HashSet<CabbageController> falling = [];

    protected override void OnStart()
    {
        all = Leaves().Count();
        heap.Y = HeapLow;
    }

    IEnumerable<CabbageController> Leaves() => page.Node.Children.Select(c => c.GetOrNull<CabbageController>()).OfType<CabbageController>();

    protected override void OnFrame()
    {
        float middle = Node.Anchored.x;
        float rim = Node.Anchored.y + 140 * Node.Scale.y;
        foreach (var leaf in Leaves())
        {
            if (!leaf.isOk || !leaf.Node.Active)
                continue;
            if (falling.Add(leaf))
                leaf.Node[0].ScaleTo(Curled, 0.25f).Ease(Ease.OutSine);
            var at = leaf.Node.Anchored;
            var v = leaf.rb.Velocity;
            // Past the mouth's side, a leaf drifts back in over the basket rather than out of the screen.
            if (at.x < middle - MouthHalf)
                leaf.rb.Velocity = (MathF.Max(v.x, DriftBack), v.y);
            else if (at.x > middle + MouthHalf)
                leaf.rb.Velocity = (MathF.Min(v.x, -DriftBack), v.y);
            if (at.y < rim - Inside)
                leaf.Node.Hide();
        }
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
