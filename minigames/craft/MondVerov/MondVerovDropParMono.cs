namespace Plinkaroo.Levels.MondVerov;

/// <summary>A splash drop, turned every frame to trail its tail behind its flight.</summary>
sealed class MondVerovDropParMono : Component
{
    /// <summary>Turn of the drop's picture against its heading.</summary>
    const float PictureTurn = 125;

    public Body rb = null!;

    protected override void OnCreate() => rb = Node.Get<Body>();

    protected override void OnFrame()
    {
        var back = -rb.Velocity.Normalized;
        if (back == Vector2.Zero)
            return;
        rb.Angle = Vector2.SignedAngle(Vector2.Up, back) + PictureTurn;
    }
}
