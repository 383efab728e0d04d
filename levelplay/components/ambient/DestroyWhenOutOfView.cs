namespace Plinkaroo.LevelPlay;

/// <summary>Destroys its object once its pivot has left the screen.</summary>
public sealed class DestroyWhenOutOfView : Component
{
    protected override void OnFrame()
    {
        if (Camera.Main.WorldToViewport(Node.Position) is { x: < 0 or > 1 } or { y: < 0 or > 1 })
            Node.Destroy();
    }
}
