namespace Plinkaroo.Engine;

/// <summary>An invisible rectangle that takes pointer hits.</summary>
public sealed class HitArea : Graphic
{
    protected internal override void Draw(Painter painter) { }
}
