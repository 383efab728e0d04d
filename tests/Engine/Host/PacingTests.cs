/*
 * Checks how display time becomes game frames and how window input reaches them. The pacer tests
 * feed FramePacer elapsed seconds and count the frames due. The finger tests queue events in
 * Fingers between pictures; Play then hands them to the game frame by frame and lists what the
 * first touch showed.
 */
namespace Plinkaroo.Tests;

public sealed class PacingTests
{
    [Theory]
    [InlineData(30)]
    [InlineData(59.94)]
    [InlineData(144)]
    public void Any_display_gets_120_frames_a_second(double refreshRate)
    {
        var pacer = new FramePacer(Game.FrameSeconds);
        int frames = Enumerable.Range(0, 1000).Sum(_ => pacer.FramesDue(1 / refreshRate));
        Assert.Equal(1000 / refreshRate * Game.FrameRate, frames, 1.0);
    }

    [Fact]
    public void Jitter_does_not_vary_the_count_and_a_stall_is_not_made_up_for()
    {
        var pacer = new FramePacer(Game.FrameSeconds);
        // The time between pictures swings by 2 ms around 1/60 s, yet each must get exactly 2
        // frames.
        Assert.All(Enumerable.Range(0, 100), i => Assert.Equal(2, pacer.FramesDue(1 / 60.0 + (i % 2 == 0 ? -0.002 : 0.002))));
        Assert.InRange(pacer.FramesDue(3600), 1, 16);
        // Back to 2 at once: the hour beyond the capped frames was dropped, not owed.
        Assert.Equal(2, pacer.FramesDue(1 / 60.0));
    }

    [Fact]
    public void Movement_is_spread_along_its_path_over_the_frames_of_one_picture()
    {
        using var game = new Game();
        var fingers = new Fingers();
        fingers.Press(Fingers.Mouse, (0, 0));
        Play(game, fingers, 1);
        fingers.Move(Fingers.Mouse, (100, 0));
        fingers.Move(Fingers.Mouse, (100, 100));
        // The path is 200 long with a corner, so each of 4 frames covers 50 of it.
        Assert.Equal(["Moved (50, 0)", "Moved (100, 0)", "Moved (100, 50)", "Moved (100, 100)"], Play(game, fingers, 4));
    }

    [Fact]
    public void A_swipe_quicker_than_a_picture_is_seen_in_full()
    {
        using var game = new Game();
        var fingers = new Fingers();
        fingers.Press(Fingers.Mouse, (0, 0));
        fingers.Move(Fingers.Mouse, (80, 0));
        fingers.Release(Fingers.Mouse);
        // Comes after the release, so it must not shift where the touch ended.
        fingers.Move(Fingers.Mouse, (500, 500));
        Assert.Equal(["Began (0, 0)", "Moved (80, 0)", "Ended (80, 0)", ""], [.. Play(game, fingers, 2), .. Play(game, fingers, 2)]);
    }

    [Fact]
    public void A_pinned_finger_stays_down_while_the_mouse_makes_another()
    {
        using var game = new Game();
        var fingers = new Fingers();
        fingers.Press(Fingers.Mouse, (10, 10));
        fingers.Pin(Fingers.Mouse);
        fingers.Press(Fingers.Mouse, (20, 20));
        Play(game, fingers, 2);
        Assert.Equal((0, 1), (Input.Touch(0).Id, Input.Touch(1).Id));
        fingers.ReleasePinned();
        Play(game, fingers, 2);
        // The mouse's touch keeps its id 1 although it is now first in the list.
        Assert.Equal((1, 1), (Input.TouchCount, Input.Touch(0).Id));
    }

    [Theory]
    [InlineData(1920, 1080, 960, 270, 720, 1920)]
    [InlineData(360, 1000, 90, 180, 360, 2560)]
    [InlineData(1920, 1080, 0, 1080, 0, 0)]
    public void Window_points_map_through_the_letterbox(int width, int height, float x, float y, float screenX, float screenY) =>
        Assert.Equal(new Vector2(screenX, screenY), Letterbox.In(width, height).ToScreen((x, y)));

    static List<string> Play(Game game, Fingers fingers, int frames)
    {
        var seen = new List<string>();
        for (int left = frames; left > 0; left--)
        {
            // The count of frames left, this one included, lets Feed share the waiting movement
            // among them.
            fingers.Feed(game.Input, left);
            game.Step();
            seen.Add(Input.TouchCount == 0 ? "" : $"{Input.Touch(0).Phase} {Input.Touch(0).Position}");
        }
        return seen;
    }
}
