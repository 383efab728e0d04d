/*
 * Loses a try on purpose in each level, by steering badly or not at all, and checks that play
 * returns to a usable start. The races and a few others compare positions and flags directly. The
 * rest pass their mishap to AssertWinnableAfter, which then has the level's walkthrough win from
 * the state left behind, so a mishap must end with the level ready for play. RunUntil steps the
 * game until a flag changes, which keeps the tests free of exact timings.
 */
using Plinkaroo.App;
using Plinkaroo.Levels.BallDodge;
using Plinkaroo.Levels.CleanBlindPath;
using Plinkaroo.Levels.FindMiniDuck;
using Plinkaroo.Levels.FrogCrossingTheRiver;
using Plinkaroo.Levels.HoldTosheepLeap;
using Plinkaroo.Levels.HomeSheepHome;
using Plinkaroo.Levels.LoongBoatRace;
using Plinkaroo.Levels.PusingTheStone;
using Plinkaroo.Levels.SheepJump;
using Plinkaroo.Levels.SpaceJump;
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
        // Serves both levels: the second lookup is made only when the page has no boat race
        // component, since a plain false does not pass through ??.
        bool IsRacing() => Root.GetOrNull<LoongBoatRacePage>()?.isGamePlaying ?? Root.Get<SwimmingRacingPage>().isGamePlaying;
        // Nobody touches the screen, so the race starts, is lost and starts again by itself; the
        // three waits follow those changes in order.
        RunUntil(IsRacing);
        RunUntil(() => !IsRacing());
        RunUntil(IsRacing);
        // A rival still where the lost race left it would be far above 1.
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
        // Noted the moment canStart drops, so that the position 0.3 s later shows which way the
        // sheep went.
        float edge = sheep.Node.X;
        Game.Current.Run(0.3f);
        Assert.True(sheep.Node.X < edge, "the causeway turned right, so the water is to the left");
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
        // Pushing stops after the twelve taps, and once the pause is over the boulder's progress
        // must be exactly 0, not merely lower.
        Assert.Equal(0, page._t);
    }

    [Fact]
    public void ASheepPushedOffByTheGrassStartsAgain() => AssertWinnableAfter<SheepJumpPage>(page =>
    {
        // No input is given here: the sheep loses by standing still.
        RunUntil(() => page.sheep.isLose);
        RunUntil(() => !page.sheep.isLose);
        Game.Current.Run(0.2f);
    });

    [Fact]
    public void EveryLeapEndsWithASheepThatCanLeapAgain()
    {
        // From the second island, these holds land short, graze its corners, hit the next one's side and clear it.
        for (float hold = 0.2f; hold < 0.7f; hold += 0.02f)
        {
            // A new rehearsal for every length of hold, so no leap starts from where the last one
            // ended.
            using var rehearsal = new Rehearsal(nameof(HoldTosheepLeapPage));
            var page = Root.Get<HoldTosheepLeapPage>();
            RunUntil(() => page.isStart && !page.isInAnim);
            Hold(Screen.Center, hold);
            // Six seconds cover the flight and, after a bad landing, the return to a standing
            // start.
            Game.Current.Run(6);
            Assert.False(page.isInAnim);
            Hold(Screen.Center, 0.3f);
            Game.Current.Run(0.1f);
            // Rising 0.1 s after the second release proves that the sheep took off again; a stuck
            // one would have no upward speed.
            Assert.True(page.sheepCol.Node.Get<Body>().Velocity.y > 0, $"stuck after a hold of {hold} s");
        }
    }

    [Fact]
    public void AnAstronautWhoMissesIsBackOnTheFirstPlanet() => AssertWinnableAfter<SpaceJumpPage>(page =>
    {
        Hold(Screen.Center, 0.05f);
        Assert.True(page.playerCol.isJumping);
        RunUntil(() => !page.playerCol.isJumping);
        // The short hold makes a jump that misses, so the end of the jump must also put the
        // astronaut back on planet 0.
        Assert.Same(page.spaces[0], page.playerCol.currentSpace);
    });

    [Fact]
    public void AnAstronautWhoHasHitAStoneCannotBoardTheRocket() => AssertWinnableAfter<SpaceJumpPage>(page =>
    {
        Hold(Screen.Center, 0.05f);
        var astronaut = page.playerCol.Node;
        // The astronaut's sprite being switched off marks the hit on the stone.
        RunUntil(() => !astronaut.Get<SpriteRenderer>().Enabled);
        Game.Current.Run(0.05f);
        // Put straight onto the rocket's point, since no steering could bring the astronaut there
        // after the hit; a second there must not win.
        astronaut.Position = page.playerCol.planeTrans.Position;
        Game.Current.Run(1);
        Assert.False(page.IsWin);
    });

    [Fact]
    public void AFrogCarriedOffTheScreenIsBackOnTheBank() => AssertWinnableAfter<FrogCrossingTheRiverPage>(page =>
    {
        // Waits until the first row has something to stand on near x = -0.5, as a leap made
        // earlier would find no footing.
        RunUntil(() => page._placeList[0].CheckOnPlane((-0.5f, 0)) is not null);
        Hold(Screen.Center, 0.4f);
        // The next row being the second one shows that the frog landed on the first, so the pause
        // that follows comes from being carried away.
        Assert.Same(page._placeList[1], page.NextRiverPlace);
        RunUntil(() => page.isGamePause);
        RunUntil(() => !page.isGamePause);
        Assert.Same(page._placeList[0], page.NextRiverPlace);
    });

    [Fact]
    public void ABurstBalloonIsReplacedByOneThatWaits() => AssertWinnableAfter<BallDodgePage>(page =>
    {
        var first = page.ballCol!;
        Hold(page.consoleCol.Node.ScreenPosition, 0.1f);
        RunUntil(() => first.isBoom);
        // Pressed again while the burst balloon is still there; this press must not set its
        // replacement going.
        Hold(page.consoleCol.Node.ScreenPosition, 0.1f);
        RunUntil(() => page.ballCol != first);
        Assert.False(page.isStartController);
    });

    [Fact]
    public void EveryFallIntoAManholeDrawsItsStreaks() => AssertWinnableAfter<CleanBlindPathPage>(page =>
    {
        var streak = Root["objs/03_2_hole/speedLine/line"].Get<Line>();
        // Two falls, because streaks that are drawn only the first time would pass a single one.
        for (int fall = 0; fall < 2; fall++)
        {
            foreach (var litter in Root["objs"].Children.Take(2))
            {
                // The litter is cleared once the walker is within 8 units of it, so that the walk
                // goes on to the manhole, which is left alone.
                RunUntil(() => page.verovCol.Node.Y - litter.Y < 8);
                Hold(litter.ScreenPosition, 0.05f);
            }
            RunUntil(() => streak.Count > 2);
            RunUntil(() => page.canClick);
        }
    });

    [Fact]
    public void TheMotherDuckCannotSwimOntoTheBank() => AssertWinnableAfter<FindMiniDuckPage>(page =>
    {
        Game.Current.Input.Press(0, Screen.Center);
        Game.Current.Step();
        Game.Current.Input.Move(0, Screen.Center + new Vector2(400, 0));
        Game.Current.Run(12);
        Game.Current.Input.Release(0);
        Game.Current.Step();
        // At least 15 proves that twelve seconds of pulling to the right moved the duck, and at
        // most 23 that the bank stopped her.
        Assert.InRange(page.duckMumCol.Node.X, 15, 23);
    });

    static void Tap(Vector2 at)
    {
        Hold(at, 0.05f);
        Game.Current.Run(0.1f);
    }

    static void Hold(Vector2 at, float seconds)
    {
        Game.Current.Input.Press(0, at);
        Game.Current.Run(seconds);
        Game.Current.Input.Release(0);
        // One more frame, so the game has handled the release before the test looks at the result.
        Game.Current.Step();
    }

    static void RunUntil(Func<bool> done)
    {
        // The limit of 10,000 frames turns a condition that never comes true into a failed check
        // instead of an endless loop. The condition is asked again after the loop, so it should
        // change nothing itself.
        for (int frame = 0; frame < 10_000 && !done(); frame++)
            Game.Current.Step();
        Assert.True(done());
    }

    static void AssertWinnableAfter<TPage>(Action<TPage> mishap) where TPage : Component
    {
        // The page class must bear the level's name, as that name opens the level and finds its
        // walkthrough. No second Rehearsal is opened after the mishap, so the walkthrough has to
        // cope with what it left.
        using var rehearsal = new Rehearsal(typeof(TPage).Name);
        rehearsal.Game.Run(0.5f);
        mishap(Root.Get<TPage>());
        Assert.Null(Walkthrough.For(Rehearsal.SceneOf(typeof(TPage).Name))!.Record().Failure);
    }
}
