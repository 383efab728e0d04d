namespace Plinkaroo.Engine;

/// <summary>What shapes made by code share with the drawn art.</summary>
static class ArtStyle
{
    /// <summary>The width of an outline, in canvas units.</summary>
    public const float InkWidth = 10;

    public static readonly Color Ink = Color.Hex("#4b2f3f");

    /// <summary>Multiplies a colour on the side away from the light.</summary>
    public static readonly Color Shade = new(0.89f, 0.83f, 0.87f);

    /// <summary>The length of one unit of art in an object's own units: 1 on a canvas, much less in the world.</summary>
    public static float ArtUnit(Node node) => IsOnCanvas(node) ? 1 : 1 / Screen.UnitsPerWorldUnit;

    /// <summary>The length of one unit of art in the world, at an object's scale. Stretching one axis does not change it.</summary>
    public static float ArtUnitInWorld(Node node) => ArtUnit(node) * MathF.Min(node.ToWorldMatrix.X.Length, node.ToWorldMatrix.Y.Length);

    /// <summary>Screen pixels to the world unit at a distance from the camera.</summary>
    public static float PixelsPerUnit(this Camera camera, float distance) => Maths.SafeDivide(Screen.Height, camera.ViewHeightAt(distance));

    static bool IsOnCanvas(Node? node) => node is not null && (node.GetOrNull<Canvas>() is { SortsOnly: false } || IsOnCanvas(node.Parent));
}
