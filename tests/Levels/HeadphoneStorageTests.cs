using Plinkaroo.App;
using Plinkaroo.Levels.HeadphoneStorage;

namespace Plinkaroo.Tests.Tidying;

public class HeadphoneStorageTests
{
    /// <summary>Another case's earbud dropped on the case drops into the hollow of its side, is shaken out and lands back where it
    /// lay, free to be picked up again, and its hollow is free again.</summary>
    [Fact]
    public void AStrangersEarbudIsShakenBackOut()
    {
        using var rehearsal = new Rehearsal("HeadphoneStoragePage");
        var game = rehearsal.Game;
        var page = rehearsal.Opened<HeadphoneStoragePage>();
        var bud = page.Node["buds/R_02"].Get<HeadphoneStorageController>();
        var lay = bud.Node.Anchored;

        Mouse.Carry(bud.Node, page.Node["box_01/checkPos"].ScreenPosition);
        game.Run(1);

        Assert.Same(page.Node["buds"], bud.Node.Parent);
        Assert.Equal(lay, bud.Node.Anchored);
        Assert.False(bud.isok);
        Assert.False(bud.isInAnim);
        Assert.Empty(page.slotOccupyMap);
        Assert.Contains("cuowu", Mixer.Current.Played);
        Assert.Same(page.boxes[0], page.currentBox);
    }
}
