namespace Plinkaroo.Levels.HangingLanternsStorage;

[Template("HangingLanternsStoragePage")]
sealed class HangingLanternsStorageScene : LevelScene<HangingLanternsStoragePage>
{
    static readonly string[] Lanterns = ["round", "palace", "star", "carp", "gourd", "rabbit", "lotus", "drum", "peach"];

    protected override void Build(Node page)
    {
        page.Backdrop();
        var board = new StorageBuilder<HangingLanternsStorageController>(page) { Marker = _ => null };
        foreach (var (name, spot) in Lanterns.Zip(Grid(3, 3, (440, 560), center: (0, 80))))
        {
            // The cords sag towards the middle.
            var lantern = board.Item(name, spot + (0, spot.x == 0 ? -30 : 0));
            var place = board.Triggers[lantern.Node.Name];
            // the glow that each lantern gives once all are lit, behind it on its cord
            place.Image("glow").Named("glow").At(0, -40).NoHit().Hide();
            place.Image(Art[name].EmptyPlace()).Named("line").NoHit();
        }
    }
}
