namespace Plinkaroo.Levels.Cabbage;

[Template("CabbagePage")]
sealed class CabbageScene : LevelScene<CabbagePage>
{
    /// <summary>Each outer leaf: its base on the cabbage's foot, the way it points, and its sprite; the back ones first.</summary>
    static readonly (Vector2 Base, float Angle, string Sprite)[] Leaves =
    [
        ((-70, -290), 46, "leafBack"),
        ((70, -290), -46, "leafBack"),
        ((-60, -295), 22, "leafSide"),
        ((60, -295), -22, "leafSide"),
        ((30, -300), -8, "leafFront"),
    ];

    /// <summary>The leaf's base lies this far above the bottom of its picture, as a share of its height.</summary>
    const float LeafFoot = 14 / 620f;

    /// <summary>Where the finger takes a leaf: this far up from its base, near enough that a snapped leaf drops by the board.</summary>
    const float GripUp = 150;

    /// <summary>A leaf is a heavy, fleshy thing: the push it gets as it snaps carries it only a little way sideways.</summary>
    const float LeafMass = 4;

    static readonly Vector2 BasketAt = (0, -1010);

    protected override void Build(Node page)
    {
        page.Backdrop();
        // Verov stands on the worktop behind the cabbage, peeping round it, and cheers at the bare head.
        var verov = page.Image("verovCalm").Named("verov").Sized(853 * 0.4f, 800 * 0.4f).At(525, -140).NoHit().SmilesOnWin("verovJoy");
        verov.KeepsCheerOff(300);
        // The head sits on a chopping board on the worktop, cupped in its outer leaves.
        page.Image("board").At(0, -420).NoHit();
        var head = page.Image("head").At(0, 50).NoHit();
        head.CelebratesOnWin(delay: 0.2f);
        // The basket on the floor below heaps up as the leaves drop into it.
        var basket = page.Child("basket").At(BasketAt);
        basket.Image("basketBack").NoHit();
        var heap = basket.Child("heapArea").Sized(940, 500).At(0, 350).Clipping().Image("leafHeap").NoHit();
        foreach (var (i, (at, angle, sprite)) in Leaves.Index())
        {
            var leaf = page.Child($"leaf{i + 1}").At(at).Body(BodyType.Kinematic, gravity: 3, mass: LeafMass);
            var picture = leaf.Image(sprite).Pivoted(0.5f, LeafFoot).Turned(angle).AlphaHit();
            picture.Child("grip").At(0, -picture.Size.y * (0.5f - LeafFoot) + GripUp);
            leaf.Add(new CabbageController { basicDirection = Vector2.FromAngle(90 + angle) });
        }
        page.Image("stump").At(0, -262).NoHit();
        page.Image("basketFront").At(BasketAt).NoHit();
        // The floor's front edge: a dropped leaf goes down into the basket and out of sight behind it.
        page.Image("floorFront").At(0, -1245).NoHit();
        basket.Add(new LeafBasket { heap = heap });
        // An arrow round the front leaf's foot, and a hand that twists it the same way.
        var arrow = page.Image("twistArrow").At(-150, 150).NoHit();
        arrow.Add(new TwistCue());
        page.FirstMoveHint(page["leaf5"][0]["grip"], page.Child("twistTo").At(-125, -295));
    }
}

/// <summary>The basket on the floor: the heap in it rises with each leaf snapped off.</summary>
sealed class LeafBasket : Controller<CabbagePage>
{
    const float HeapLow = -510;
    const float HeapHigh = -170;

    public Node heap = null!;

    int all;
    int shown;

    protected override void OnStart()
    {
        all = page.Leaves().Count();
        heap.Y = HeapLow;
    }

    protected override void OnFrame()
    {
        int off = page.Leaves().Count(leaf => leaf.isOk);
        if (off == shown)
            return;
        shown = off;
        heap.KillTweens();
        heap.AnchorYTo(Maths.Lerp(HeapLow, HeapHigh, off / (float)all), 0.5f).Delay(0.35f);
    }
}

/// <summary>The arrow that shows the twist: it fades once the first leaf is taken.</summary>
sealed class TwistCue : Controller<CabbagePage>
{
    bool gone;

    protected override void OnFrame()
    {
        if (gone || !page.Leaves().Any(leaf => leaf.isDown || leaf.isOk))
            return;
        gone = true;
        Node.FadeTo(0, 0.3f);
    }
}

static class CabbageLeaves
{
    /// <summary>The leaves that the page counts: its own children with a leaf controller.</summary>
    public static IEnumerable<CabbageController> Leaves(this CabbagePage page) =>
        page.Node.Children.Select(c => c.GetOrNull<CabbageController>()).OfType<CabbageController>();
}
