namespace Plinkaroo.Levels.FindDifferenceNewPaper;

[Template("FindDifferenceNewPaperPage")]
sealed class FindDifferenceNewPaperScene : LevelScene<FindDifferenceNewPaperPage>
{
    const float UpperY = 270, LowerY = -730, RingMargin = 50, SmallestTarget = 170;

    static readonly string[] Changes = ["moustache", "rain", "ringedPlanet", "pencil", "greenFin", "tallBar", "goldStar"];

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Differences("picture", Changes);
        // The gentleman grins once everything has been found.
        foreach (float y in new[] { 270f, -730f })
            page.Image("manJoy").Named("manJoy").At(163, y + 58).NoHit().Depth(5).Hide();
        KeepUpperPicture(page);
        KeepCheerOffPictures(page);
        // Until the first tap, a hand shows that a thing that differs is tapped.
        page.FirstMoveHint(page["findable1"][0]);
    }

    /// <summary>
    /// The upper picture keeps every thing that differs for good, so the two can still be compared once a spot is found, and
    /// rings each find just as the lower one does.
    /// </summary>
    static void KeepUpperPicture(Node page)
    {
        var size = page.Art["picture"].Size;
        var upper = page.Child("upperPicture").At(0, UpperY).Depth(6);
        var spots = page["findable1"];
        foreach (string name in Changes)
        {
            var change = page.Art[name];
            var at = change.Rect.Center + new Vector2(-size.x, size.y) / 2;
            upper.Image(change).Named(name).At(at).NoHit();
            var target = Vector2.Max(change.Size, Vector2.One * SmallestTarget);
            var ring = upper.Image("searchRing").Named(name + "Ring").At(at).Sized(target + Vector2.One * RingMargin).Filled(Fill.RadialFromTop, 0).NoHit();
            ring.Add(new RingsWhenFound { spot = spots[name] });
        }
    }

    /// <summary>The bar's cheer at the end goes round the pictures and never over them: each is kept clear in three circles.</summary>
    static void KeepCheerOffPictures(Node page)
    {
        foreach (float y in new[] { UpperY, LowerY })
            foreach (float x in new[] { -430f, 0, 430 })
                page.Child("keepClear").At(x, y).IsAFace(reach: 470);
    }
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
