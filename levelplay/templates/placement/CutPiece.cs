namespace Plinkaroo.LevelPlay;

/// <summary>One piece of a picture that has been cut up.</summary>
/// <param name="Home">Where its middle lies, from the middle of the whole.</param>
public sealed record CutPiece(Sprite Sprite, Vector2 Home, Footprint Footprint)
{
    const float Ink = 6;

    public static IEnumerable<CutPiece> All(Sprite whole, Cutter cutter)
    {
        var filled = Footprint.Of(whole);
        foreach (var polygon in cutter(whole))
        {
            var part = filled.Within([.. polygon.Select(point => point - whole.Rect.Center)]);
            if (part.IsEmpty)
                continue;
            // Trimmed to what it holds of the picture, so that the piece's middle is the middle of what is seen.
            var seen = part.Shifted(whole.Rect.Center).Bounds.Grown(2 * Footprint.Step + Ink);
            var (sprite, home) = whole.Cut(Polygons.Clipped(polygon, seen), Ink);
            home -= whole.Rect.Center;
            yield return new CutPiece(sprite, home, part.Shifted(-home));
        }
    }
}
