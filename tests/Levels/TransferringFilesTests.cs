using Plinkaroo.App;
using Plinkaroo.Levels.TransferringFiles;

namespace Plinkaroo.Tests.Tidying;

public class TransferringFilesTests
{
    static Vector2 CornerOf(Node sheet) => sheet["fillModel/bone_1/bone_2"].ScreenPosition - new Vector2(10, 10);

    /// <summary>A corner bent a little springs back; a sheet torn loose and let go far from the empty folder flies home,
    /// takes no finger on the way, and can then be torn out again.</summary>
    [Fact]
    public void AMissedSheetGoesHomeAndCanBeTakenAgain()
    {
        using var rehearsal = new Rehearsal("TransferringFilesPage");
        var page = rehearsal.Opened<TransferringFilesPage>();
        var game = rehearsal.Game;
        var sheet = page.Node["fromFolder/files/File1"];
        var file = sheet.Get<TransferringFilesController>();

        Mouse.Drag(CornerOf(sheet), CornerOf(sheet) + new Vector2(-80, -80), 10);
        game.Run(0.3f);
        Assert.False(file.IsFall);
        Assert.True(Vector2.Distance(file.dragOriginPoint, file.dragPoint.Position.XY) < 0.05f);

        var from = CornerOf(sheet);
        var end = Mouse.Drag(from, from + new Vector2(-380, -380), 30, release: false);
        Assert.True(file.IsFall);
        Mouse.Slide(end, new Vector2(200, 1500), 20);
        game.Input.Release(0);
        game.Step();
        Assert.Equal(-9999, file._pointerId);
        game.Run(0.6f);
        Assert.Equal(page.Node["fromFolder/files"], sheet.Parent);
        Assert.Equal(-1000, file._pointerId);
        Assert.Equal(4, page._needDragFileQueue.Count);
        Assert.Equal(file, page._needDragFileQueue.Peek());

        from = CornerOf(sheet);
        Mouse.Drag(from, from + new Vector2(-380, -380), 30, release: false);
        Assert.True(file.IsFall);
        game.Input.Release(0);
    }
}
