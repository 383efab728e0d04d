namespace Plinkaroo.Levels;

/// <summary>
/// The finish of a mended or filled thing: it glides into the middle of the screen and swells, and glints come out round it,
/// so the last picture is the work itself and not the empty table where its pieces lay. Looks only; the rules never see it.
/// </summary>
static class ShowOff
{
    /// <summary>
    /// Moves and scales the given objects together, as if they were one picture centred on <paramref name="from"/>, so that
    /// centre comes to <paramref name="to"/>; all in the page's units. Quick, so it is over by the time the win panel comes.
    /// </summary>
    public static void Present(this Level page, Vector2 from, Vector2 to, float scale, params Node[] parts)
    {
        const float Seconds = 0.32f;
        foreach (var part in parts)
        {
            var placed = to + (part.Anchored - from) * scale;
            part.AnchorTo(placed, Seconds).Ease(Ease.OutBack);
            part.ScaleTo(part.Scale.x * scale, part.Scale.y * scale, Seconds).Ease(Ease.OutBack);
        }
    }

    /// <summary>A ring of stars round a point of the page, popping out one after another.</summary>
    public static void Glints(this Level page, Vector2 around, Vector2 radii, int count = 7, float scale = 1)
    {
        var places = Enumerable.Range(0, count)
            .Select(i => around + new Vector2(MathF.Cos(i * MathF.Tau / count + 0.4f) * radii.x, MathF.Sin(i * MathF.Tau / count + 0.4f) * radii.y))
            .ToArray();
        var stars = page.Node.StarRoot(places).Depth(600);
        foreach (var (index, star) in stars.Children.Index())
        {
            var size = star.Scale.x * scale;
            star.Scaled(0).Show();
            star.ScaleTo(size, 0.2f).Delay(index * 0.03f).Ease(Ease.OutBack)
                .OnComplete(() => star.ScaleTo(size * 0.7f, 0.45f).Linear().Yoyo(-1));
        }
    }
}
