namespace Plinkaroo.Levels.FindDifferenceBeach;

[Template("FindDifferenceBeachPage")]
sealed class FindDifferenceBeachScene : LevelScene<FindDifferenceBeachPage>
{
    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Differences("picture", "sunglasses", "flag", "redSail", "coconuts", "starfish", "greenBall", "thirdGull");
    }
}
