namespace Plinkaroo.Engine;

/// <summary>Clips what is below its object, and hits on it, to the object's rectangle.</summary>
public sealed class RectMask : Component, IClipper
{
    /// <summary>How far inside the rectangle the clip lies.</summary>
    public float Padding { get; set; }

    internal Rect Area => Node.Rect.Grown(-Padding);

    public bool AdmitsHit(Vector2 screenPoint) => Camera.Main.ScreenToLocal(Node, screenPoint, out var local) && Area.Contains(local);
}
