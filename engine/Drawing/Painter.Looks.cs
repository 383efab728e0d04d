using System.Numerics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Plinkaroo.Engine;

/// <summary>
/// One thing in a recorded frame: a renderer, or a mask opening or closing round others. <see cref="Look"/> sums up all that it drew, in order,
/// so that an equal one draws the same pixels; <see cref="Bounds"/> holds every pixel that it can touch.
/// </summary>
readonly record struct Drawn(object Key, DrawnKind Kind, ulong Look, SKRectI Bounds)
{
    /// <summary>Bounds that tell nothing: the thing may touch any pixel.</summary>
    public static readonly SKRectI Anywhere = new(int.MinValue / 2, int.MinValue / 2, int.MaxValue / 2, int.MaxValue / 2);
}

enum DrawnKind
{
    Renderer,
    MaskOpened,
    MaskClosed,
}

public sealed partial class Painter
{
    /// <summary>Antialiased edges reach into the pixel beyond.</summary>
    const float EdgePixels = 1.5f;

    ulong look;
    SKRect bounds;
    bool anywhere;
    bool clipsCount;
    ulong unknowns;

    /// <summary>Begins summing up what is drawn. Where a change of a clip shows, as round a mask's children, clips count as drawn.</summary>
    internal void BeginLook(bool clipsAreDrawn = false)
    {
        (look, bounds, anywhere, clipsCount) = (0xCBF29CE484222325, SKRect.Empty, false, clipsAreDrawn);
    }

    internal (ulong Look, SKRectI Bounds) EndLook()
    {
        if (anywhere)
            return (look, Drawn.Anywhere);
        if (bounds.IsEmpty)
            return (look, SKRectI.Empty);
        var wide = SKRect.Inflate(bounds, EdgePixels, EdgePixels);
        return (look, new SKRectI((int)MathF.Floor(wide.Left), (int)MathF.Floor(wide.Top), (int)MathF.Ceiling(wide.Right), (int)MathF.Ceiling(wide.Bottom)));
    }

    internal void Mix(ulong value) => look = (BitOperations.RotateLeft(look, 23) ^ value) * 0x9E3779B97F4A7C15;

    internal void Mix(float value) => Mix(BitConverter.SingleToUInt32Bits(value));

    internal void Mix(Vector2 value) => Mix((ulong)BitConverter.SingleToUInt32Bits(value.x) << 32 | BitConverter.SingleToUInt32Bits(value.y));

    internal void Mix(Color color)
    {
        Mix(new Vector2(color.r, color.g));
        Mix(new Vector2(color.a, color.b));
    }

    internal void Mix(Rect rect)
    {
        Mix(rect.Min);
        Mix(rect.Size);
    }

    internal void Mix(SKRect rect)
    {
        Mix(new Vector2(rect.Left, rect.Top));
        Mix(new Vector2(rect.Right, rect.Bottom));
    }

    internal void Mix(in SKMatrix m)
    {
        Mix(new Vector2(m.ScaleX, m.SkewX));
        Mix(new Vector2(m.TransX, m.SkewY));
        Mix(new Vector2(m.ScaleY, m.TransY));
        Mix(new Vector2(m.Persp0, m.Persp1));
        Mix(m.Persp2);
    }

    internal void Mix<T>(ReadOnlySpan<T> values) where T : unmanaged
    {
        var bytes = MemoryMarshal.AsBytes(values);
        Mix((ulong)bytes.Length);
        foreach (ulong chunk in MemoryMarshal.Cast<byte, ulong>(bytes))
            Mix(chunk);
        for (int i = bytes.Length / 8 * 8; i < bytes.Length; i++)
            Mix(bytes[i]);
    }

    internal void Mix(Material material)
    {
        Mix((ulong)material.GetType().TypeHandle.Value);
        material.MixInto(this);
    }

    /// <summary>Something whose effect cannot be summed up: it counts as changed every time.</summary>
    internal void MixUnknown() => Mix(++unknowns);

    /// <summary>A drawing call about to be made: where the canvas stands, and the rectangle in its current units that the call covers.</summary>
    internal void Drawing(int call, SKRect local, float outset = 0)
    {
        var total = Canvas.TotalMatrix;
        Mix((ulong)call << 32 | (uint)Canvas.SaveCount);
        Mix(in total);
        Cover(total, local, outset);
    }

    /// <summary>A clip about to be made. Where clips count as drawn, the clipped area counts as covered.</summary>
    internal void Clipping(int call, SKRect local)
    {
        var total = Canvas.TotalMatrix;
        Mix((ulong)call << 32 | (uint)Canvas.SaveCount);
        Mix(in total);
        Mix(local);
        if (clipsCount)
            Cover(total, local, 0);
    }

    void Cover(in SKMatrix total, SKRect local, float outset)
    {
        if (anywhere)
            return;
        if (total.Persp0 != 0 || total.Persp1 != 0 || total.Persp2 != 1 || !float.IsFinite(local.Left + local.Top + local.Right + local.Bottom))
        {
            anywhere = true;
            return;
        }
        local.Inflate(outset, outset);
        var device = total.MapRect(local);
        bounds = bounds.IsEmpty ? device : SKRect.Union(bounds, device);
    }

    /// <summary>The image that draws a sprite, counted as drawn by what it is: a texture by how often it has changed.</summary>
    Picked Pick(Sprite sprite, float drawnScale)
    {
        var picked = Rasters.Pick(sprite, drawnScale);
        Mix(picked.Image?.UniqueId ?? 0);
        if (sprite is TextureSprite live)
            Mix(live.Texture.Version);
        return picked;
    }

    static SKRect BoundsOf(ReadOnlySpan<SKPoint> points)
    {
        if (points.IsEmpty)
            return SKRect.Empty;
        var (min, max) = (points[0], points[0]);
        foreach (var point in points)
            (min, max) = (new SKPoint(MathF.Min(min.X, point.X), MathF.Min(min.Y, point.Y)), new SKPoint(MathF.Max(max.X, point.X), MathF.Max(max.Y, point.Y)));
        return new SKRect(min.X, min.Y, max.X, max.Y);
    }
}
