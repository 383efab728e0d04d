namespace Plinkaroo.LevelPlay;

/// <summary>Builds water, art and all. Each call returns the component.</summary>
public static class WaterLayout
{
    /// <summary>Adds a splash, which plays as soon as it is active: call this in play, or hide it and clone it.</summary>
    public static RippleController Ripple(this Node parent, Vector2 at = default)
    {
        var ripple = parent.Child("ripple").At(at);
        ripple.Image("kitRipple").Named("rippleCircle").Hide();
        ripple.Image("dropWhite").Named("rippleDrop").Sized(45, 65).Hide();
        return ripple.NoHit().Add<RippleController>();
    }

    /// <summary>Adds a body of water with a wavy top, standing on its pivot at the middle of its lower edge.</summary>
    public static WaterSurfaceVisual WaterSurface(this Node parent, string name, Vector2 bottom, float width, float height) =>
        parent.Image("kitWater").Named(name).Sized(width, height).Pivoted(0.5f, 0).At(bottom).NoHit().Add<WaterSurfaceVisual>();

    /// <summary>Adds a jet of water that arcs to the right from a point.</summary>
    public static ParabolicWaterEffect WaterJet(this Node parent, string name, Vector2 at, float width = 36)
    {
        var jet = parent.Child(name).At(at).Rope(Hue.Sky, width).Styled(line => line.WorldSpace = true);
        return jet.Add(new ParabolicWaterEffect { origin = jet, lineRenderer = jet.Get<Line>() });
    }
}
