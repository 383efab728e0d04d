namespace Plinkaroo.Levels.StationeryStorage;

[Template("StationeryStoragePage")]
sealed class StationeryStorageScene : LevelScene<StationeryStoragePage>
{
    static readonly (int Number, Color Hue)[] Crayons = [(8, Hue.Red), (10, Hue.Yellow), (11, Hue.Green), (12, Hue.Sky), (13, Hue.Violet)];

    protected override void Build(Node page)
    {
        page.Backdrop("bgDesk");
        var tray = page.Image("tray").Named("bg").At(0, 70);
        // Her name sticker on the rim: the tray is hers from the start.
        tray.Image("nameTag").At(90, 842).Scaled(1.3f).NoHit();
        Page.needStayDown = true;
        var board = new StorageBuilder<StationeryStorageController>(page);
        board.Item("compass", (500, 666));
        board.Item("clip", (250, 680));
        board.Item("jotter", (-420, 666)).Node.SmilesOnWin("jotterJoy");
        board.Item("envelope", (-380, -591));
        board.Item("setSquare", (-60, 640));
        board.Item("ink", (448, 218));
        board.Item("stapler", (200, -591));
        board.Item("pencil", (-278, -308), number: 9);
        board.Item("marker", (322, -95), number: 14);
        board.Item("brush", (-298, -95));
        board.Item("tapeRoll", (232, -308));
        board.Item("eraser", (478, -308));
        foreach (var (crayon, spot) in Crayons.Zip(Row(5, (-504, 218), (160, 218))))
            board.Item(Art["crayon"].Tinted(crayon.Hue), spot, crayon.Number);

        // Each thing sits down in its place with a little shadow under it.
        foreach (var item in page.GetAllChildren().Select(node => node.GetOrNull<StationeryStorageController>()).OfType<StationeryStorageController>())
            item.Node.Shadowed(8, -10);

        // The schoolgirl whose pencil case it is, glad to find everything in its place before school.
        page.Cheer("kidBunches", at: (-300, -1240)).Scaled(0.5f);
    }
}
