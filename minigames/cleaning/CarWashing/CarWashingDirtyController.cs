namespace Plinkaroo.Levels.CarWashing;

/// <summary>The film of mud on a car. One touch of the jet takes it off.</summary>
sealed class CarWashingDirtyController : DirtMask
{
    static readonly BrushShape Jet = BrushShape.Ellipse(90, 67);

    public CarWashingDirtyController() => okPrecent = 0.93f;

    public bool PaintByBrush(Vector2 screenPoint) => Paint(screenPoint, Jet);
}
