/*
 * Checks the play-time counter and the debug console's commands in a game started past its gates.
 * The console test replaces the level table and the player's progress before it enables debugging,
 * then presses buttons by name and follows the numbers through the presses, so the order of its
 * steps matters.
 */
using Plinkaroo.Online;
using static Plinkaroo.Tests.OnlinePlay;

namespace Plinkaroo.Tests;

public sealed class DebugConsoleTests : IDisposable
{
    readonly OnlinePlay play = new();

    public DebugConsoleTests() => play.StartPastGates();

    public void Dispose() => play.Dispose();

    /// <summary>
    /// Time.Scale is 0, so the count must come from unscaled time. Near 400,000 a float moves in
    /// steps of 0.03125, coarse beside a single frame; the tolerance is just above one step.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(400_000)]
    public void PlayTimeCountsWhilePausedAndAfterDaysOfPlay(float before)
    {
        (Player.FullTime, Time.Scale) = (before, 0);
        Game.Current.Run(2);
        Assert.Equal(before + 2, Player.FullTime, 0.05f);
    }

    [Fact]
    public void CommandsPassLevelsAndOpenPages()
    {
        var levels = Architecture.Instance.GetSystem<ILevelSystem>();
        levels.levelDatas = new(Enumerable.Range(100_001, 60).Select(id => KeyValuePair.Create($"{id}", new check())));
        (Player.PassLevelNum, Player.PageLock) = (34, [0, 2, 2, 2]);
        Architecture.Instance.GetSystem<IDebugSystem>().EnabledDebug = true;
        var console = AwaitShown<DebugConsole>();
        void Press(params string[] keys) => Array.ForEach(keys, key => Tap(console.Descendants().First(node => node.Name == key)));

        Press("Toggle", "打开VideoMode", "主页命令", "模拟通关一关", "模拟通关一关", "完成一次解锁页面的广告");
        // The single-level button was pressed twice in a row, yet 34 became 35: a quick repeat
        // does not count.
        Assert.Equal((true, 35, 1), (levels.VideoMode, Player.PassLevelNum, Player.PageLock[1]));
        Press("模拟通关20关");
        Assert.Equal((55, 100), (Player.PassLevelNum, Player.UnlockLevelUpperLimit));
        // 55 passed reaches the third page, so the locks up to index 2 are cleared and the fourth
        // stays.
        Assert.Equal([0, 0, 0, 2], Player.PageLock);
        // Leaves a gap before the same button is used again. 55 + 20 would pass the table's 60
        // levels, so the count stops at 60.
        Game.Current.Run(0.4f);
        Press("模拟通关20关", "模拟通关一关");
        Assert.Equal(60, Player.PassLevelNum);

        Game.Current.Run(20);
        Assert.NotNull(Shown<ILoadMask>());
        Press("普通命令", "关闭后台");
        Assert.Null(Shown<DebugConsole>());
        Assert.Null(Shown<ILoadMask>());
    }
}
