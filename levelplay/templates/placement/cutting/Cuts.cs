using System.Globalization;

namespace Plinkaroo.LevelPlay;

/// <summary>Gives the polygons that a picture is cut into, in the units of its <see cref="Sprite.Rect"/>.</summary>
public delegate IEnumerable<Vector2[]> Cutter(Sprite picture);

/// <summary>Ways to cut a picture. Generated cuts divide the box round its opaque part, and a seed always gives the same cut.</summary>
public static class Cuts
{
    /// <summary>Canvas units between the bends of a crack.</summary>
    const float CrackStep = 85;

    /// <summary>Half of a jigsaw knob, from its foot to its top, as three curves. The side runs along x, and a unit is the cell's shorter side.</summary>
    static readonly Vector2[][] HalfKnob =
    [
        [(-0.3f, 0), (-0.18f, -0.02f), (-0.05f, -0.02f), (-0.08f, 0.06f)],
        [(-0.08f, 0.06f), (-0.09f, 0.09f), (-0.14f, 0.11f), (-0.13f, 0.17f)],
        [(-0.13f, 0.17f), (-0.12f, 0.23f), (-0.06f, 0.26f), (0, 0.26f)],
    ];

    /// <summary>Polygons as a sheet writes them, from the picture's top left corner, y down: "0,0 500,0 250,250". They may reach beyond it.</summary>
    public static Cutter Along(params string[] polygons) => picture =>
    {
        var origin = new Vector2(picture.Rect.xMin, picture.Rect.yMax);
        return polygons.Select(text => text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture))
            .Chunk(2).Select(pair => origin + new Vector2(pair[0], -pair[1])).ToArray());
    };

    /// <summary>Rectangles, row by row from the top left.</summary>
    public static Cutter Grid(int columns, int rows) => picture => Cells(BoxOf(picture), columns, rows).Select(Polygons.Corners);

    /// <summary>Parallel bands: upright at angle 0, lying at 90. With <paramref name="jag"/> their edges are torn, that many units either way.</summary>
    public static Cutter Strips(int count, float angle = 0, float jag = 0) => picture =>
    {
        var box = Polygons.Bounds([.. picture.Outline().SelectMany(island => island).Select(point => point.Rotated(-angle))]);
        var outer = box.Grown(4 + 2 * jag);
        float Edge(int i) => i == 0 ? outer.xMin : i == count ? outer.xMax : box.xMin + box.width * i / count;
        return Enumerable.Range(0, count)
            .Select(i => Polygons.Corners(Rect.Between((Edge(i), outer.yMin), (Edge(i + 1), outer.yMax))))
            .Select(band => Cracked([.. band.Select(point => point.Rotated(angle))], jag, count));
    };

    /// <summary>Fragments of about equal size that suit any shape. Their cracks stray <paramref name="jag"/> units either way; 0 gives facets.</summary>
    public static Cutter Shards(int count, int seed = 1, float jag = 16) => picture =>
    {
        var middles = Footprint.Of(picture).Shifted(picture.Rect.Center).Spread(count, new Random(seed));
        var everything = Polygons.Corners(BoxOf(picture).Grown(4 + 2 * jag));
        return middles
            .Select(own => middles.Where(other => other != own).Aggregate(everything, (rest, other) => Polygons.Clipped(rest, (own + other) / 2, own - other)))
            .Select(shard => Cracked(shard, jag, seed));
    };

    /// <summary>Slices from the middle, as of a cake, counter-clockwise from the given angle. At least three.</summary>
    public static Cutter Wedges(int count, float firstAngle = 90, float jag = 0) => picture =>
    {
        var box = BoxOf(picture);
        var rim = Layout.Ring(count, box.Size.Length * 1.5f, box.Center, firstAngle);
        return Polygons.Edges([.. rim]).Select(edge => Cracked([box.Center, edge.From, edge.To], jag, count));
    };

    /// <summary>Interlocking pieces, row by row from the top left.</summary>
    public static Cutter Jigsaw(int columns, int rows, int seed = 1) => picture =>
    {
        var dice = new Random(seed);
        var cells = Cells(BoxOf(picture), columns, rows).ToList();
        // Each cell owns its lower and its right side; 1 is a knob and -1 a socket.
        int[] below = [.. cells.Select((_, i) => i / columns == rows - 1 ? 0 : dice.Next(2) * 2 - 1)];
        int[] right = [.. cells.Select((_, i) => i % columns == columns - 1 ? 0 : dice.Next(2) * 2 - 1)];
        return cells.Select((cell, i) =>
        {
            int[] knobs = [below[i], right[i], i < columns ? 0 : -below[i - columns], i % columns == 0 ? 0 : -right[i - 1]];
            float unit = MathF.Min(cell.width, cell.height);
            return Polygons.Edges(Polygons.Corners(cell)).SelectMany((side, s) => JigsawSide(side.From, side.To, knobs[s], unit)).ToArray();
        });
    };

    /// <summary>Polyominoes from a map, a text a row: the joined cells of each letter are a piece, in the letters' order. '.' is no cell.</summary>
    public static Cutter Blocks(params string[] map) => picture =>
    {
        var box = BoxOf(picture);
        Vector2 OnPicture((int X, int Y) corner) => box.PointAt((corner.X / (float)map[0].Length, 1 - corner.Y / (float)map.Length));
        return map.SelectMany(row => row).Where(letter => letter != '.').Distinct().Order()
            .Select(letter => BlockOutline(map, letter).Select(OnPicture).ToArray());
    };

    static Rect BoxOf(Sprite picture) => Polygons.Bounds([.. picture.Outline().SelectMany(island => island)]).Grown(2);

    static IEnumerable<Rect> Cells(Rect box, int columns, int rows)
    {
        var size = box.Size / new Vector2(columns, rows);
        return Layout.Grid(columns, rows, size, box.Center).Select(middle => Rect.Around(middle, size));
    }

    /// <summary>Bends every edge. A point's shift depends only on where it is, so neighbours still fit.</summary>
    static Vector2[] Cracked(Vector2[] polygon, float jag, int seed)
    {
        Vector2 Shift(Vector2 p) => new(MathF.Sin(0.031f * p.x + 0.047f * p.y + seed), MathF.Sin(0.043f * p.x - 0.029f * p.y + 2 * seed));
        return jag == 0 ? polygon :
        [
            .. Polygons.Edges(polygon)
                .SelectMany(edge => Layout.Row(2 + (int)(Vector2.Distance(edge.From, edge.To) / CrackStep), edge.From, edge.To).SkipLast(1))
                .Select(point => point + Shift(point) * jag),
        ];
    }

    /// <summary>One side of a counter-clockwise cell, without its last corner.</summary>
    static IEnumerable<Vector2> JigsawSide(Vector2 from, Vector2 to, int knob, float unit)
    {
        if (knob == 0)
            return [from];
        var along = (to - from).Normalized * unit;
        var half = HalfKnob.SelectMany(curve => Enumerable.Range(0, 5).Select(step => OnCurve(curve, step / 5f))).ToList();
        return half.Append(HalfKnob[^1][^1]).Concat(half.Select(point => point.WithX(-point.x)).Reverse())
            .Select(point => (from + to) / 2 + along * point.x - along.Perpendicular * (point.y * knob))
            .Prepend(from);
    }

    static Vector2 OnCurve(Vector2[] controls, float t) =>
        controls.Length == 1 ? controls[0] : OnCurve([.. controls.Zip(controls.Skip(1), (a, b) => Vector2.Lerp(a, b, t))], t);

    /// <summary>The grid corners round a letter's cells, in order.</summary>
    static IEnumerable<(int X, int Y)> BlockOutline(string[] map, char letter)
    {
        bool Has(int x, int y) => y >= 0 && y < map.Length && x >= 0 && x < map[y].Length && map[y][x] == letter;
        var next = new Dictionary<(int, int), (int, int)>();
        foreach (var (x, y) in map.SelectMany((row, y) => row.Select((_, x) => (x, y))).Where(cell => Has(cell.x, cell.y)))
        {
            (int, int)[] corners = [(x, y), (x + 1, y), (x + 1, y + 1), (x, y + 1)];
            bool[] joined = [Has(x, y - 1), Has(x + 1, y), Has(x, y + 1), Has(x - 1, y)];
            foreach (int side in Enumerable.Range(0, 4).Where(side => !joined[side]))
                next[corners[side]] = corners[(side + 1) % 4];
        }
        for (var corner = next.Keys.First(); next.Remove(corner, out var following); corner = following)
            yield return corner;
        if (next.Count > 0)
            throw new ArgumentException($"the cells of '{letter}' must be joined by their sides and enclose no hole", nameof(map));
    }
}
