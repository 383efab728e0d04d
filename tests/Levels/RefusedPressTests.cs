/*
 * Opens a level, presses at a moment when the press should be turned down, then moves and lifts
 * that finger and checks that nothing came of it. The pause tests share one helper, which acts on
 * the running game and so needs a Rehearsal opened first; the monkey test refuses its press by
 * timing it in mid-flight.
 */
using Plinkaroo.App;
using Plinkaroo.Levels.MonkeyClimbingTheTree;
using Plinkaroo.Levels.OutFire;
using Plinkaroo.Levels.SpellGaoda;

namespace Plinkaroo.Tests.World;

/// <summary>A press that a level turned down must not act later, when the same finger moves or lifts.</summary>
public class RefusedPressTests
{
    static Node Root => Services.Levels.CurrentPage!.Node;

    [Fact]
    public void ARobotPartPressedDuringAPauseStaysInTheFrame()
    {
        using var rehearsal = new Rehearsal("spellGaodaPage");
        var torso = Root["board/torso"];
        PressWhilePausedThenDrag(torso);
        Assert.Equal(0, Root.Get<SpellGaodaPage>().clearCount);
        Assert.Equal("board", torso.Parent!.Name);
    }

    [Fact]
    public void TheNozzleObeysNoPressAndEveryReleaseDuringAPause()
    {
        using var rehearsal = new Rehearsal("OutFirePage");
        var (game, nozzle) = (rehearsal.Game, Root["Nozzle"].Get<NozzleController>());
        var rest = nozzle.Node.Position;
        PressWhilePausedThenDrag(nozzle);
        Assert.Equal(rest, nozzle.Node.Position);

        // A fresh press after the pause starts the spray, so the check below proves that the
        // release made during the next pause stopped it.
        game.Input.Press(0, nozzle.Node.ScreenPosition);
        game.Run(0.1f);
        Assert.True(nozzle.ps.IsEmitting);
        Services.Levels.PauseLevel();
        game.Input.Release(0);
        game.Run(0.1f);
        Services.Levels.ResumeLevel();
        Assert.False(nozzle.ps.IsEmitting);
    }

    [Fact]
    public void AMonkeyPressedInFlightIsNotShotAgain()
    {
        using var rehearsal = new Rehearsal("MonkeyClimbingTheTreePage");
        var (game, monkey) = (rehearsal.Game, Root["mainBody"].Get<MonkeyClimbingTheTreeMonkeyController>());
        game.Run(0.1f);
        game.Input.Press(0, monkey.Node.ScreenPosition);
        game.Step();
        game.Input.Move(0, monkey.Node.ScreenPosition + (0, -220));
        game.Step();
        game.Input.Release(0);
        game.Run(0.05f);
        Assert.True(monkey.isLocket);

        // This finger goes down in flight and stays down until the flight has ended. Had the press
        // been kept, the move and lift below would shoot again and leave isLocket true.
        game.Input.Press(0, monkey.Node.ScreenPosition);
        game.Run(1.5f);
        game.Input.Move(0, (720, 100));
        game.Step();
        game.Input.Release(0);
        game.Step();
        Assert.False(monkey.isLocket);
    }

    static void PressWhilePausedThenDrag(Node thing)
    {
        var game = Game.Current;
        game.Run(0.1f);
        Services.Levels.PauseLevel();
        game.Input.Press(0, thing.ScreenPosition);
        game.Run(0.1f);
        Services.Levels.ResumeLevel();
        // The first move comes only after the level resumes, so a press remembered from the pause
        // would show here as a drag.
        game.Input.Move(0, Screen.Center + (300, 300));
        game.Run(0.1f);
        game.Input.Release(0);
        game.Run(0.5f);
    }
}
