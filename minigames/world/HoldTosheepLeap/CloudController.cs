namespace Plinkaroo.Levels.HoldTosheepLeap;

/// <summary>Drifts its children to the left; the one that passes the left end comes back at the right.</summary>
sealed class CloudController : Component
{
    const float MoveSpeed = 5;

    Queue<Node> clouds = [];
    float initialLeftX;
    float initialRightX;

    protected override void OnCreate()
    {
        clouds = new(Node.Children);
        initialLeftX = clouds.First().X;
        initialRightX = clouds.Last().X;
    }

    protected override void OnFrame() => MoveClouds();

    void MoveClouds()
    {
        foreach (var cloud in clouds)
            cloud.X -= MoveSpeed * Time.Delta;
        if (clouds.Peek().X <= initialLeftX)
            clouds.Enqueue(clouds.Dequeue().At(initialRightX, Rand.Float(17, 20)));
    }
}
