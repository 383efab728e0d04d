namespace Plinkaroo.Levels.FindDifferenceSunflower;

[Template("FindDifferenceSunflowerPage")]
sealed class FindDifferenceSunflowerScene : LevelScene<FindDifferenceSunflowerPage>
{
    static readonly string[] Changes = ["bee", "startledFlower", "sunHat", "ladybird", "sun", "pinkCan", "crow"];

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Differences("picture", Changes);
        // The tall sunflowers beam and the gardener glows with a heart once everything has been found.
        foreach (float y in new[] { 270f, -730f })
        {
            page.Image("flowerJoy").Named("flowerJoy").At(-210, y + 200).NoHit().Depth(5).Hide();
            page.Image("gardenerHeart").Named("flowerJoy").At(250, y + 140).NoHit().Depth(7).Hide();
        }
    }
}
