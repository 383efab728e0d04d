/*
 * Builds a kitchen cabinet with thirteen things to put away on its four shelves. Build sets the
 * page up first, then hands each sprite and its place to one StorageBuilder through the local
 * function Stand, which works out the height from the shelf.
 */
namespace Plinkaroo.Levels.CabinetStorage;

[Template("CabinetStoragePage")]
sealed class CabinetStorageScene : LevelScene<CabinetStoragePage>
{
    /// <summary>The heights of the shelves' upper faces, from the top.</summary>
    static readonly float[] Shelves = [500, 110, -290, -700];

    protected override void Build(Node page)
    {
        page.Backdrop("bgRoom");
        page.Image("cabinet").Named("bg").At(0, 70);
        Page.needStayDown = true;
        var board = new StorageBuilder<CabinetStorageController>(page);
        foreach (var (i, spot) in Row(4, (-390, 0), (390, 0)).Index())
            Stand($"jar{i + 1}", spot.x, shelf: 1);
        Stand("pot", -270, shelf: 3);
        Stand("kettle", 290, shelf: 3).Node.SmilesOnWin("kettleJoy");
        Stand("basil", -390, shelf: 0);
        Stand("cereal", 130, shelf: 2);
        Stand("cactus", 410, shelf: 0);
        Stand("oil", -450, shelf: 2);
        Stand("ketchup", -290, shelf: 2);
        Stand("milk", -115, shelf: 2);
        Stand("biscuits", 400, shelf: 2);

        // Half the sprite's height lifts its centre above the shelf, and 16 lets the foot overlap
        // the upper face: a sprite 200 high on shelf 1 sits at 110 + 100 - 16 = 194.
        CabinetStorageController Stand(string sprite, float x, int shelf) => board.Item(sprite, (x, Shelves[shelf] + Art[sprite].Size.y / 2 - 16));
    }
}
