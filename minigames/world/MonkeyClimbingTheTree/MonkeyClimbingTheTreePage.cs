namespace Plinkaroo.Levels.MonkeyClimbingTheTree;

/// <summary>Pull the monkey back by its stretchy arms and let it fly from stub to stub up the tree. Won at the bananas.</summary>
sealed class MonkeyClimbingTheTreePage : GameLevel
{
    /// <summary>World units within which the flying monkey gets hold of the bananas, and of a stub.</summary>
    const float BananaReach = 2.5f, GripReach = 2;

    public Node pointCollection = null!, theBananer = null!, monkeyTran = null!, follower = null!;
    public bool isControllerCamera = true;

    /// <summary>The first grip point, where the monkey starts and comes back to.</summary>
    public Node GetTopPoint() => pointCollection[0];

    public Node? TryTouchTargetPoint(Vector2 worldPos, Node? ignorePoint)
    {
        if (Vector2.Distance(theBananer.Position, worldPos) < BananaReach)
            return theBananer;
        var (nearest, reach) = ((Node?)null, GripReach);
        foreach (var point in pointCollection.Children)
        {
            float distance = Vector2.Distance(point.Position, worldPos);
            if (point != ignorePoint && distance < reach)
                (nearest, reach) = (point, distance);
        }
        return nearest;
    }

    public Tween CameraDoMoveY(float endValue, float duration)
    {
        follower.KillTweens();
        return follower.MoveYTo(endValue, duration);
    }

    protected override void OnLateFrame()
    {
        if (!isControllerCamera)
            return;
        float height = MathF.Max(GetTopPoint().Position.y, monkeyTran.Position.y);
        follower.Position = follower.Position.WithY(Maths.Lerp(follower.Position.y, height, Maths.Clamp01(Time.Delta * 15)));
    }
}
