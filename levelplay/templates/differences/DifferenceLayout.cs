namespace Plinkaroo.LevelPlay;

/// <summary>Lays out a find-the-difference level.</summary>
public static class DifferenceLayout
{
    const float UpperY = 270, LowerY = -730, SmallestTarget = 170, RingMargin = 50;

    /// <summary>
    /// Adds the bar, the miss mark and two framed copies of a picture of 1300 x 900. Each change is a sprite drawn in the picture's
    /// coordinates, with a view box round itself. It lies over the upper copy until it is found, so the two end up alike.
    /// </summary>
    public static void Differences(this Node page, string picture, params string[] changes)
    {
        var upper = Framed(page, picture, "findable1", UpperY);
        var lower = Framed(page, picture, "findable2", LowerY);
        var size = page.Art[picture].Size;
        foreach (string name in changes)
        {
            var change = page.Art[name];
            var at = change.Rect.Center + new Vector2(-size.x, size.y) / 2;
            var target = Vector2.Max(change.Size, Vector2.One * SmallestTarget);
            var spot = upper.Child(name).At(at);
            spot.Box("target", Color.Clear).Sized(target);
            spot.Image(change).NoHit();
            var ring = lower.Image("searchRing").Named(name).At(at).Sized(target + Vector2.One * RingMargin).Filled(Fill.RadialFromTop, 0).NoHit();
            ring.Box("target", Color.Clear).Sized(target);
        }
        page.ProgressBar(head: "searchLens");
        MissMarkScene.Dress(page.Child("false"));
    }

    static Node Framed(Node page, string picture, string holder, float y)
    {
        page.Image(picture).At(0, y).Image("searchFrame");
        return page.Child(holder).At(0, y);
    }
}
