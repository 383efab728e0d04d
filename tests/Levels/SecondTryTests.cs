using Plinkaroo.App;
using Plinkaroo.Levels.HomeSheepHome;
using Plinkaroo.Levels.LoongBoatRace;
using Plinkaroo.Levels.PusingTheStone;
using Plinkaroo.Levels.SwimmingRacing;

namespace Plinkaroo.Tests.World;

/// <summary>A lost try must end at a fresh start, which no winning play shows.</summary>
public class SecondTryTests
{
    static Node Root => Services.Levels.CurrentPage!.Node;

    [Theory]
    [InlineData("LoongBoatRacePage", "npc1")]
    [InlineData("SwimmingRacingPage", "npc01")]
    public void ALostRaceIsRunAgainFromTheStart(string level, string rival)
    {
        using var rehearsal = new Rehearsal(level);
        bool IsRacing() => Root.GetOrNull<LoongBoatRacePage>()?.isGamePlaying ?? Root.Get<SwimmingRacingPage>().isGamePlaying;
        RunUntil(IsRacing);
        RunUntil(() => !IsRacing());
        RunUntil(IsRacing);
        Assert.InRange(Root[rival].Y, 0, 1);
        Assert.True(Root["endLine"].Active);
    }

    [Fact]
    public void AnUnsteeredSheepFallsInAndComesBack()
    {
        using var rehearsal = new Rehearsal("HomeSheepHomePage");
        var sheep = Root.Get<HomeSheepHomePage>().sheepCol;
        RunUntil(() => sheep.canStart);
        Tap(sheep.btnL.Node.ScreenPosition);
        RunUntil(() => !sheep.canStart);
        RunUntil(() => sheep.canStart);
        Assert.InRange(sheep.Node.Position.XY.Length, 0, 0.01f);
    }

    [Fact]
    public void APauseRollsTheBoulderBackToTheFoot()
    {
        using var rehearsal = new Rehearsal("PusingTheStonePage");
        var page = Root.Get<PusingTheStonePage>();
        for (int push = 0; push < 12; push++)
            Tap(Screen.Center);
        RunUntil(() => page.isGamePause);
        RunUntil(() => !page.isGamePause);
        Assert.Equal(0, page._t);
    }

    static void Tap(Vector2 screenPoint)
    {
        Game.Current.Input.Press(0, screenPoint);
        Game.Current.Run(0.05f);
        Game.Current.Input.Release(0);
        Game.Current.Run(0.1f);
    }

    static void RunUntil(Func<bool> done)
    {
        for (int tenth = 0; tenth < 900 && !done(); tenth++)
            Game.Current.Run(0.1f);
        Assert.True(done());
    }
}
