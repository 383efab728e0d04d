using Plinkaroo.App;
using Plinkaroo.Levels.BuildHouse;

namespace Plinkaroo.Tests.Craft;

public class BuildHouseTests
{
    /// <summary>
    /// A block let go on another block's outline stays loose; the two window blocks fit each other's outlines, so the second
    /// window block fills the first window's place and the first fills the second's.
    /// </summary>
    [Fact]
    public void TheWindowBlocksTakeEachOthersPlaces()
    {
        using var rehearsal = new Rehearsal("BuildHousePage");
        var game = rehearsal.Game;
        var page = rehearsal.Opened<BuildHousePage>();
        game.Run(3.5f);
        Assert.True(page.canStart);
        BuildHousePieceController Block(string name) => page.Node[name].Get<BuildHousePieceController>();
        Vector2 Outline(string name) => page.triggers[name].ScreenPosition;

        Mouse.Carry(Block("4").Node, Outline("2"));
        Assert.False(Block("4").isOk);
        Mouse.Carry(Block("2").Node, Outline("2"));
        Assert.True(Block("2").isOk);

        Mouse.Carry(Block("5").Node, Outline("3"));
        Assert.True(Block("5").isOk);
        Assert.False(page.triggers["3"].Active);
        Mouse.Carry(Block("4").Node, Outline("4"));
        Mouse.Carry(Block("3").Node, Outline("5"));
        Assert.True(Block("3").isOk);
        Assert.Equal(5, page.currentIndex);
    }

    /// <summary>A block pressed while the level is paused is not taken, so lifting the finger after play goes on drops nothing:
    /// no drop sound, and the block is not held.</summary>
    [Fact]
    public void APressTurnedDownDuringAPauseDropsNothing()
    {
        using var rehearsal = new Rehearsal("BuildHousePage");
        var game = rehearsal.Game;
        var page = rehearsal.Opened<BuildHousePage>();
        game.Run(3.5f);
        var block = page.Node["4"].Get<BuildHousePieceController>();

        Services.Levels.PauseLevel();
        game.Input.Press(0, block.Node.ScreenPosition);
        game.Run(0.1f);
        Services.Levels.ResumeLevel();
        game.Run(0.1f);
        game.Input.Release(0);
        game.Run(0.2f);

        Assert.False(block.isDown);
        Assert.DoesNotContain("suliaokala", Mixer.Current.Played);
    }
}

