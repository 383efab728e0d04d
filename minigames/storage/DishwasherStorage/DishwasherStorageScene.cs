namespace Plinkaroo.Levels.DishwasherStorage;

[Template("DishwasherStoragePage")]
sealed class DishwasherStorageScene : LevelScene<DishwasherStoragePage>
{
    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("machine").At(0, 70);
        var board = new StorageBuilder<DishwasherStorageController>(page);
        board.Shelf(390, 1100, (1, "mug"), (2, "tumbler"), (3, "goblet"), (4, "teacup"), (5, "bottle"));
        board.Shelf(-110, 1100, (6, "plate"), (7, "saucer"), (8, "plate"));
        board.Shelf(-640, 1100, (9, "pan"), (10, "cutlery"), (11, "bowl"), (12, "grater"));
    }
}
