namespace Plinkaroo.Levels.ClearLeaves;

/// <summary>Sweep the fallen leaves into the basket in the middle of the yard. Won when all have sunk.</summary>
sealed class ClearLeavesPage : UILevel
{
    public int leavesCount = 150;
    public int curLeafCount;

    /// <summary>No leaf is scattered closer than this to the broom, and to the hole.</summary>
    public float circle1Radius = 220, circle2Radius = 300;

    public Node hole = null!, leavesParent = null!, newLeavesParent = null!, rtLimitRange = null!, broomColRect = null!;
    public ClearLeavesBroomController broomController = null!;

    public Vector2 holePos => newLeavesParent.ToLocal(hole.Position);

    protected override void OnStart()
    {
        Physics.IgnoreLayers("Leaf", "Leaf");
        Vector2 broomPos = newLeavesParent.ToLocal(broomColRect.Position);
        var range = Rect.Around(rtLimitRange.Anchored, rtLimitRange.Size);
        while (newLeavesParent.ChildCount < leavesCount)
        {
            var spot = Rand.In(range);
            if (Vector2.Distance(spot, broomPos) >= circle1Radius && Vector2.Distance(spot, holePos) >= circle2Radius)
                leavesParent[Rand.Int(0, leavesParent.ChildCount)].Clone(newLeavesParent).At(spot).Turned(Rand.Int(0, 180)).Show();
        }
    }

    protected override void OnFrame()
    {
        if (curLeafCount >= leavesCount)
            Win();
    }
}
