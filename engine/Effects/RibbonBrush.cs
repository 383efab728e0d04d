using System.Runtime.InteropServices;

namespace Plinkaroo.Engine;

/// <summary>Paints ribbons in screen pixels: plain ones as strokes, the rest as strips of triangles with a soft rim.</summary>
sealed class RibbonBrush
{
    /// <summary>Triangles are not anti-aliased, so their rim fades over this many screen pixels.</summary>
    const float Feather = 2.5f;

    /// <summary>The most that a strip turns between two cross-sections, in degrees.</summary>
    const float TurnStep = 25;

    /// <summary>A strip whose width or colour varies is sampled at least this often.</summary>
    const int Samples = 24;

    static readonly Vector2 TowardsLight = new(-0.6f, 0.8f);

    readonly List<Vector2> path = [];
    readonly List<Vector2> points = [];
    readonly List<float> distances = [];
    Painter painter = null!;
    Ribbon ribbon = null!;
    float depth;
    float length;
    float scale;

    /// <summary>What a flat width curve makes of the width, which then draws as a plain stroke; 1 without a curve.</summary>
    float flatWidth;

    /// <summary>Whether the width changes along the ribbon, which a stroke cannot draw.</summary>
    bool widthVaries;

    public void Begin(Painter target)
    {
        painter = target;
        path.Clear();
        length = 0;
    }

    public void Add(Vector3 world)
    {
        var point = painter.Camera.WorldToScreen(world);
        float step = path.Count == 0 ? 0 : Vector2.Distance(path[^1], point);
        if (!point.IsFinite || (path.Count > 0 && step < 0.05f))
            return;
        path.Add(point);
        length += step;
        depth = point.z;
    }

    public void Paint(Ribbon what, float from, float to)
    {
        ribbon = what;
        scale = ArtStyle.ArtUnitInWorld(ribbon.Node) * painter.Camera.PixelsPerUnit(depth);
        float? flat = ribbon.WidthCurve is { } curve ? curve.Constant : 1;
        widthVaries = flat is null;
        flatWidth = MathF.Max(0, flat ?? 1);
        if (path.Count < 2 || to <= from || ribbon.Width * scale * flatWidth <= 0)
            return;
        Resample(from * length, to * length);
        if (points.Count < 2)
            return;
        painter.UseScreenSpace();
        bool round = ribbon.RoundCaps && ribbon.Sprite is null;
        if (ribbon.Ink > 0)
            Paint(new Coat(ArtStyle.Ink.WithAlpha(ribbon.Alpha), round && !ribbon.OpenEnds, ribbon.SquareEnd) { Margin = ribbon.Ink * scale });
        Paint(new Coat(ribbon.Color, round, ribbon.SquareEnd) { IsBody = true });
        if (ribbon.Shine)
            Paint(new Coat(Color.White.WithAlpha(0.55f * ribbon.Alpha), round && !ribbon.OpenEnds, ribbon.SquareEnd) { Share = 0.24f, Shift = 0.22f });
    }

    /// <summary>Cuts out the shown stretch, with a point wherever a tile ends or a curve needs one.</summary>
    void Resample(float from, float to)
    {
        points.Clear();
        distances.Clear();
        bool varies = widthVaries || ribbon.Colors is not null;
        float spacing = TileLength ?? (varies ? length / Samples : float.MaxValue);
        float phase = TileLength is null ? 0 : -Maths.Repeat(ribbon.Scroll, 1) * spacing;
        float start = 0;
        for (int i = 1; i < path.Count; i++)
        {
            float end = start + Vector2.Distance(path[i - 1], path[i]);
            float last = MathF.Min(end, to);
            for (float at = MathF.Max(start, from); at <= last;)
            {
                if (points.Count == 0 || at - distances[^1] > 0.01f)
                {
                    points.Add(Vector2.Lerp(path[i - 1], path[i], Maths.InverseLerp(start, end, at)));
                    distances.Add(at);
                }
                float mark = phase + (MathF.Floor((at - phase) / spacing + 0.001f) + 1) * spacing;
                at = at < last ? MathF.Min(mark, last) : float.PositiveInfinity;
            }
            start = end;
        }
    }

    /// <summary>Never so short that a far-flung line would need countless tiles.</summary>
    float? TileLength => ribbon is { Tiled: true, Sprite: { } tile } ? MathF.Max(ribbon.Width * scale * tile.Size.x / tile.Size.y, length / 500) : null;

    void Paint(in Coat coat)
    {
        // A stroke's ends are smoothed, which would leave a hairline where another ribbon carries on from a square end.
        if (!widthVaries && ribbon.Colors is null && (ribbon.Sprite is null || !coat.IsBody) && !coat.SquareEnd)
            Stroke(coat);
        else
            Strip(coat);
    }

    void Stroke(in Coat coat)
    {
        float width = ribbon.Width * scale * flatWidth;
        path.Clear();
        foreach (var point in points)
            path.Add(point + TowardsLight * (coat.Shift * width));
        painter.StrokePath(CollectionsMarshal.AsSpan(path), width * coat.Share + 2 * coat.Margin, coat.Color, roundEnds: coat.Round);
    }

    void Strip(in Coat coat)
    {
        var batch = MeshBatch.Shared;
        var heading = (points[1] - points[0]).Normalized;
        Cap(coat, 0, heading, -1);
        for (int i = 0; i < points.Count; i++)
        {
            var next = i + 1 < points.Count ? (points[i + 1] - points[i]).Normalized : heading;
            float turn = Vector2.SignedAngle(heading, next);
            int steps = (int)(MathF.Abs(turn) / TurnStep);
            for (int step = 0; step <= steps; step++)
                Section(coat, i, heading.Rotated(turn * (steps == 0 ? 0.5f : (float)step / steps)), 0, 1);
            heading = next;
        }
        Cap(coat with { Round = coat.LastRound }, points.Count - 1, heading, 1);
        batch.Grid(0, 4);
        batch.Flush(painter, coat.IsBody ? ribbon.Sprite : null);
    }

    void Cap(in Coat coat, int index, Vector2 heading, int side)
    {
        const int Steps = 5;
        for (int step = 1; coat.Round && step <= Steps; step++)
        {
            var (sin, cos) = MathF.SinCos((side < 0 ? Steps + 1 - step : step) * MathF.PI / 2 / Steps);
            Section(coat, index, heading, side * sin, cos);
        }
    }

    /// <summary>Adds four points across the band. In a cap they lie ahead of the path's point and closer together, both in half-widths.</summary>
    void Section(in Coat coat, int index, Vector2 heading, float ahead, float across)
    {
        float along = distances[index] / length;
        float width = ribbon.Width * scale * MathF.Max(0, ribbon.WidthCurve?.Evaluate(along) ?? 1);
        float radius = width * coat.Share / 2 + MathF.Min(coat.Margin, width);
        var tint = ribbon.Colors?.Evaluate(along) ?? Color.White;
        var color = coat.Color * (coat.IsBody ? tint : Color.White.WithAlpha(tint.a));
        var center = points[index] + TowardsLight * (coat.Shift * width);
        var left = heading * ahead + heading.Perpendicular * across;
        var right = heading * ahead - heading.Perpendicular * across;
        float u = TileLength is { } tile ? distances[index] / tile + Maths.Repeat(ribbon.Scroll, 1) : along;
        float inner = MathF.Max(0, radius - Feather / 2);
        float outer = radius + MathF.Min(radius, Feather / 2);
        var batch = MeshBatch.Shared;
        batch.Add(center + left * outer, (u, 1), color.WithAlpha(0));
        batch.Add(center + left * inner, (u, 1), color);
        batch.Add(center + right * inner, (u, 0), color);
        batch.Add(center + right * outer, (u, 0), color.WithAlpha(0));
    }

    /// <summary>One layer of a ribbon: a share of its width plus a margin in pixels, shifted towards the light by a share of the width.</summary>
    readonly record struct Coat(Color Color, bool Round, bool SquareEnd)
    {
        /// <summary>Whether the last end is round: a square end is never.</summary>
        public bool LastRound => Round && !SquareEnd;

        public float Share { get; init; } = 1;
        public float Margin { get; init; }
        public float Shift { get; init; }
        public bool IsBody { get; init; }
    }
}
