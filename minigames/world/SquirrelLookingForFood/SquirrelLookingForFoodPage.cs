/*
 * Keeps the level's score and its drawing order. The squirrel hands each gathered cone to
 * AddProgress, which numbers it and throws it at the progress bar. Arrive then sets the bar by
 * that number, and the last cone leads through HandleOK to the win. Each frame the squirrel and
 * the other things in objLists are sorted again by height, so squirrelCol has to be set before
 * OnStart.
 */
namespace Plinkaroo.Levels.SquirrelLookingForFood;

/// <summary>Steer the squirrel from tree to tree, shake the cones down with the button and run over them. Won with the 54th.</summary>
sealed class SquirrelLookingForFoodPage : GameLevel
{
    public int maxCount = 54;

    /// <summary>What stands in the wood, sorted with the squirrel by the height of its child "SceneObject".</summary>
    public List<Node> objLists = [];

    public SquirrelLookingForFoodSquirrelController squirrelCol = null!;
    public LevelUIProgressCtrl progressCtrl = null!;
    public bool isComplete;

    int currentCount;

    protected override void OnStart()
    {
        base.OnStart();
        objLists.Add(squirrelCol);
        _PlayAMB("ziranBGM");
    }

    protected override void OnFrame() => UpdateOrders();

    /// <summary>Counts a cone, and throws it to the end of the progress bar.</summary>
    public void AddProgress(Node cone)
    {
        var canvas = Node["CanvasUI"];
        cone.SetParent(canvas, keepWorldPose: true);
        var renderer = cone.Get<SpriteRenderer>();
        (renderer.SortingLayer, renderer.SortingOrder) = (SortingLayer.GameUI, 10000);
        // Numbered at the throw rather than on arrival, so cones in flight together each keep
        // their own share: the 27th sets the bar to 27 / 54 = 0.5.
        int count = ++currentCount;
        Vector2 newPos = canvas.ToLocal(progressCtrl.IConTrans().Position);
        var size = cone.Scale;
        cone.KillTweens();
        cone.ScaleTo(size.x * 1.1f, size.y / 1.1f, 0.1f).OnComplete(() =>
        {
            // The farther below or above the bar a cone starts, the higher it arcs: 750 units away
            // gives 0.5, squared 0.25, and so a jump of 850.
            float way = Maths.Clamp01(MathF.Abs(cone.LocalPosition.y - newPos.y) / 1500);
            cone.LocalTurnTo(-24, 0.6f);
            cone.ScaleTo(size.x, size.y, 0.1f);
            cone.LocalJumpTo(newPos, Maths.Lerp(600, 1600, way * way), 1, 0.6f).Linear().OnComplete(() => Arrive(cone, count));
        });
    }

    static float GetChildY(Node parent, string childName) => parent[childName].Position.y;

    void UpdateOrders()
    {
        // Descending, so that what stands higher up the wood gets a lower order and is drawn
        // behind.
        objLists.Sort(static (a, b) => GetChildY(b, "SceneObject").CompareTo(GetChildY(a, "SceneObject")));
        int order = 20;
        foreach (var thing in objLists)
        {
            if (thing == squirrelCol.Node)
                squirrelCol.UpdateOrder(order);
            else
                thing.Get<SpriteRenderer>().SortingOrder = order;
            // The gap leaves room for the squirrel, whose shadow takes the order itself and whose
            // picture takes the next one.
            order += 6;
        }
    }

    void Arrive(Node cone, int count)
    {
        _PlayRandomSFX("paopaopolie_1", "paopaopolie_2");
        progressCtrl.SetProgress(count / (float)maxCount);
        cone.ScaleTo(1, 0.15f).OnComplete(() => cone.Destroy());
        progressCtrl.IConTrans().ScaleThrough(((1.2f, 1 / 1.2f), 0.07f), ((1 / 1.1f, 1.1f), 0.1f), ((1, 1), 0.07f));
        if (count < maxCount || squirrelCol.QueueCount > 0)
            return;
        progressCtrl.WinAnim();
        Node.After(0.6f, HandleOK);
    }

    void HandleOK()
    {
        if (isComplete)
            return;
        _StopAMB("ziranBGM");
        isComplete = true;
        var card = Node["CanvasUI/winpage"].Scaled(0).Show(true);
        card["circle"].ScaleTo(5, 1);
        card.ScaleTo(1.2f, 0.3f).OnComplete(() =>
        {
            _PlaySFX("songshuxiao");
            card.ScaleTo(1, 0.2f).OnComplete(Win);
        });
    }
}
