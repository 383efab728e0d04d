namespace Plinkaroo.Levels.FindDifferenceBeach;

[Template("FindDifferenceBeachPage")]
sealed class FindDifferenceBeachScene : LevelScene<FindDifferenceBeachPage>
{
    static readonly string[] Changes = ["sunglasses", "flag", "redSail", "coconuts", "starfish", "greenBall", "thirdGull"];

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Differences("picture", Changes);
        // The suns and the crabs beam once everything has been found.
        foreach (float y in new[] { 270f, -730f })
        {
            page.Image("sunJoy").Named("beaming").At(500, y + 328).NoHit().Depth(5).Hide();
            page.Image("crabJoy").Named("beaming").At(-520, y - 360).NoHit().Depth(5).Hide();
        }
    }
}
