/*
 * Holds a tree's cones in a queue and lets them fall one by one. At creation it notes where each
 * should lie and moves it up into the crown. DownOneCone then drops the next one and enables its
 * collider once it has landed, which is when the squirrel can gather it. The last cone turns the
 * tree bare.
 */
namespace Plinkaroo.Levels.SquirrelLookingForFood;

/// <summary>A tree that drops one cone for each tug, and withers with the last.</summary>
sealed class SquirrelLookingForFoodTreeController : Controller
{
    public Node treeVisual = null!, posL = null!, posR = null!;

    /// <summary>It is bare.</summary>
    public bool isok;

    /// <summary>The cones still in the crown, each with the pose that the scene gave it on the ground.</summary>
    readonly Queue<(Node Cone, Vector2 Place, float Angle, int Order)> cones = [];

    SpriteRenderer treeSp => treeVisual.Get<SpriteRenderer>();

    protected override void OnCreate()
    {
        foreach (var cone in Node["cones"].Children)
        {
            var renderer = cone.Get<SpriteRenderer>();
            cones.Enqueue((cone, cone.LocalPosition, cone.LocalAngle, renderer.SortingOrder));
            cone.At(0, 0).Turned(0);
            // The tree starts at 20, so this gives 19, below every order the page hands out, and
            // the cones stay hidden however the trees are sorted.
            renderer.SortingOrder = treeSp.SortingOrder - 1;
        }
    }

    /// <summary>
    /// The page sorts only the full tree's renderer, so the bare picture copies its order, even
    /// after that renderer is disabled.
    /// </summary>
    protected override void OnFrame() => treeVisual["tree02"].Get<SpriteRenderer>().SortingOrder = treeSp.SortingOrder;

    public void DownOneCone()
    {
        treeVisual.LocalTurnTo(8, 0.05f).OnComplete(() => treeVisual.LocalTurnTo(0, 0.05f));
        _PlaySFX($"yaoshu0{Rand.Int(1, 5)}");
        Vibrate();
        // Throws on an empty queue, so callers have to check isok first.
        var (cone, place, angle, order) = cones.Dequeue();
        _PlaySFX($"huashengsui0{Rand.Int(1, 4)}");
        cone.Get<SpriteRenderer>().SortingOrder = order;
        // Falls up to one unit beside its place, then hops over to it.
        cone.LocalMoveTo(place + (Rand.Float(-1, 1), 0), 0.18f).Ease(Ease.InQuad).OnComplete(() =>
        {
            cone.Squash(1.1f, 0.1f, 0.1f);
            cone.LocalTurnTo(angle, 0.2f);
            cone.LocalJumpTo(place, 0.5f, 1, 0.2f).OnComplete(() => cone.Get<Collider>().Enabled = true);
        });
        if (cones.Count == 0)
            TreeWithered();
    }

    void TreeWithered()
    {
        isok = true;
        Node.Get<Collider>().Enabled = false;
        _PlaySFX("mutouzhendongdengla");
        treeVisual.ScaleTo(1.2f, 1 / 1.2f, 0.1f).OnComplete(() =>
        {
            treeSp.Enabled = false;
            treeVisual[0].Active = true;
            treeVisual["par"].Get<Particles>().Play();
            treeVisual.Squash(1 / 1.1f, 0.1f, 0.1f);
        });
    }
}
