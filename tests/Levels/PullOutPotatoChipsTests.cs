using Plinkaroo.App;
using Plinkaroo.Levels.PullOutPotatoChips;

namespace Plinkaroo.Tests.Food;

public class PullOutPotatoChipsTests
{
    /// <summary>The lid only answers an upward pull: dragged down it stays on and springs back to its size.</summary>
    [Fact]
    public void ADownwardPullLeavesTheLidOn()
    {
        using var rehearsal = new Rehearsal("PullOutPotatoChipsPage");
        var page = rehearsal.Opened<PullOutPotatoChipsPage>();
        var lid = page._rtChipCan["lid"];
        var from = lid.ScreenPosition;
        Mouse.Drag(from, from + new Vector2(300, -700), 40);
        rehearsal.Game.Run(0.3f);
        Assert.False(lid.Get<PullOutPotatoChipsLidController>().IsOk);
        Assert.Equal(1, lid.Scale.y, 3);
    }

    /// <summary>A chip let go away from both hands hops back into its place in the can and can be taken again.</summary>
    [Fact]
    public void AChipDroppedAwayFromTheHandsGoesBack()
    {
        using var rehearsal = new Rehearsal("PullOutPotatoChipsPage");
        var page = rehearsal.Opened<PullOutPotatoChipsPage>();
        var game = rehearsal.Game;
        var can = page._rtChipCan;
        var lid = can["lid"].ScreenPosition;
        Mouse.Drag(lid, lid + new Vector2(0, 1200), 60);
        game.Run(0.3f);
        var tab = can["foilSeal"].ScreenPosition + new Vector2(0, 60);
        Mouse.Drag(tab, tab + new Vector2(0, -800), 60);
        game.Run(0.3f);
        var pusher = can["chipPusher"].ScreenPosition;
        Mouse.Drag(pusher, pusher + new Vector2(0, 1700), 80);
        game.Run(1);
        Assert.NotNull(page._potatoChipStageList);

        var chip = page._potatoChipStageList!.OfType<PullOutPotatoChipsController>().Last();
        Mouse.Carry(chip.Node, new Vector2(Screen.Width * 0.15f, Screen.Height * 0.2f));
        Assert.False(chip.IsOk);
        Assert.Equal(chip._anchorPos, chip.Node.Anchored);
        Assert.Equal(2, page._handList.Count);
    }
}
