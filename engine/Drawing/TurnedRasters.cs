using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Plinkaroo.Engine;

/// <summary>
/// Sprites' pixels turned once into pixels of their own, for renderers that keep their turn (see <see cref="Renderer.KeepsTurn"/>):
/// each picture then lays them upright, scaled and moved, which on the processor costs a fraction of sampling them turned.
/// </summary>
sealed class TurnedRasters
{
    /// <summary>Rows of a strip of what is laid: each piece costs a little to lay, and a taller strip takes in more clear pixels.</summary>
    const int StripRows = 8;

    /// <summary>
    /// Rows of a piece of what is laid, a few strips: a screen played in bands of rows lays in each only the pieces that it crosses.
    /// Each piece laid costs its own setting up, more than its rows cost to walk where a band cuts them off, so pieces about as tall as
    /// a band are cheapest; the pixels are the same however the strips are grouped, since none overlaps another.
    /// </summary>
    const int PieceRows = 8 * StripRows;

    /// <summary>
    /// Flat columns fewer than this are laid blended with what lies beside them, rather than as a piece of their own. Each run that
    /// is filled cuts a row of what is blended in two, and starting a row of either costs about as much as blending forty pixels: the
    /// thick dark outline of a hand and the short gaps between its fingers are blended, only its broad flat middle is filled.
    /// </summary>
    const int ShortestRun = 64;

    /// <summary>Pictures recorded without a turned raster before it is let go: a hint's pause and its pulse take a few seconds.</summary>
    const int UnusedPictures = 600;

    /// <summary>
    /// Turned rasters held at most: a renderer that keeps its turn but is squashed or turned each picture would otherwise gather one a
    /// picture. The one drawn longest ago goes first.
    /// </summary>
    const int MostHeld = 8;

    /// <summary>Turns closer than this, in each entry of the matrix, share their pixels: a shift of a twentieth of a pixel on a large sprite.</summary>
    const float SameTurn = 1f / 8192;

    /// <summary>
    /// Steps of the size that turned pixels are kept at: fine enough that pixels turned at the size they are drawn at, which need not
    /// be a round one, are laid on whole pixels without moving any by more than a hundredth.
    /// </summary>
    const float KeptSteps = 65536;

    /// <summary>A size that moves no pixel of a turned raster by more than this is its own.</summary>
    const float SamePlace = 1f / 16;

    /// <summary>
    /// Pictures in a row that a turn is drawn at the same size, not its largest, before it is turned at that size too: turning
    /// costs about as much as laying it scaled twenty times, so a size that is only passed through, as in a pulse, or held for a few
    /// pictures, is not turned for; one that a hand is dragged at is.
    /// </summary>
    const int SteadyPictures = 10;

    /// <summary>
    /// Pictures recorded without a laid picture before it is let go: a pulse comes round again in a few seconds, and a sprite that
    /// is laid at ever new sizes does not hold its memory for long.
    /// </summary>
    const int UnusedLaidPictures = 300;

    /// <summary>
    /// Bytes of laid pictures held at most, over all turned rasters: a hint hand keeps one for each size of its pulse, a few dozen
    /// megabytes at the window's full size. Beyond it, sizes not kept are laid anew each time, as without any.
    /// </summary>
    const long MostLaidBytes = 48L << 20;

    /// <summary>
    /// Steps of a laid size, and of a place within a whole pixel, that share what was laid: no pixel of a raster a thousand pixels
    /// wide moves by more than a fortieth of one.
    /// </summary>
    const float ScaleSteps = 32768, PlaceSteps = 64;

    readonly Dictionary<Key, Turned> turned = [];
    /// <summary>Turns begun in the background for sprites not seen yet: see <see cref="Prepare"/>.</summary>
    readonly Dictionary<Key, Task<Turned>> making = [];
    readonly List<Key> made = [];
    readonly ConditionalWeakTable<Sprite, StrongBox<float>> finest = [];
    readonly List<Key> unused = [];
    readonly Dictionary<Key, Steady> steady = [];
    readonly List<Key> passed = [];
    int pictures;
    long laidBytes;

    /// <summary>Turned rasters that are held now.</summary>
    public int Count => turned.Count;

    /// <summary>Laid pictures held now, over all turned rasters.</summary>
    public int LaidCount => turned.Values.Sum(raster => raster.Laid.Count);

    /// <summary>A picture begins: what has not been drawn for a while is let go.</summary>
    public void NextPicture()
    {
        pictures++;
        // What was turned in the background is held from now on; a turn that failed is tried again where it is drawn.
        made.Clear();
        foreach (var (key, task) in making)
        {
            if (task.IsCompleted)
                made.Add(key);
        }
        foreach (var key in made)
        {
            if (making.Remove(key, out var task) && task.IsCompletedSuccessfully)
                Hold(key, task.Result);
        }
        unused.Clear();
        foreach (var (key, raster) in turned)
        {
            if (pictures - raster.LastUsed > UnusedPictures)
                unused.Add(key);
        }
        foreach (var key in unused)
            Drop(key);
        foreach (var raster in turned.Values)
            laidBytes -= raster.ForgetLaid(pictures - UnusedLaidPictures);
        passed.Clear();
        foreach (var (key, size) in steady)
        {
            if (size.Seen < pictures - 1)
                passed.Add(key);
        }
        foreach (var key in passed)
            steady.Remove(key);
    }

    /// <summary>
    /// The scale to pick a turned sprite's pixels for: the finest that it has been drawn at, unless that is more than twice this. A hint
    /// that pulses is then turned once, from the pixels of its largest size, rather than again each time it crosses from one to the next.
    /// A sprite that grows by less than a 256th is laid from the pixels it has, a little enlarged: the slow end of a growth is turned
    /// anew only every few pictures.
    /// </summary>
    public float Finest(Sprite sprite, float scale)
    {
        var kept = finest.GetOrAdd(sprite, _ => new StrongBox<float>(scale));
        if (scale > kept.Value * (1 + 1f / 256) || scale * 2 < kept.Value)
            kept.Value = scale;
        return kept.Value;
    }

    /// <summary>
    /// The image as <paramref name="placed"/> turns it, at the size that it is drawn at its largest, and the upright placement that
    /// puts it where <paramref name="placed"/> puts the image itself. Laid near its own size, it is sampled about one to one, which
    /// costs less than taking it from finer pixels each picture and is as sharp: the turn itself shrinks it smoothly, once.
    /// </summary>
    /// <param name="placed">From the image's pixels to the device's; it must not be a perspective.</param>
    /// <param name="largest">How much larger than <paramref name="placed"/> the image is drawn at its largest.</param>
    /// <param name="smooth">Whether its edges are smoothed as it is turned, for pixels that run up to their border.</param>
    public (Turned Raster, SKMatrix Upright) Turn(SKImage image, in SKMatrix placed, float largest, bool smooth)
    {
        var (key, scale, turn) = KeyFor(image, placed, largest, smooth);
        float kept = key.Kept;
        var raster = Held(key, image, kept, turn, smooth);
        // A device point is scale × (turn × p) + the placement's move, and the turned pixel for p lies at kept × turn × p less the origin.
        float laid = scale / kept;
        var (x, y) = (placed.TransX + laid * raster.Origin.X, placed.TransY + laid * raster.Origin.Y);
        // Laid at its own size, as at the largest it is drawn at, it is put on whole pixels, where its pixels are copied rather than blended.
        if (MathF.Abs(laid - 1) * MathF.Max(raster.Bounds.Width, raster.Bounds.Height) < SamePlace)
            return (raster, SKMatrix.CreateTranslation(MathF.Round(x), MathF.Round(y)));
        // Drawn at another size than its largest, as a hint hand that presses and then moves, every picture would sample it anew:
        // once it stays at one size for a few pictures it is turned at that size as well, and from then on its pixels are only copied.
        float own = MathF.Round(scale * KeptSteps) / KeptSteps;
        if (own is >= 1f / KeptSteps and <= 1 && IsSteady(key with { Kept = 0 }, own))
        {
            var atOwnSize = Held(key with { Kept = own }, image, own, turn, smooth);
            var origin = atOwnSize.Origin;
            return (atOwnSize, SKMatrix.CreateTranslation(MathF.Round(placed.TransX + origin.X), MathF.Round(placed.TransY + origin.Y)));
        }
        return (raster, SKMatrix.CreateScaleTranslation(laid, laid, x, y));
    }

    /// <summary>
    /// Begins turning, in the background, what <see cref="Turn"/> would turn for this placement, for a sprite that is not seen yet: the
    /// picture that first shows it then takes what is turned, waiting for it if need be, rather than turn it on the spot.
    /// </summary>
    public void Prepare(SKImage image, in SKMatrix placed, float largest, bool smooth)
    {
        var (key, _, turn) = KeyFor(image, placed, largest, smooth);
        if (turned.TryGetValue(key, out var raster))
            raster.LastUsed = pictures;
        else if (!making.ContainsKey(key))
            making[key] = Task.Run(() => Make(image, SKMatrix.CreateScale(key.Kept, key.Kept).PreConcat(turn), smooth));
    }

    /// <summary>The key of the turned raster for a placement, the placement's scale, and its turn alone.</summary>
    static (Key Key, float Scale, SKMatrix Turn) KeyFor(SKImage image, in SKMatrix placed, float largest, bool smooth)
    {
        float scale = MathF.Sqrt(MathF.Abs(placed.ScaleX * placed.ScaleY - placed.SkewX * placed.SkewY));
        // Kept in steps, so that the same largest size keeps the same pixels from one picture to the next; never enlarged.
        float kept = Math.Clamp(MathF.Round(scale * largest * KeptSteps) / KeptSteps, 1f / KeptSteps, 1);
        var turn = new SKMatrix(placed.ScaleX / scale, placed.SkewX / scale, 0, placed.SkewY / scale, placed.ScaleY / scale, 0, 0, 0, 1);
        return (new Key(image.UniqueId, Step(turn.ScaleX), Step(turn.SkewX), Step(turn.SkewY), Step(turn.ScaleY), smooth, kept), scale, turn);
    }

    /// <summary>The turned raster for the key, made if it is not held: the one drawn longest ago goes if too many are.</summary>
    Turned Held(Key key, SKImage image, float kept, in SKMatrix turn, bool smooth)
    {
        if (!turned.TryGetValue(key, out var raster))
        {
            raster = making.Remove(key, out var begun) ? begun.Result : Make(image, SKMatrix.CreateScale(kept, kept).PreConcat(turn), smooth);
            Hold(key, raster);
        }
        raster.LastUsed = pictures;
        return raster;
    }

    void Hold(Key key, Turned raster)
    {
        if (turned.Count >= MostHeld)
            Drop(turned.MinBy(pair => pair.Value.LastUsed).Key);
        turned[key] = raster;
        raster.LastUsed = pictures;
    }

    void Drop(Key key)
    {
        var raster = turned[key];
        laidBytes -= raster.LaidBytes;
        raster.Dispose();
        turned.Remove(key);
    }

    /// <summary>
    /// The raster as <paramref name="upright"/> lays it scaled with the paint, kept from a picture that laid it so before, and the
    /// whole pixel where that picture's top left corner goes; null where it is to be laid anew. A hint that pulses passes through
    /// the same sizes at the same places each time round, and laying its pixels scaled samples each of its edge pixels from four,
    /// which costs several times copying them: so each size is laid once, into a picture of its own, and then only copied, which
    /// gives what laying it would. A raster whose pixels are mostly flat fills, as a shadow's, is laid anew: it costs little to lay,
    /// and as much memory to keep.
    /// </summary>
    public (SKImage Picture, SKPointI At)? Laid(Turned raster, in SKMatrix upright, SKPaint paint)
    {
        if (paint.ColorFilter is not null || paint.Shader is not null || raster.BlendedPixels * 4 < raster.Bounds.Width * raster.Bounds.Height)
            return null;
        var reach = upright.MapRect(raster.Bounds);
        var at = new SKPointI((int)MathF.Floor(reach.Left), (int)MathF.Floor(reach.Top));
        // Its place within the whole pixel, with its size and colour, makes all its pixels. A pulse comes back to the same, or so near
        // that no pixel would move by a fortieth: the second press of a hint, timed a little apart from the first.
        var key = new LaidKey(Step(upright.ScaleX, ScaleSteps), Step(upright.ScaleY, ScaleSteps), Step(upright.TransX - at.X, PlaceSteps),
            Step(upright.TransY - at.Y, PlaceSteps), (uint)paint.Color);
        if (!raster.Laid.TryGetValue(key, out var laid))
        {
            var (width, height) = ((int)MathF.Ceiling(reach.Right) - at.X, (int)MathF.Ceiling(reach.Bottom) - at.Y);
            long bytes = 4L * width * height;
            if (width < 1 || height < 1 || laidBytes + bytes > MostLaidBytes)
                return null;
            using var surface = SKSurface.Create(Skia.Info(width, height));
            if (surface is null)
                return null;
            surface.Canvas.Clear(SKColors.Transparent);
            surface.Canvas.SetMatrix(SKMatrix.CreateTranslation(-at.X, -at.Y).PreConcat(upright));
            raster.Lay(surface.Canvas, paint);
            raster.Laid[key] = laid = new LaidPicture(surface.Snapshot(), bytes);
            laidBytes += bytes;
        }
        laid.LastUsed = pictures;
        return (laid.Image, at);
    }

    /// <summary>
    /// Whether the turn has been drawn at this size in enough pictures in a row to be turned at it, or is held at it already. Each
    /// turn is followed only while it is drawn: one drawn at two sizes in one picture is at neither for long.
    /// </summary>
    bool IsSteady(Key turn, float size)
    {
        if (!steady.TryGetValue(turn, out var seen) || seen.Size != size || seen.Seen < pictures - 1)
            seen = new Steady(size, pictures, pictures);
        steady[turn] = seen with { Seen = pictures };
        return pictures - seen.Since >= SteadyPictures - 1 || turned.ContainsKey(turn with { Kept = size });
    }

    static int Step(float value) => (int)MathF.Round(value / SameTurn);

    static int Step(float value, float steps) => (int)MathF.Round(value * steps);

    /// <summary>
    /// Draws the image turned, and keeps only the part that holds anything, with a clear pixel round it for the sampling to fade into.
    /// What is laid of it is cut into strips of rows, each as wide as what its rows and their neighbours hold, since a turned shape
    /// leaves much of its square clear; and where a strip's pixels are each the same as all eight round them, as inside a flat fill,
    /// they are all one colour, and blending any of them gives just that colour: such runs are filled with it, which costs a small
    /// part of taking pixels, and clear ones are not laid at all.
    /// </summary>
    // Made once, as a hint is made ready or first shows: its walks over every pixel are compiled optimised from the start, as
    // otherwise they would run unoptimised just then.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static unsafe Turned Make(SKImage image, SKMatrix turn, bool smooth)
    {
        var reach = turn.MapRect(SKRect.Create(image.Width, image.Height));
        var origin = new SKPointI((int)MathF.Floor(reach.Left) - 1, (int)MathF.Floor(reach.Top) - 1);
        var (width, height) = ((int)MathF.Ceiling(reach.Right) + 1 - origin.X, (int)MathF.Ceiling(reach.Bottom) + 1 - origin.Y);
        using var surface = SKSurface.Create(Skia.Info(width, height));
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        canvas.SetMatrix(SKMatrix.CreateTranslation(-origin.X, -origin.Y).PreConcat(turn));
        bool shrinks = MathF.Abs(turn.ScaleX * turn.ScaleY - turn.SkewX * turn.SkewY) < 0.99f;
        using (var paint = new SKPaint { IsAntialias = smooth })
            canvas.DrawImage(image, 0, 0, shrinks ? Skia.Smooth : Skia.Linear, paint);
        using var pixmap = surface.PeekPixels();
        var pixels = new ReadOnlySpan<uint>((void*)pixmap.GetPixels(), width * height);
        var (rows, inked) = Inked(pixels, width, height);
        var flat = Flat(pixels, width, height);
        var pieces = new List<Piece>();
        var blended = new SKPathBuilder();
        bool anyBlended = false;
        var fills = new Dictionary<uint, SKPathBuilder>();
        long blendedPixels = 0;
        void Add(SKPathBuilder path, int left, int top, int right, int bottom)
        {
            path.AddRect(new SKRect(left - inked.Left, top - inked.Top, right - inked.Left, bottom - inked.Top));
            if (path == blended)
                (anyBlended, blendedPixels) = (true, blendedPixels + (long)(right - left) * (bottom - top));
        }
        void EndPiece()
        {
            if (anyBlended)
                pieces.Add(new Piece(blended.Detach(), null));
            anyBlended = false;
            foreach (var (colour, path) in fills)
            {
                pieces.Add(new Piece(path.Detach(), Unpremultiplied(colour)));
                path.Dispose();
            }
            fills.Clear();
        }
        for (int top = inked.Top; top < inked.Bottom; top += StripRows)
        {
            if (top > inked.Top && (top - inked.Top) % PieceRows == 0)
                EndPiece();
            int bottom = Math.Min(top + StripRows, inked.Bottom);
            var (first, end) = (inked.Right, inked.Left);
            for (int y = Math.Max(top - 1, 0); y < Math.Min(bottom + 1, height); y++)
                (first, end) = (Math.Min(first, rows[y].First - 1), Math.Max(end, rows[y].End + 1));
            (first, end) = (Math.Max(first, inked.Left), Math.Min(end, inked.Right));
            int from = first;
            for (int x = first; x < end;)
            {
                int run = x;
                while (run < end && IsFlatColumn(flat, width, run, top, bottom))
                    run++;
                if (run - x >= ShortestRun)
                {
                    if (x > from)
                        Add(blended, from, top, x, bottom);
                    // A flat pixel is the colour of all round it, so the whole run is one colour.
                    uint colour = pixels[top * width + x];
                    if (colour >> 24 != 0)
                    {
                        if (!fills.TryGetValue(colour, out var fill))
                            fills[colour] = fill = new SKPathBuilder();
                        Add(fill, x, top, run, bottom);
                    }
                    from = run;
                }
                x = Math.Max(run, x + 1);
            }
            if (end > from)
                Add(blended, from, top, end, bottom);
        }
        EndPiece();
        blended.Dispose();
        return new Turned(surface.Snapshot(inked), pieces, new SKPoint(origin.X + inked.Left, origin.Y + inked.Top), blendedPixels);
    }

    /// <summary>A premultiplied blue, green, red and alpha pixel as the colour that a paint takes.</summary>
    static SKColorF Unpremultiplied(uint pixel)
    {
        float alpha = (pixel >> 24) / 255f;
        float Channel(int shift) => ((pixel >> shift) & 0xff) / 255f / alpha;
        return new SKColorF(Channel(16), Channel(8), Channel(0), alpha);
    }

    /// <summary>The inked columns of each row, from the first to one past the last (empty where a row holds nothing), and their bounds with a clear pixel round them.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static ((int First, int End)[] Rows, SKRectI Inked) Inked(ReadOnlySpan<uint> pixels, int width, int height)
    {
        var rows = new (int First, int End)[height];
        var inked = SKRectI.Empty;
        for (int y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * width, width);
            int first = row.IndexOfAnyExcept(0u);
            rows[y] = first < 0 ? (width, 0) : (first, row.LastIndexOfAnyExcept(0u) + 1);
            if (first < 0)
                continue;
            var line = new SKRectI(rows[y].First, y, rows[y].End, y + 1);
            inked = inked.IsEmpty ? line : SKRectI.Union(inked, line);
        }
        if (inked.IsEmpty)
            inked = SKRectI.Create(1, 1);
        inked.Inflate(1, 1);
        inked.Intersect(SKRectI.Create(width, height));
        return (rows, inked);
    }

    /// <summary>Whether each pixel is the same as the eight round it: the edge of the picture counts as different.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static bool[] Flat(ReadOnlySpan<uint> pixels, int width, int height)
    {
        var flat = new bool[width * height];
        for (int y = 1; y < height - 1; y++)
        {
            var above = pixels.Slice((y - 1) * width, width);
            var row = pixels.Slice(y * width, width);
            var below = pixels.Slice((y + 1) * width, width);
            var into = flat.AsSpan(y * width, width);
            for (int x = 1; x < width - 1; x++)
            {
                uint value = row[x];
                into[x] = row[x - 1] == value && row[x + 1] == value && above[x] == value && below[x] == value
                    && above[x - 1] == value && above[x + 1] == value && below[x - 1] == value && below[x + 1] == value;
            }
        }
        return flat;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static bool IsFlatColumn(bool[] flat, int width, int x, int top, int bottom)
    {
        for (int y = top; y < bottom; y++)
        {
            if (!flat[y * width + x])
                return false;
        }
        return true;
    }

    readonly record struct Key(uint Image, int ScaleX, int SkewX, int SkewY, int ScaleY, bool Smooth, float Kept);

    /// <summary>How a turned raster is laid scaled: its scale, its place within a whole pixel, and the paint's colour.</summary>
    internal readonly record struct LaidKey(int ScaleX, int ScaleY, int X, int Y, uint Colour);

    /// <summary>A turned raster laid at one size and place, in pixels of its own.</summary>
    internal sealed class LaidPicture(SKImage image, long bytes)
    {
        public SKImage Image { get; } = image;

        public long Bytes { get; } = bytes;

        public int LastUsed { get; set; }
    }

    /// <summary>The size a turn was drawn at in the pictures from one to another.</summary>
    readonly record struct Steady(float Size, int Since, int Seen);

    /// <summary>A part of what is laid: blended from the pixels, or, where they are flat, filled with their one colour.</summary>
    public sealed record Piece(SKPath Path, SKColorF? Fill);

    public sealed class Turned(SKImage image, IReadOnlyList<Piece> pieces, SKPoint origin, long blendedPixels) : IDisposable
    {
        readonly List<LaidKey> forgotten = [];

        public SKImage Image { get; } = image;

        /// <summary>How many of its pixels are blended when it is laid, rather than filled or left out.</summary>
        public long BlendedPixels { get; } = blendedPixels;

        /// <summary>The pictures it was laid as, by size and place, kept to be copied when it is laid so again: see <see cref="TurnedRasters.Laid"/>.</summary>
        internal Dictionary<LaidKey, LaidPicture> Laid { get; } = [];

        internal long LaidBytes => Laid.Values.Sum(laid => laid.Bytes);

        /// <summary>Lets go of what it laid that has not been drawn since that picture, and says how many bytes that held.</summary>
        internal long ForgetLaid(int before)
        {
            long bytes = 0;
            forgotten.Clear();
            foreach (var (key, laid) in Laid)
            {
                if (laid.LastUsed < before)
                    forgotten.Add(key);
            }
            foreach (var key in forgotten)
            {
                bytes += Laid[key].Bytes;
                Laid[key].Image.Dispose();
                Laid.Remove(key);
            }
            return bytes;
        }

        /// <summary>
        /// What is laid of <see cref="Image"/>, in pieces of a few strips each: a band of the screen that plays the picture lays only
        /// the pieces that it crosses, and the others cost it next to nothing.
        /// </summary>
        public IReadOnlyList<Piece> Pieces { get; } = pieces;

        public SKRect Bounds { get; } = SKRect.Create(image.Width, image.Height);

        /// <summary>Where its top left pixel lies in the turned image's space.</summary>
        public SKPoint Origin { get; } = origin;

        public int LastUsed { get; set; }

        /// <summary>Lays the pixels on a canvas whose matrix is the upright placement, with a paint for the colour.</summary>
        public void Lay(SKCanvas canvas, SKPaint paint)
        {
            var colour = paint.ColorF;
            using var blending = Image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Skia.Linear);
            foreach (var piece in Pieces)
            {
                if (piece.Fill is { } fill)
                {
                    paint.Shader = null;
                    // The paint's own colour only fades what it lays, as it fades a shader's pixels.
                    paint.ColorF = new SKColorF(fill.Red, fill.Green, fill.Blue, fill.Alpha * colour.Alpha);
                }
                else
                {
                    paint.Shader = blending;
                    paint.ColorF = colour;
                }
                canvas.DrawPath(piece.Path, paint);
            }
            paint.Shader = null;
            paint.ColorF = colour;
        }

        public void Dispose()
        {
            ForgetLaid(int.MaxValue);
            Image.Dispose();
            foreach (var piece in Pieces)
                piece.Path.Dispose();
        }
    }
}
