namespace Plinkaroo.Levels.WreathPuzzle;

[Template("WreathPuzzlePage")]
sealed class WreathPuzzleScene : LevelScene<WreathPuzzlePage>
{
    protected override void Build(Node page)
    {
        page.Backdrop("bgDoor");
        Page.bg = page.Child("bg").At(0, 60);
        Page.ring = Page.bg.Image("twigs").Named("ring").Add<SpringSwing>();
        // The greens go all round the bare ring, which is place enough for them; the ornaments have rimmed places.
        var board = new StorageBuilder<WreathPuzzleController>(page) { Marker = sprite => null };
        board.Parts(Page.bg.Anchored, "fir", "laurel", "holly", "eucalyptus");
        board.Order++;
        board.Marker = sprite => sprite.EmptyPlace();
        board.Item("bow", (0, 520));
        board.Item("poinsettia", (0, -400));
        board.Item("cone", (-440, 80));
        board.Item("orangeSlice", (440, 80));
        board.Item("bells", (0, 150));
        board.Item("candyCane", (340, -270));
        board.Item("gingerStar", (-330, 390));
    }
}
