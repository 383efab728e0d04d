namespace Plinkaroo.Levels.WipingBucket;

/// <summary>The bucket. Its front and back lie side by side, and slide within its outline as it turns.</summary>
sealed class WipingBucketController : Component
{
    public const float AreaSpacing = 1155;

    /// <summary>Where the back comes to rest.</summary>
    public const float TurnedX = -40;

    public Node area01Rt = null!, area02Rt = null!;

    /// <summary>Shown while the bucket turns.</summary>
    public Node? turnCue;

    public void Turn()
    {
        area01Rt.AnchorXTo(-AreaSpacing, 0.3f);
        area02Rt.AnchorXTo(TurnedX, 0.3f);
        Node.Pulse(1.15f, 0.3f, 0.1f);
        turnCue?.FadeTo(1, 0.15f).Then(turnCue.FadeTo(0, 0.4f).Delay(1.4f));
    }
}
