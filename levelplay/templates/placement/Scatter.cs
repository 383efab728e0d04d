namespace Plinkaroo.LevelPlay;

/// <summary>Finds evenly spread places for shapes, clear of each other and of obstacles. It works on a coarse grid: a bit a cell, a word a row.</summary>
public sealed class Scatter
{
    const float Cell = 24;
    const int TriesPerGap = 4;
    const float ShrinkStep = 0.075f;

    /// <summary>The cells kept free round each shape, from roomy to tight.</summary>
    static readonly int[] Gaps = [2, 1, 0];

    readonly Rect area;
    readonly int columns;
    readonly ulong[] blocked;

    /// <param name="area">No wider than the screen.</param>
    public Scatter(Rect area, IEnumerable<Footprint> obstacles)
    {
        columns = (int)(MathF.Min(area.width, Screen.Width) / Cell);
        blocked = new ulong[(int)(area.height / Cell)];
        this.area = Rect.Around(area.Center, new Vector2(columns, blocked.Length) * Cell);
        foreach (var point in obstacles.SelectMany(obstacle => obstacle.Points).Where(this.area.Contains))
        {
            var (column, row) = CellOf(point - this.area.Min);
            blocked[Math.Min(row, blocked.Length - 1)] |= 1UL << column;
        }
    }

    /// <summary>The screen below the in-level panel's buttons, less a margin.</summary>
    public static Rect PlayArea => Rect.Between((-684, -1220), (684, 980));

    /// <summary>
    /// A place for each shape, in their order. All are shrunk alike, but only if they do not fit otherwise: to the largest scale that
    /// fits, never below <paramref name="smallest"/>. If even that leaves no room, they lie at that scale where they overlap least.
    /// </summary>
    /// <param name="tilt">The most that a shape is turned either way, in degrees.</param>
    public Place[] Arrange(IReadOnlyList<Footprint> shapes, float tilt, int seed, float smallest)
    {
        if (shapes.Count == 0)
            return [];
        var dice = new Random(seed);
        // Only a shape's rim decides which cells it takes, and there are many tries.
        var rims = shapes.Select((shape, index) => (index, shape)).OrderByDescending(each => each.shape.Points.Count)
            .Select(each => (each.index, each.shape.Rim())).ToList();
        var wishes = FreeCells().Spread(shapes.Count, dice);
        if (wishes.Length < shapes.Count)
            wishes = [.. wishes, .. Enumerable.Repeat(area.Center, shapes.Count - wishes.Length)];
        foreach (float scale in Scales(smallest))
        {
            foreach (int gap in Gaps)
            {
                for (int attempt = 0; attempt < TriesPerGap; attempt++)
                {
                    dice.Shuffle(wishes);
                    if (TryArrange(rims, wishes, tilt, scale, gap, dice, overlapping: false) is { } places)
                        return places;
                }
            }
        }
        return TryArrange(rims, wishes, tilt, Math.Min(smallest, 1), 0, dice, overlapping: true)!;
    }

    /// <summary>From full size down in even steps, ending on the smallest itself.</summary>
    static IEnumerable<float> Scales(float smallest)
    {
        smallest = Math.Min(smallest, 1);
        float scale = 1;
        for (; scale >= smallest - 0.001f; scale -= ShrinkStep)
            yield return scale;
        if (scale + ShrinkStep > smallest + 0.001f)
            yield return smallest;
    }

    static (int Column, int Row) CellOf(Vector2 point) => (Maths.FloorToInt(point.x / Cell), Maths.FloorToInt(point.y / Cell));

    /// <summary>The cells that a shape covers, with the corner of their box in the shape's own frame. Each row is filled from end to end.</summary>
    static (ulong[] Rows, int Width, Vector2 Corner) MaskOf(Footprint shape)
    {
        var box = shape.Bounds.Grown(Footprint.Step);
        var (lastColumn, lastRow) = CellOf(box.Size);
        var rows = new ulong[lastRow + 1];
        foreach (var point in shape.Points)
        {
            var (left, bottom) = CellOf(point - box.Min - Vector2.One * (Footprint.Step - 1));
            var (right, top) = CellOf(point - box.Min + Vector2.One * (Footprint.Step - 1));
            rows[bottom] |= 1UL << left | 1UL << right;
            rows[top] |= 1UL << left | 1UL << right;
        }
        return (Array.ConvertAll(rows, FilledBetweenEnds), lastColumn + 1, box.Min);
    }

    static ulong FilledBetweenEnds(ulong row) =>
        row == 0 ? 0 : ulong.MaxValue >> (int)ulong.LeadingZeroCount(row) & ulong.MaxValue << (int)ulong.TrailingZeroCount(row);

    static ulong[] Widened(ulong[] rows, int cells)
    {
        for (; cells > 0; cells--)
        {
            var from = rows;
            rows = [.. from.Select((row, i) => row | row << 1 | row >> 1 | from[Math.Max(i - 1, 0)] | from[Math.Min(i + 1, from.Length - 1)])];
        }
        return rows;
    }

    static bool Fits(ulong[] mask, ulong[] taken, int column, int row)
    {
        for (int i = 0; i < mask.Length; i++)
        {
            if ((mask[i] << column & taken[row + i]) != 0)
                return false;
        }
        return true;
    }

    /// <summary>
    /// The largest shape goes first, each to the free place nearest its wish. Null if one finds none, unless it may overlap: then it
    /// takes the place nearest its wish that is clear of the obstacles alone, or else simply the nearest in the area.
    /// </summary>
    Place[]? TryArrange(List<(int Index, Footprint Rim)> shapes, Vector2[] wishes, float tilt, float scale, int gap, Random dice, bool overlapping)
    {
        ulong[] taken = [.. blocked];
        var places = new Place[shapes.Count];
        foreach (var (i, rim) in shapes)
        {
            float turn = (dice.NextSingle() * 2 - 1) * tilt;
            var (mask, width, corner) = MaskOf(rim.Posed(turn, scale));
            var wish = (wishes[i] - area.Min) / Cell - new Vector2(width, mask.Length) / 2;
            var fit = NearestFit(mask, width, Widened(taken, gap), wish);
            if (fit is null && !overlapping)
                return null;
            var (column, row) = fit ?? NearestFit(mask, width, blocked, wish) ?? NearestInArea(mask.Length, width, wish);
            for (int line = 0; line < mask.Length && row + line < taken.Length; line++)
            {
                if (row + line >= 0)
                    taken[row + line] |= column >= 0 ? mask[line] << column : mask[line] >> -column;
            }
            places[i] = new Place(area.Min + new Vector2(column, row) * Cell - corner, turn, scale);
        }
        return places;
    }

    (int Column, int Row)? NearestFit(ulong[] mask, int width, ulong[] taken, Vector2 wish)
    {
        (int, int)? best = null;
        float nearest = float.MaxValue;
        for (int row = 0; row + mask.Length <= taken.Length; row++)
        {
            for (int column = 0; column + width <= columns; column++)
            {
                float distance = (column - wish.x) * (column - wish.x) + (row - wish.y) * (row - wish.y);
                if (distance < nearest && Fits(mask, taken, column, row))
                    (best, nearest) = ((column, row), distance);
            }
        }
        return best;
    }

    /// <summary>The corner nearest the wish that keeps the shape in the area, or centred on the area where it is larger.</summary>
    (int Column, int Row) NearestInArea(int height, int width, Vector2 wish)
    {
        static int Clamped(float wanted, int room) => room < 0 ? room / 2 : Math.Clamp((int)MathF.Round(wanted), 0, room);
        return (Clamped(wish.x, columns - width), Clamped(wish.y, blocked.Length - height));
    }

    /// <summary>Where a shape's middle might go: not into the cracks between obstacles.</summary>
    Footprint FreeCells()
    {
        var taken = Widened(blocked, 3);
        var free = new List<Vector2>();
        for (int row = 0; row < taken.Length; row++)
        {
            for (int column = row % 2; column < columns; column += 2)
            {
                if ((taken[row] >> column & 1) == 0)
                    free.Add(area.Min + new Vector2(column + 0.5f, row + 0.5f) * Cell);
            }
        }
        return new Footprint(free);
    }

    public readonly record struct Place(Vector2 At, float Tilt, float Scale);
}
