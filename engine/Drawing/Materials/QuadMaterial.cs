/*
 * Blends four corner parameters bilinearly by where a point lies in its bounds, then turns the
 * world point into the renderer's local units.
 */
namespace Plinkaroo.Engine;

/// <summary>Warps the picture to four world points, which are also the parameters "_TopLeft" to "_BottomRight".</summary>
public sealed class QuadMaterial : Material
{
    public Vector3 TopLeft { get => GetVector("_TopLeft"); set => SetVector("_TopLeft", value); }

    public Vector3 TopRight { get => GetVector("_TopRight"); set => SetVector("_TopRight", value); }

    public Vector3 BottomLeft { get => GetVector("_BottomLeft"); set => SetVector("_BottomLeft", value); }

    public Vector3 BottomRight { get => GetVector("_BottomRight"); set => SetVector("_BottomRight", value); }

    /// <summary>
    /// Setting the top left switches the warp on; the other corners read as zero until they are
    /// set.
    /// </summary>
    internal override bool Warps => Has("_TopLeft");

    internal override Vector2 Warp(Vector2 point, Rect bounds, Renderer renderer)
    {
        var (u, v) = bounds.UvOf(point);
        return renderer.Node.ToLocal(Vector3.Lerp(Vector3.Lerp(BottomLeft, BottomRight, u), Vector3.Lerp(TopLeft, TopRight, u), v));
    }
}
