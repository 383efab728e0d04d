namespace Plinkaroo.Levels.Cabbage;

[Template("CabbagePage")]
sealed class CabbageScene : LevelScene<CabbagePage>
{
    /// <summary>
    /// Each outer leaf: its base on the cabbage's foot, the way it leans, and its sprite; the back ones first. The outer
    /// leaves lean out from the head, each in its own green, so that every one of them shows from the start.
    /// </summary>
    static readonly (Vector2 Base, float Angle, string Sprite)[] Leaves =
    [
        ((-74, 6), 31, "leafBackL"),
        ((74, 6), -31, "leafBackR"),
        ((-44, 0), 15, "leafSideL"),
        ((44, 0), -15, "leafSideR"),
        ((16, -6), 5, "leafFront"),
    ];

    /// <summary>The cabbage's foot on the worktop, left of the middle so that Verov stands whole beside it.</summary>
    static readonly Vector2 Foot = (-200, 104);

    /// <summary>The cabbage is drawn at this share of its sheet size: big on the screen, yet of a size with Verov beside it.</summary>
    const float Size = 0.88f;

    /// <summary>The leaf's base lies this far above the bottom of its picture, as a share of its height.</summary>
    const float LeafFoot = 14 / 620f;

    /// <summary>Where the finger takes a leaf, in its picture's units: well up its blade, clear of the others' feet.</summary>
    const float GripUp = 250;

    /// <summary>A leaf is a heavy, fleshy thing: the push it gets as it snaps carries it only a little way sideways.</summary>
    const float LeafMass = 4;

    /// <summary>The basket stands on the floor right under the worktop's edge, wide enough to catch a leaf that snaps off either way.</summary>
    static readonly Vector2 BasketAt = (-80, -748);

    const float BasketSize = 1.2f;

    /// <summary>A point drawn from the cabbage's foot at sheet size, placed on the page.</summary>
    static Vector2 OnCabbage(Vector2 fromFoot) => Foot + fromFoot * Size;

    protected override void Build(Node page)
    {
        page.Backdrop();
        // Verov stands on the worktop right beside the cabbage from the start, looks up at each leaf that comes off, and cheers at the bare head.
        var verov = page.Person("verovCalm", (478, 100)).Named("verov").Scaled(0.58f).NoHit().IsAFace()
            .SmilesOnWin("verovJoy")
            .With(new RejoicesAsItGrows { count = () => Page.Leaves().Count(leaf => leaf.isOk), joy = "verovWow" })
            .With(new BackToCalm { seconds = 0.8f });
        verov.KeepsCheerOff(300);
        // The head sits right on the worktop, cupped in its outer leaves.
        page.Image("headShadow").At(OnCabbage((0, -8))).Scaled(Size).NoHit();
        var head = page.Image("head").At(OnCabbage((0, 345))).Scaled(Size).NoHit();
        head.CelebratesOnWin(delay: 0.2f);
        // The basket on the floor below heaps up as the leaves drop into it.
        var basket = page.Child("basket").At(BasketAt).Scaled(BasketSize);
        basket.Image("basketBack").NoHit();
        var heap = basket.Child("heapArea").Sized(940, 520).At(0, 330).Clipping().Image("leafHeap").NoHit();
        foreach (var (i, (at, angle, sprite)) in Leaves.Index())
        {
            var leaf = page.Child($"leaf{i + 1}").At(OnCabbage(at)).Body(BodyType.Kinematic, gravity: 3, mass: LeafMass);
            var picture = leaf.Image(sprite).Pivoted(0.5f, LeafFoot).Turned(angle).Scaled(Size).AlphaHit();
            picture.Child("grip").At(0, -picture.Size.y * (0.5f - LeafFoot) + GripUp);
            leaf.Add(new CabbageController { basicDirection = Vector2.FromAngle(90 + angle) });
        }
        page.Image("stump").At(OnCabbage((0, 33))).Scaled(Size).NoHit();
        page.Image("basketFront").At(BasketAt).Scaled(BasketSize).NoHit();
        // The floor in front of the basket: a dropped leaf goes down into the basket and out of sight behind it.
        page.Image("floorFront").At(0, -1133).NoHit();
        basket.Add(new LeafBasket { heap = heap });
        // An arrow round the front leaf's foot, over the head and down towards the basket, and a hand that twists it the same way.
        var arrow = page.Image("twistArrow").At(OnCabbage(Leaves[^1].Base + (0, 160))).Scaled(Size).NoHit();
        arrow.Add(new TwistCue());
        page.FirstMoveHint(page["leaf5"][0]["grip"], page.Child("twistTo").At(OnCabbage(Leaves[^1].Base + (230, 60))));
    }
}

/// <summary>The basket on the floor: the heap in it rises with each leaf snapped off.</summary>
sealed class LeafBasket : Controller<CabbagePage>
{
    /// <summary>The heap's height: out of sight while the basket is empty, over the rim with the first leaf, heaped with the last.</summary>
    const float HeapLow = -530;
    const float HeapFirst = -250;
    const float HeapHigh = -110;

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
        float y = off == 0 ? HeapLow : Maths.Lerp(HeapFirst, HeapHigh, (off - 1) / (float)Math.Max(1, all - 1));
        heap.AnchorYTo(y, 0.5f).Delay(0.35f);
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
