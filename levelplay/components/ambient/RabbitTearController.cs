namespace Plinkaroo.LevelPlay;

/// <summary>A tear that flicks out to one side and is gone in half a second.</summary>
public sealed class RabbitTearController : Component
{
    public bool isLeftTear;

    protected override void OnCreate()
    {
        float side = isLeftTear ? -1 : 1;
        Node.LocalTurnTo(120 * side, 0.1f).Then(Node.LocalTurnTo(45 * side, 0.1f));
    }

    protected override void OnStart() => Node.Destroy(0.5f);
}
