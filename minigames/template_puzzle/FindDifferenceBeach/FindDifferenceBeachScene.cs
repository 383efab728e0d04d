namespace Plinkaroo.Levels.FindDifferenceBeach;

[Template("FindDifferenceBeachPage")]
sealed class FindDifferenceBeachScene : LevelScene<FindDifferenceBeachPage>
{
    static readonly string[] Changes = ["sunglasses", "flag", "redSail", "coconuts", "starfish", "swimRing", "starKite"];

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Differences("picture", Changes);
        // The suns, the crabs, the whale and the friend on the rug beam once everything has been found.
        foreach (float y in new[] { 270f, -730f })
        {
            page.Image("sunJoy").Named("beaming").At(500, y + 328).NoHit().Depth(5).Hide();
            page.Image("crabJoy").Named("beaming").At(-520, y - 360).NoHit().Depth(5).Hide();
            // The whale blows a fountain and the picnic friend glows with a heart.
            page.Image("spout").Named("beaming").At(500, y + 149).NoHit().Depth(5).Hide();
            page.Image("verovHeart").Named("beaming").At(-40, y - 80).NoHit().Depth(5).Hide();
        }
    }
}
