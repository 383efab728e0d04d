namespace Plinkaroo.Engine;

/// <summary>Clips what is below its object to the opaque pixels of the object's picture, and hits to its rectangle.</summary>
public sealed class Mask : Component, IClipper
{
    /// <summary>Whether the picture itself is seen too.</summary>
    public bool ShowsPicture { get; set; } = true;

    /// <summary>Shows what is below everywhere but on the picture.</summary>
    public bool Inverted { get; set; }

    /// <summary>The renderer that gives the shape; null where the rectangle does.</summary>
    internal Renderer? Shape => Node.GetOrNull<Renderer>() is { IsLive: true } shape and not HitArea && (Inverted || shape is not Image { IsPlain: true })
        ? shape
        : null;

    public bool AdmitsHit(Vector2 screenPoint) => Inverted || Node.ContainsScreenPoint(screenPoint);
}
