namespace Plinkaroo.Levels.StationeryStorage;

[Template("StationeryStoragePage")]
sealed class StationeryStorageScene : LevelScene<StationeryStoragePage>
{
    static readonly (int Number, Color Hue)[] Crayons = [(8, Hue.Red), (10, Hue.Yellow), (11, Hue.Green), (12, Hue.Sky), (13, Hue.Violet)];

    protected override void Build(Node page)
    {
        page.Backdrop("bgDesk");
        page.Image("tray").Named("bg").At(0, 70);
        Page.needStayDown = true;
        var board = new StorageBuilder<StationeryStorageController>(page);
        board.Item("compass", (470, 660));
        board.Item("clip", (190, 770));
        board.Item("jotter", (-410, 630)).Node.SmilesOnWin("jotterJoy");
        board.Item("envelope", (-400, -580));
        board.Item("setSquare", (-20, 560));
        board.Item("ink", (460, -570));
        board.Item("stapler", (50, -640));
        board.Item("pencil", (230, 30), number: 9);
        board.Item("marker", (380, 30), number: 14);
        board.Item("brush", (520, 30));
        board.Item("tapeRoll", (-420, -230));
        board.Item("eraser", (-110, -230));
        foreach (var (crayon, spot) in Crayons.Zip(Row(5, (-520, 120), (24, 120))))
            board.Item(Art["crayon"].Tinted(crayon.Hue), spot, crayon.Number);
    }
}
