namespace Plinkaroo.Levels.FindDifferenceSunflower;

[Template("FindDifferenceSunflowerPage")]
sealed class FindDifferenceSunflowerScene : LevelScene<FindDifferenceSunflowerPage>
{
    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Differences("picture", "bee", "startledFlower", "blueHat", "ladybird", "smoke", "pinkCan", "crow");
    }
}
