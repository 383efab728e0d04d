namespace Plinkaroo.Levels.CleaningAirConditioner;

/// <summary>Dirt that foam soaks up. What is left of it stays in sight until the page hides it.</summary>
sealed class CleaningAirConditionerDirtyController : DirtMask
{
    public CleaningAirConditionerDirtyController() => (okPrecent, fadeSeconds, touchesOnce, paintsWhenOk) = (0.93f, 0, true, true);

    /// <summary>A bubble of that radius, in canvas units, has come down on this picture where dirt still shows.</summary>
    public bool Accepts(Node bubble, float radius) =>
        CheckInteractive(bubble.Position, _ConvertUILocalToWorldLength(radius))
        && CanCoverFoam(bubble.ScreenPosition, Node.Name == "dirty1" ? radius / 2 : radius);

    bool CheckInteractive(Vector3 point, float worldRadius) =>
        Node.ContainsWorldPoint(point) || Node.WorldCorners().Any(corner => Vector2.Distance(corner, point) < worldRadius);
}
