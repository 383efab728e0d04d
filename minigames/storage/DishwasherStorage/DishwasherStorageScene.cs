namespace Plinkaroo.Levels.DishwasherStorage;

[Template("DishwasherStoragePage")]
sealed class DishwasherStorageScene : LevelScene<DishwasherStoragePage>
{
    protected override void Build(Node page)
    {
        page.Backdrop();
        var machine = page.Image("machine").At(0, 70);
        // once it is loaded the door swings up on its bottom hinge, the display wakes and the wash starts
        machine.Image("door").Named("door").Pivoted(0.5f, 0).At(0, -804).Scaled(1, 0).Depth(40).NoHit().Hide();
        var running = machine.Child("running").Depth(41).Hide();
        running.Image("displayJoy").At(0, 774).NoHit();
        running.Image("lightsOn").At(440, 774).NoHit();
        foreach (var (spot, size) in new (Vector2, float)[] { ((-200, -280), 1), ((220, -200), 0.7f), ((-60, 40), 0.6f), ((160, 150), 0.9f), ((-260, 120), 0.5f) })
            running.Image("suds").At(spot).Scaled(size).NoHit();
        // grandpa, whose turn it was to wash up, is glad the machine does it
        page.Cheer("grandpa", at: (-470, -1230)).Scaled(0.42f);
        var board = new StorageBuilder<DishwasherStorageController>(page);
        board.Shelf(390, 1100, (1, "mug"), (2, "tumbler"), (3, "goblet"), (4, "teacup"), (5, "bottle"));
        board.Shelf(-110, 1100, (6, "plate"), (7, "saucer"), (8, "plate"));
        board.Shelf(-640, 1100, (9, "pan"), (10, "cutlery"), (11, "bowl"), (12, "grater"));
    }
}
