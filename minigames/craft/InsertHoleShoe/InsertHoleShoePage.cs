namespace Plinkaroo.Levels.InsertHoleShoe;

/// <summary>
/// Press the charms into the clog's holes: each charm is carried from its box onto the shoe, and one let go near a free hole is
/// pressed into it; a charm in a hole that is not its own pops out again and flies home. Won once every hole holds its own charm.
/// </summary>
sealed class InsertHoleShoePage : UILevel
{
    /// <summary>The holes are the shoe's first children.</summary>
    public const int HoleCount = 8;

    /// <summary>How near a hole, in world units, a charm's stem must be let go to go into it.</summary>
    public const float HoleReach = 1.5f;

    /// <summary>The finger that drags a charm, for the whole page: one charm at a time.</summary>
    public int pointerId = -1000;

    /// <summary>The sorting order last handed out: the charm lifted last is drawn on top.</summary>
    public int uiDepth = 20;

    public Node rtLeftShoe = null!;

    /// <summary>The holes within reach of the last search, nearest first.</summary>
    public readonly List<Node> slotList = [];

    protected override void OnCreate()
    {
        base.OnCreate();
        pointerId = -1000;
        uiDepth = 20;
        rtLeftShoe = Node["leftShoe"];
    }

    /// <summary>The free hole nearest the charm's stem, within reach; a charm let go over occupied holes alone finds none.</summary>
    public bool CheckOnHoleRange(InsertHoleShoeNailController nail, out Node? holeTrans)
    {
        slotList.Clear();
        var p = nail.RtHandle.Position.XY;
        for (int i = 0; i < HoleCount; i++)
        {
            var hole = rtLeftShoe[i];
            if (Vector2.Distance(hole.Position.XY, p) < HoleReach)
                slotList.Add(hole);
        }
        // Nearest first; holes as near as each other keep their order on the shoe.
        var ordered = slotList.OrderBy(hole => Vector2.Distance(hole.Position.XY, p)).ToList();
        slotList.Clear();
        slotList.AddRange(ordered);
        holeTrans = slotList.FirstOrDefault(hole => hole.ChildCount == 0);
        return holeTrans is not null;
    }

    public void CheckWin()
    {
        for (int i = 0; i < HoleCount; i++)
        {
            var hole = rtLeftShoe[i];
            if (hole.ChildCount == 0 || hole[0].Name != hole.Name)
                return;
        }
        Win();
        // The last charm's press-in and the shoe's wobble end first; then the finished clog takes the middle of the sand.
        CallAfter(0.35f, () => this.Present([rtLeftShoe], (0, -40), 1.1f));
    }

    /// <summary>Takes a charm out of its hole onto the page, where it is.</summary>
    public void RemoveNail(InsertHoleShoeNailController nail) => nail.Node.SetParent(Node, keepWorldPose: true);

    /// <summary>The shoe wobbles and squashes under a charm going in or coming out. Callers start it 0.05 s late.</summary>
    public Tween ShoeShake()
    {
        rtLeftShoe.KillTweens();
        var shake = rtLeftShoe.ShakeRotation(0.1f, (0, 0, Rand.Float(3, 6)), 10, 90, fadeOut: true);
        shake.OnStart(() =>
            rtLeftShoe.ScaleTo(0.952381f, 1.05f, 0.07f).Ease(Ease.InOutSine)
                .Then(rtLeftShoe.ScaleTo(1.025f, 0.9756098f, 0.1f).Ease(Ease.InOutSine))
                .Then(rtLeftShoe.ScaleTo(1, 0.05f)));
        return shake;
    }
}
