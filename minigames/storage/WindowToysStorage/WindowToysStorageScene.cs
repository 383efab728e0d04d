/*
 * Sets twenty-five toys on five shelves, from y 596 down to -790. The number paired with each
 * sprite is what windowToysStorageController reads to choose the down sound, so it belongs to the
 * toy and not to its position on the shelf.
 */
namespace Plinkaroo.Levels.WindowToysStorage;

[Template("WindowToysStoragePage")]
sealed class WindowToysStorageScene : LevelScene<WindowToysStoragePage>
{
    const float Width = 1360;

    protected override void Build(Node page)
    {
        page.Backdrop();
        Page.needStayDown = true;
        var board = new StorageBuilder<windowToysStorageController>(page);
        // Numbers 21 and up share one sound, while the snow globe, 14, has its own.
        board.Shelf(596, Width, (21, "flask"), (22, "vial"), (23, "scent"), (24, "milkBottle"), (25, "heartBottle"), (14, "snowGlobe"));
        board.Shelf(250, Width, (5, "pawn"), (1, "luckyCat"), (7, "rook"), (8, "king"), (2, "piggy"), (10, "knight"));
        board.Shelf(-96, Width, (3, "duck"), (4, "rattle"), (6, "teddy"), (11, "rings"), (12, "whale"));
        board.Shelf(-443, Width, (13, "robot"), (15, "rocket"), (9, "ball"), (20, "top"));
        board.Shelf(-790, Width, (16, "horse"), (19, "car"), (18, "blocks"), (17, "bunny"));
        // two children come up to the window once it is all set out
        page.Cheer("kidBunches", at: (-400, -1240)).Scaled(0.34f);
        page.Cheer("kidCap", at: (400, -1240), delay: 0.2f).Scaled(0.34f);
    }
}
