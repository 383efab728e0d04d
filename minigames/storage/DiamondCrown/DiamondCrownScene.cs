/*
 * Places the crown, the sceptre and the fifteen gems with their settings, then the two sets of
 * stars that DiamondCrownPage looks up by name. Each gem's number ties it to a setting, and the
 * Groups in DiamondCrownController rely on the same numbers.
 */
namespace Plinkaroo.Levels.DiamondCrown;

[Template("DiamondCrownPage")]
sealed class DiamondCrownScene : LevelScene<DiamondCrownPage>
{
    /// <summary>
    /// Shared by the pearls and by five of the eight final glints.
    /// </summary>
    static readonly Vector2[] Tips = [(-580, 580), (-310, 720), (0, 840), (310, 720), (580, 580)];

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("crown").At(0, 250);
        page.Image("sceptre").At(130, -600).Turned(DiamondCrownController.SceptreAngle);
        var board = new StorageBuilder<DiamondCrownController>(page);
        board.Item("ruby", (0, 290), number: 1);
        board.Item("sapphire", (-320, 270), number: 2);
        board.Item("teardrop", (0, 540), number: 3);
        board.Item("emerald", (320, 270), number: 4);
        // Numbers 3 and 6 are one group, so either teardrop fits the crown or the sceptre.
        board.Item("teardrop", (242, -428), number: 6);
        page["triggers/Item06"].Turned(DiamondCrownController.SceptreAngle);
        foreach (var (number, tip) in new[] { 7, 10, 13, 14, 15 }.Zip(Tips))
            board.Item("pearl", tip, number);
        // Places run from x = -390 to 390 in steps of 195: bandGem1 is number 5 at -390, bandGem2
        // number 8 at -195.
        foreach (var (i, (number, place)) in new[] { 5, 8, 9, 11, 12 }.Zip(Row(5, (-390, 10), (390, 10))).Index())
            board.Item($"bandGem{i + 1}", place, number);

        // Grandma tries the finished crown on in her head: she cheers once it shines.
        page.Cheer("grandma", at: (-400, -1210)).Scaled(0.58f);

        page.Child("starPool").Depth(50).Image("glint").Named("starPrefab").NoHit().Hide();
        var stars = page.Child("starRoot").Depth(50);
        foreach (var spot in Tips.Concat(Row(3, (-420, 40), (360, 40))))
            stars.Image("glint").At(spot + (60, 60)).NoHit().Hide();
    }
}
