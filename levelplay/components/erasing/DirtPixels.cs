using System.Runtime.CompilerServices;

namespace Plinkaroo.LevelPlay;

/// <summary>The pixels of one layer of dirt, with running tallies, so that no rule has to scan them.</summary>
sealed class DirtPixels
{
    /// <summary>An alpha that the eye misses. A soft brush leaves none, or the player would hunt for dirt that can't be seen.</summary>
    const int Invisible = 20;

    /// <summary>The side, in pixels, of the squares in which <see cref="Find"/> looks.</summary>
    const int Cell = 40;

    /// <summary>How far beyond a brush's shape its edge thins the dirt, as a share of its reach, and at most in pixels.</summary>
    const float Fringe = 0.35f;
    const float MostFringe = 12;

    /// <summary>The least alpha worth taking off at the edge, unless that leaves it clean.</summary>
    const int LeastThinning = 8;

    /// <summary>The share of the fringe over which the thinning fades out across the ragged line.</summary>
    const float Softness = 0.45f;

    const int GrainSide = 128;
    const int GrainMask = GrainSide - 1;

    /// <summary>A tile of smooth noise, from 0 to 255 and evenly spread, that puts the ragged line at a place in the fringe.</summary>
    static readonly byte[] Grain = MakeGrain();

    /// <summary>For each pixel, the alpha that is still to be rubbed off.</summary>
    readonly byte[] dirt;

    /// <summary>For each pixel, the alpha that it started with.</summary>
    readonly byte[] laid;

    /// <summary>For each pixel, 1 while it is part of the total and not yet clean.</summary>
    readonly byte[] owed;

    readonly bool reveals;
    readonly int faint;
    BrushPrint lastHead;
    byte[]? unsprayed;
    bool[]? touched;

    /// <param name="faintAlpha">Pixels of no more than this alpha are not counted.</param>
    /// <param name="reveals">The picture starts invisible, and rubbing brings it in.</param>
    public DirtPixels(Texture texture, float faintAlpha, bool reveals)
    {
        (Texture, this.reveals, faint) = (texture, reveals, (int)(faintAlpha * 255));
        dirt = new byte[texture.Pixels.Length];
        owed = new byte[dirt.Length];
        Total = Survey(faint);
        laid = (byte[])dirt.Clone();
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
    /// <remarks>
    /// What the shape covers is wiped as the rules say. Just outside it the dirt is thinned, wholly near the shape and not at all
    /// a little further, across a ragged line that the layer's grain decides, as a cloth or bristles leave it. Thinning never goes
    /// deeper for being repeated, and like any rub it tallies a pixel once too little is left to see.
    /// </remarks>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool Rub(in BrushPrint head, in BrushPrint band, Texture? picture, Erasable rules)
    {
        int force = Maths.CeilToInt(rules.cleanForce * 255);
        float thinning = Math.Clamp(rules.cleanForce, 0, 1);
        var once = rules.touchesOnce ? touched ??= new bool[dirt.Length] : null;
        bool changed = false;
        // A moving brush thins beside the band that it sweeps; where it comes to rest, or first touches, round its head too, once.
        // A picture's own outline is left as it is drawn.
        bool still = band.Across == 0;
        bool thinsRound = still && picture is null && !head.Matches(lastHead);
        lastHead = head;
        float headFringe = thinsRound ? FringeOf(head.Shortest) : 0;
        float bandFringe = FringeOf(band.Across);
        var nearHead = head.Grown(headFringe, headFringe);
        var nearBand = band.Grown(bandFringe, 0);
        var (headStep, bandStep) = (head.Step, band.Step);
        var (perHeadFringe, perBandFringe) = (1 / headFringe, 1 / bandFringe);
        var (bottom, top) = RowsOf(nearHead.Bounds, nearBand.Bounds);
        for (int y = bottom; y < top; y++)
        {
            var (headRow, bandRow) = (head.Measure(0, y), band.Measure(0, y));
            var inHead = head.Span(y, Texture.Width);
            var inBand = band.Span(y, Texture.Width);
            var byHead = nearHead.Span(y, Texture.Width);
            var byBand = nearBand.Span(y, Texture.Width);
            int first = Math.Min(byHead.Left, byBand.Left), right = Math.Max(byHead.Right, byBand.Right);
            // Taken at the row's first change, which marks it for drawing.
            var row = Span<Color32>.Empty;
            for (int x = first; x < right; x++)
            {
                int i = y * Texture.Width + x;
                if (dirt[i] == 0 || once?[i] == true || (rules.sparesFaint && owed[i] == 0))
                    continue;
                bool wipes = Within(x, inHead) || Within(x, inBand);
                int take;
                if (wipes)
                {
                    if (picture is not null && !Within(x, inBand) && !Shows(picture, head.Measure(x, y)))
                        continue;
                    take = force;
                }
                else
                {
                    float depth = Within(x, byHead) ? (head.ReachAt(headRow + headStep * x) - 1) * perHeadFringe : float.MaxValue;
                    if (Within(x, byBand))
                        depth = MathF.Min(depth, (band.ReachAt(bandRow + bandStep * x) - 1) * perBandFringe);
                    if (depth >= 1)
                        continue;
                    take = dirt[i] - (int)(laid[i] * (1 - thinning * EdgeCover(depth, Grain[(y & GrainMask) * GrainSide + (x & GrainMask)])));
                    // An edge that creeps nearer a frame at a time thins in steps that are worth the write.
                    if (take < LeastThinning && take < dirt[i])
                        continue;
                }
                if (rules.budget < 1)
                    return changed;
                if (!rules.CanFadePixel(x, y))
                    continue;
                if (wipes)
                    once?[i] = true;
                changed = true;
                if (row.IsEmpty)
                    row = Texture.RowToChange(y, first, right);
                if (Fade(i, ref row[x - first], take))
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

    /// <summary>Lays every pixel back as it was first laid, and starts the tallies again.</summary>
    public void Refill()
    {
        var pixels = Texture.GetPixels();
        for (int i = 0; i < pixels.Length; i++)
        {
            dirt[i] = laid[i];
            owed[i] = laid[i] > faint ? (byte)1 : (byte)0;
            pixels[i].a = reveals ? (byte)0 : laid[i];
        }
        Texture.SetPixels(pixels);
        (Cleaned, Sprayed, unsprayed, touched) = (0, 0, null, null);
    }

    /// <summary>Rubs off all that is left.</summary>
    public void Finish()
    {
        for (int y = 0; y < Texture.Height; y++)
        {
            var row = Texture.RowToChange(y, 0, Texture.Width);
            for (int x = 0, i = y * Texture.Width; x < row.Length; x++, i++)
            {
                if (dirt[i] > 0)
                    Fade(i, ref row[x], 255);
            }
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

    static float FringeOf(float reach) => MathF.Min(Fringe, MostFringe / MathF.Max(reach, 1));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static bool Within(int x, (int Left, int Right) span) => x >= span.Left && x < span.Right;

    /// <summary>The share of a pixel's dirt that the edge takes at <paramref name="depth"/> out into the fringe, from all at 0 to none at 1.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static float EdgeCover(float depth, byte grain)
    {
        float line = Softness / 2 + grain / 255f * (1 - Softness);
        float t = Maths.Clamp01((line - depth) / Softness + 0.5f);
        return t * t * (3 - 2 * t);
    }

    /// <summary>Value noise in two octaves over a repeating tile, with a little grit, ranked so that every level is as common.</summary>
    static byte[] MakeGrain()
    {
        var field = new float[GrainSide * GrainSide];
        for (int y = 0; y < GrainSide; y++)
        {
            for (int x = 0; x < GrainSide; x++)
                field[y * GrainSide + x] = Smooth(x, y, 16) + 0.5f * Smooth(x, y, 6) + 0.2f * Hash(x, y, 7);
        }
        var order = Enumerable.Range(0, field.Length).ToArray();
        Array.Sort([.. field], order);
        var grain = new byte[field.Length];
        for (int rank = 0; rank < order.Length; rank++)
            grain[order[rank]] = (byte)(rank * 256 / order.Length);
        return grain;

        // Bilinear between hashed corners of a lattice with a whole number of cells, about so many pixels wide, across the tile.
        static float Smooth(int x, int y, int cell)
        {
            int period = GrainSide / cell;
            float fx = (float)x * period / GrainSide, fy = (float)y * period / GrainSide;
            var (cx, cy) = ((int)fx, (int)fy);
            var (tx, ty) = (fx - cx, fy - cy);
            (tx, ty) = (tx * tx * (3 - 2 * tx), ty * ty * (3 - 2 * ty));
            float Corner(int dx, int dy) => Hash((cx + dx) % period, (cy + dy) % period, cell);
            return Maths.LerpUnclamped(Maths.LerpUnclamped(Corner(0, 0), Corner(1, 0), tx), Maths.LerpUnclamped(Corner(0, 1), Corner(1, 1), tx), ty);
        }

        static float Hash(int x, int y, int salt)
        {
            uint h = (uint)(x * 374761393 + y * 668265263 + salt * 1442695041);
            h = (h ^ (h >> 13)) * 1274126177;
            return (h ^ (h >> 16)) / (float)uint.MaxValue;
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
    bool Fade(int i, ref Color32 pixel, int force)
    {
        int left = dirt[i] - force > Invisible ? dirt[i] - force : 0;
        pixel.a = (byte)(reveals ? pixel.a + dirt[i] - left : left);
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
