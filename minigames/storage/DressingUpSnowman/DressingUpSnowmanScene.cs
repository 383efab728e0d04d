/*
 * Builds the snowman, the snow mask that the win fades out, and a board of ten pieces.
 */
namespace Plinkaroo.Levels.DressingUpSnowman;

[Template("DressingUpSnowmanPage")]
sealed class DressingUpSnowmanScene : LevelScene<DressingUpSnowmanPage>
{
    protected override void Build(Node page)
    {
        page.Backdrop("bgWinter");
        var obj = page.Child("bg").Image("snowman").Named("obj").At(0, -40);
        // Fresh snow hides his smile until he is dressed.
        obj.Image("freshSnow").Named("mask").At(0, 290);
        var board = new StorageBuilder<DressingUpSnowmanObjController>(page);
        // No numbers are passed, so the order of the calls matters: the controller's Groups pair 1
        // with 2 for the buttons and 8 with 10 for the coals, with the carrot between them as 9.
        board.Item("button", (0, -220));
        board.Item("button", (0, -440));
        board.Parts(obj.Anchored, "broom", "scarf", "armLeft", "armRight", "bucket");
        board.Item("coal", (-110, 410));
        board.Order++;
        board.Item("carrot", (80, 315));
        board.Item("coal", (110, 410));
        board.Raise();
    }
}
