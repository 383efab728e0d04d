/*
 * Forces a mishap in each of four levels, checks that the character is back at its start or the
 * level has recovered, and then requires the scene's walkthrough to record no failure. Each test
 * hands its mishap to AssertWinnableAfter as a callback, which runs while the rehearsal it opened
 * is still alive.
 */
using Plinkaroo.App;

namespace Plinkaroo.Tests.World;

/// <summary>A winning play never falls, so these fall first: the level has to come back whole enough to be won.</summary>
public class ClimbRestartTests
{
    /// <summary>
    /// Looked up again on each use, so it needs an open rehearsal and follows whichever page is
    /// current.
    /// </summary>
    static Node Root => Services.Levels.CurrentPage!.Node;

    [Fact]
    public void AMonkeyShotOffTheScreenComesBack() => AssertWinnableAfter("MonkeyClimbingTheTreePage", game =>
    {
        Mouse.Carry(Root["mainBody"], Root["handEndPoint"].ScreenPosition + new Vector2(-600, 0));
        game.Run(2);
        Assert.Equal(-2.4f, Root["mainBody"].Position.y, tolerance: 0.01f);
    });

    [Fact]
    public void AChickThatMissesStartsAgainInTheFirstShell() => AssertWinnableAfter("UpChickenLookingForMumPage", game =>
    {
        var mask = Root["CanvasUI/mask"];
        // Stops as soon as the mask starts to show; the cap of 200 holds turns a chick that never
        // falls into a failed assertion instead of an endless loop.
        for (int taps = 0; taps < 200 && mask.Alpha == 0; taps++)
            Hold(game, Screen.Center, 0.1f);
        Assert.True(mask.Alpha > 0);
        game.Run(1.5f);
        Assert.Equal(-19.69f, Root["chicken"].Position.y, tolerance: 0.01f);
        Assert.True(Root["eggshell0/shell"].Active);
    });

    [Fact]
    public void AnAstronautWhoStepsOffFindsThePlatformsAgain() => AssertWinnableAfter("DoodleSpaceJumpPage", game =>
    {
        Hold(game, Root["CanvasUI/UI/btns/BtnL"].ScreenPosition, 1.6f);
        Assert.True(Root["doodle/center/char/face02"].Active);
        game.Run(2);
    });

    [Fact]
    public void ASkierWhoCrashesStartsAgainAtTheTop() => AssertWinnableAfter("VerovSkiPage", game =>
    {
        var mask = Root["CanvasUI/mask"];
        // No input is given here: the skier is left to crash unaided within 1200 frames.
        for (int frames = 0; frames < 1200 && mask.Alpha < 0.9f; frames++)
            game.Step();
        Assert.True(mask.Alpha >= 0.9f);
        game.Run(0.2f);
        Assert.Equal(-17.3f, Root["verov"].Position.x, tolerance: 0.01f);
    });

    static void Hold(Game game, Vector2 at, float seconds)
    {
        game.Input.Press(0, at);
        game.Run(seconds);
        game.Input.Release(0);
        // This step lets the game run with the finger up before a following Hold presses again.
        game.Step();
    }

    static void AssertWinnableAfter(string page, Action<Game> mishap)
    {
        using var rehearsal = new Rehearsal(page);
        rehearsal.Game.Run(0.5f);
        mishap(rehearsal.Game);
        Assert.Null(Walkthrough.For(Rehearsal.SceneOf(page))!.Record().Failure);
    }
}
