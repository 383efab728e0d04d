using System.Runtime.CompilerServices;

namespace Plinkaroo.LevelPlay;

/// <summary>The pixels of one layer of dirt, with running tallies, so that no rule has to scan them.</summary>
sealed class DirtPixels
{
    /// <summary>An alpha that the eye misses. A soft brush leaves none, or the player would hunt for dirt that can't be seen.</summary>
    const int Invisible = 20;

    /// <summary>The side, in pixels, of the squares in which <see cref="Find"/> looks.</summary>
    const int Cell = 40;

    /// <summary>For each pixel, the alpha that is still to be rubbed off.</summary>
    readonly byte[] dirt;

    /// <summary>For each pixel, 1 while it is part of the total and not yet clean.</summary>
    readonly byte[] owed;

    readonly bool reveals;
    byte[]? unsprayed;
    bool[]? touched;

    /// <param name="faintAlpha">Pixels of no more than this alpha are not counted.</param>
    /// <param name="reveals">The picture starts invisible, and rubbing brings it in.</param>
    public DirtPixels(Texture texture, float faintAlpha, bool reveals)
    {
        (Texture, this.reveals) = (texture, reveals);
        dirt = new byte[texture.Pixels.Length];
        owed = new byte[dirt.Length];
        Total = Survey((int)(faintAlpha * 255));
        if (reveals)
            texture.SetPixels(Array.ConvertAll(texture.GetPixels(), pixel => pixel with { a = 0 }));
    }

    public Texture Texture { get; }

    public int Total { get; }

    public int Cleaned { get; private set; }

    public int Sprayed { get; private set; }

    byte[] Unsprayed => unsprayed ??= [.. owed];

    public float DirtAt(int x, int y) => (uint)x < Texture.Width && (uint)y < Texture.Height ? dirt[y * Texture.Width + x] / 255f : 0;

    /// <summary>One pass of a brush, and of the band behind it. True if any pixel changed.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool Rub(in BrushPrint head, in BrushPrint band, Texture? picture, Erasable rules)
    {
        int force = Maths.CeilToInt(rules.cleanForce * 255);
        var once = rules.touchesOnce ? touched ??= new bool[dirt.Length] : null;
        bool changed = false;
        var (bottom, top) = RowsOf(head.Bounds, band.Bounds);
        for (int y = bottom; y < top; y++)
        {
            var inHead = head.Span(y, Texture.Width);
            var inBand = band.Span(y, Texture.Width);
            for (int x = Math.Min(inHead.Left, inBand.Left), right = Math.Max(inHead.Right, inBand.Right); x < right; x++)
            {
                int i = y * Texture.Width + x;
                if (dirt[i] == 0 || once?[i] == true || (rules.sparesFaint && owed[i] == 0))
                    continue;
                if (picture is not null && (x < inBand.Left || x >= inBand.Right) && !Shows(picture, head.Measure(x, y)))
                    continue;
                if (rules.budget < 1)
                    return changed;
                if (!rules.CanFadePixel(x, y))
                    continue;
                once?[i] = true;
                changed = true;
                if (Fade(x, y, force))
                    rules.budget--;
            }
        }
        return changed;
    }

    /// <summary>Notes the dirt under a shape as sprayed, and returns how much of it was not before.</summary>
    public int Spray(in BrushPrint shape)
    {
        int before = Sprayed;
        var (bottom, top) = RowsOf(shape.Bounds, shape.Bounds);
        for (int y = bottom; y < top; y++)
        {
            var (left, right) = shape.Span(y, Texture.Width);
            if (left >= right)
                continue;
            var row = Unsprayed.AsSpan(y * Texture.Width + left, right - left);
            Sprayed += row.Count((byte)1);
            row.Clear();
        }
        return Sprayed - before;
    }

    /// <summary>Rubs off all that is left.</summary>
    public void Finish()
    {
        for (int i = 0; i < dirt.Length; i++)
        {
            if (dirt[i] > 0)
                Fade(i % Texture.Width, i / Texture.Width, 255);
        }
    }

    /// <summary>One pixel that is still dirty, or still unsprayed, from each square that has any.</summary>
    public IEnumerable<Vector2> Find(bool toSpray)
    {
        for (int y = 0; y < Texture.Height; y += Cell)
        {
            for (int x = 0; x < Texture.Width; x += Cell)
            {
                if (FindInCell(toSpray ? Unsprayed : owed, x, y) is { } pixel)
                    yield return pixel;
            }
        }
    }

    static bool Shows(Texture picture, Vector2 at) => picture[(int)((at.x + 1) / 2 * picture.Width), (int)((at.y + 1) / 2 * picture.Height)].a > 0;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    int Survey(int faint)
    {
        var pixels = Texture.Pixels;
        for (int i = 0; i < pixels.Length; i++)
        {
            dirt[i] = pixels[i].a;
            owed[i] = dirt[i] > faint ? (byte)1 : (byte)0;
        }
        return owed.AsSpan().Count((byte)1);
    }

    /// <summary>True if that cleaned a pixel that counts.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    bool Fade(int x, int y, int force)
    {
        int i = y * Texture.Width + x;
        int left = dirt[i] - force > Invisible ? dirt[i] - force : 0;
        var pixel = Texture.Pixels[i];
        Texture[x, y] = pixel with { a = (byte)(reveals ? pixel.a + dirt[i] - left : left) };
        dirt[i] = (byte)left;
        if (left > 0 || owed[i] == 0)
            return false;
        owed[i] = 0;
        Cleaned++;
        return true;
    }

    (int Bottom, int Top) RowsOf(Rect a, Rect b) =>
        ((int)Math.Clamp(MathF.Min(a.yMin, b.yMin), 0, Texture.Height), (int)Math.Clamp(MathF.Max(a.yMax, b.yMax) + 1, 0, Texture.Height));

    Vector2? FindInCell(byte[] marks, int left, int bottom)
    {
        int width = Math.Min(Cell, Texture.Width - left);
        int height = Math.Min(Cell, Texture.Height - bottom);
        for (int row = 0; row < height; row++)
        {
            int y = bottom + (row + height / 2) % height;
            if (marks.AsSpan(y * Texture.Width + left, width).IndexOf((byte)1) is >= 0 and var x)
                return new Vector2(left + x + 0.5f, y + 0.5f);
        }
        return null;
    }
}
