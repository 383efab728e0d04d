namespace Plinkaroo.LevelPlay;

/// <summary>Lays out a find-the-difference level.</summary>
public static class DifferenceLayout
{
    const float UpperY = 270, LowerY = -730, SmallestTarget = 170, RingMargin = 50;

    /// <summary>
    /// Adds the bar, the miss mark and two framed copies of a picture of 1300 x 900. Each change is a sprite drawn in the picture's
    /// coordinates, with a view box round itself. Its spot lies over the upper copy until it is found; the upper picture also keeps
    /// the change for good, so the two can still be compared once a spot is found, and rings each find just as the lower one does.
    /// The bar's cheer at the end goes round the pictures, and until the first tap a hand shows that a thing that differs is tapped.
    /// </summary>
    public static void Differences(this Node page, string picture, params string[] changes)
    {
        var upper = Framed(page, picture, "findable1", UpperY);
        var lower = Framed(page, picture, "findable2", LowerY);
        var kept = page.Child("upperPicture").At(0, UpperY).Depth(6);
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
            kept.Image(change).Named(name).At(at).NoHit();
            var keptRing = kept.Image("searchRing").Named(name + "Ring").At(at).Sized(target + Vector2.One * RingMargin).Filled(Fill.RadialFromTop, 0).NoHit();
            keptRing.Add(new RingsWhenFound { spot = spot });
        }
        page.ProgressBar(head: "searchLens");
        MissMarkScene.Dress(page.Child("false"));
        // Each picture is kept clear of the cheer's pieces in three circles.
        foreach (float y in new[] { UpperY, LowerY })
            foreach (float x in new[] { -430f, 0, 430 })
                page.Child("keepClear").At(x, y).IsAFace(reach: 470);
        page.FirstMoveHint(upper[0]);
    }

    static Node Framed(Node page, string picture, string holder, float y)
    {
        page.Image(picture).At(0, y).Image("searchFrame");
        return page.Child(holder).At(0, y);
    }

    /// <summary>Fills its ring once the spot it stands over has been found.</summary>
    sealed class RingsWhenFound : Component
    {
        public Node spot = null!;
        bool filled;

        protected override void OnFrame()
        {
            if (filled || spot.Active)
                return;
            filled = true;
            Node.FillTo(1, 0.5f).Ease(Ease.InOutSine);
        }
    }
}
