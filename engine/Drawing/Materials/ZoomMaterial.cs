namespace Plinkaroo.Engine;

/// <summary>Scales the picture's coordinates about its middle and extends its edges: below 1, a lit spot in it grows wider.</summary>
public sealed class ZoomMaterial : Material
{
    public ZoomMaterial() => (UScale, VScale) = (1, 1);

    /// <summary>"_UScale"</summary>
    public float UScale { get => GetFloat("_UScale"); set => SetFloat("_UScale", value); }

    /// <summary>"_VScale"</summary>
    public float VScale { get => GetFloat("_VScale"); set => SetFloat("_VScale", value); }

    internal override Wrap? Wrap => Engine.Wrap.Clamp;

    internal override Rect MapUv(Rect uv) => base.MapUv(Rect.Around(uv.Center, uv.Size * new Vector2(UScale, VScale)));
}
