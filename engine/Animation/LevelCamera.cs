namespace Plinkaroo.Engine;

/// <summary>Shows its object's camera on the screen, by keeping the main camera just like it. Of several, the one enabled last is shown.</summary>
public sealed class LevelCamera : Driver
{
    /// <summary>The camera to move or zoom in order to change what the screen shows: a level's own, or else the main one.</summary>
    public static Camera Shown => Live is [.., var last] ? last.Node.Get<Camera>() : Camera.Main;

    internal override DriveStage Stage => DriveStage.Views;

    static List<LevelCamera> Live => Game.Current.Service<List<LevelCamera>>();

    internal override void Drive()
    {
        var (own, main) = (Shown, Camera.Main);
        if (own.Node != Node)
            return;
        (main.Node.Position, main.Node.Rotation) = (Node.Position, Node.Rotation);
        (main.Perspective, main.FieldOfView, main.OrthoSize) = (own.Perspective, own.FieldOfView, own.OrthoSize);
        (main.Layers, main.Background, main.Blur) = (own.Layers, own.Background, own.Blur);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Live.Add(this);
        Drive();
    }

    protected override void OnDisable() => Live.Remove(this);
}
