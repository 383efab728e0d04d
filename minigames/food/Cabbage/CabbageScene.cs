namespace Plinkaroo.Levels.Cabbage;

[Template("CabbagePage")]
sealed class CabbageScene : LevelScene<CabbagePage>
{
    /// <summary>
    /// Each outer leaf: its base on the cabbage's foot, the way it leans, and its sprite; the back ones first. The old outer
    /// leaves splay out round the lower half of the crisp head like a cup, so that every one of them shows from the start.
    /// </summary>
    static readonly (Vector2 Base, float Angle, string Sprite)[] Leaves =
    [
        ((-80, 10), 38, "leafBackL"),
        ((80, 10), -38, "leafBackR"),
        ((-46, 2), 19, "leafSideL"),
        ((46, 2), -19, "leafSideR"),
        ((12, -6), 4, "leafFront"),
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

    /// <summary>The crate stands on the floor right under the worktop's edge, wide enough to catch a leaf that snaps off either way.</summary>
    static readonly Vector2 CrateAt = (-80, -800);

    const float CrateSize = 1.2f;

    /// <summary>The top of the crate's front above its middle, in its picture's units.</summary>
    const float CrateRim = 80;

    /// <summary>
    /// Where each snapped leaf lies in the crate, in the order they come off, at the size it fell: the first ones low
    /// and flat, the later ones on top, so that the heap rises well over the rim.
    /// </summary>
    static readonly (Vector2 At, float Angle)[] HeapPlaces =
    [
        ((-360, -660), 82),
        ((170, -670), -86),
        ((-110, -620), 96),
        ((300, -600), -74),
        ((-60, -550), -100),
    ];

    /// <summary>A point drawn from the cabbage's foot at sheet size, placed on the page.</summary>
    static Vector2 OnCabbage(Vector2 fromFoot) => Foot + fromFoot * Size;

    protected override void Build(Node page)
    {
        page.Backdrop();
        // Verov stands on the worktop right beside the cabbage from the start, glum at its tatty old leaves, gasps at each one
        // that comes off, brightens once the first is gone and cheers at the crisp bare head.
        var verov = page.Person("verovSad", (478, 100)).Named("verov").Scaled(0.58f).NoHit().IsAFace()
            .SmilesOnWin("verovJoy")
            .With(new RejoicesAsItGrows { count = () => Page.Leaves().Count(leaf => leaf.isOk), joy = "verovWow" })
            .With(new BackToCalm { seconds = 0.8f, glad = "verovCalm", gladNow = () => Page.Leaves().Any(leaf => leaf.isOk) });
        verov.KeepsCheerOff(300);
        // The head sits right on the worktop, cupped in its outer leaves.
        page.Image("headShadow").At(OnCabbage((0, -8))).Scaled(Size).NoHit();
        var head = page.Image("head").At(OnCabbage((0, 385))).Scaled(Size).NoHit();
        // Bare of its old leaves, the crisp head gleams and gives a little hop.
        head.SmilesOnWin("headShine").CelebratesOnWin(delay: 0.2f, kind: Celebration.Shine);
        // The crate on the floor below: its slatted back, then the leaves heaping up in it, each where it lands.
        page.Image("crateBack").At(CrateAt).Scaled(CrateSize).NoHit();
        var heap = page.Child("heap").Sized(1440, 2560);
        foreach (var (i, (at, angle)) in HeapPlaces.Index())
            heap.Image("leafFront").Named($"heaped{i + 1}").At(at).Turned(angle).Scaled(Size).NoHit().Hide();
        foreach (var (i, (at, angle, sprite)) in Leaves.Index())
        {
            var leaf = page.Child($"leaf{i + 1}").At(OnCabbage(at)).Body(BodyType.Kinematic, gravity: 3, mass: LeafMass);
            var picture = leaf.Image(sprite).Pivoted(0.5f, LeafFoot).Turned(angle).Scaled(Size).AlphaHit();
            picture.Child("grip").At(0, -picture.Size.y * (0.5f - LeafFoot) + GripUp);
            leaf.Add(new CabbageController { basicDirection = Vector2.FromAngle(90 + angle) });
        }
        page.Image("stump").At(OnCabbage((0, 33))).Scaled(Size).NoHit();
        page.Image("crateFront").At(CrateAt).Scaled(CrateSize).NoHit();
        // The floor in front of the crate: a dropped leaf goes down into the crate and out of sight behind it.
        page.Image("floorFront").At(0, -1133).NoHit();
        heap.Add(new LeafHeap { rim = CrateAt.y + CrateRim * CrateSize });
        // An arrow round the front leaf's foot, over the head and down towards the crate, and a hand that twists it the same way.
        var arrow = page.Image("twistArrow").At(OnCabbage(Leaves[^1].Base + (0, 160))).Scaled(Size).NoHit();
        arrow.Add(new TwistCue());
        page.FirstMoveHint(page["leaf5"][0]["grip"], page.Child("twistTo").At(OnCabbage(Leaves[^1].Base + (230, 60))));
    }
}

/// <summary>The heap in the crate: each snapped leaf, once it has sunk in behind the rim, lies in the next place on the heap, drawn as it fell.</summary>
sealed class LeafHeap : Controller<CabbagePage>
{
    /// <summary>The top of the crate's front, on the page: a leaf wholly below it is in the crate.</summary>
    public float rim;

    /// <summary>Seconds after the snap by which a leaf has surely dropped into the crate.</summary>
    const float LongestFall = 1.2f;

    readonly List<(CabbageController Leaf, float At)> falling = [];
    readonly HashSet<CabbageController> seen = [];
    readonly Vector3[] corners = new Vector3[4];
    float clock;
    int placed;

    protected override void OnFrame()
    {
        clock += Time.Delta;
        foreach (var leaf in page.Leaves())
        {
            if (leaf.isOk && seen.Add(leaf))
                falling.Add((leaf, clock));
        }
        for (int i = 0; i < falling.Count && placed < Node.ChildCount; i++)
        {
            var (leaf, at) = falling[i];
            if (!SunkIn(leaf) && clock - at < LongestFall)
                continue;
            falling.RemoveAt(i--);
            var spot = Node[placed++];
            spot.Sprite = leaf.Node[0].Sprite;
            spot.Show();
            spot.Squash(1.06f, 0.08f, 0.16f, rest: spot.Scale.XY);
        }
    }

    bool SunkIn(CabbageController leaf)
    {
        leaf.Node[0].WorldCorners(corners);
        foreach (var corner in corners)
        {
            if (page.Node.ToLocal(corner).y > rim)
                return false;
        }
        return true;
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
