/*
 * Runs the on-screen widgets of a level through simulated time and pointer input, and checks what
 * they show and report. A test builds its widget on the page it gets from ComponentGame, advances
 * the game by single frames or by seconds, then reads the widget's state back. Time adds up within
 * a test, so an expected value depends on all the runs before it. A pointer that is pressed stays
 * down until released, even across a win, and the joystick tests rely on that.
 */
using Plinkaroo.LevelPlay;

namespace Plinkaroo.Tests.Kit;

public sealed class LevelWidgetTests : ComponentGame
{
    [Fact]
    public void AProgressBarFollowsTheLevelsCountAndShowsFullAtOnce()
    {
        // The lambda captures these two locals, so assigning them later is how the test moves the
        // level's count. At first 0 / 0f gives NaN, which the bar must show as 0.
        int done = 0, of = 0;
        // Nothing to count yet (0 of 0) leaves the bar empty rather than broken.
        var bar = Page.ProgressBar().Follows(() => done / (float)of);
        Game.Run(0.1f);
        Assert.Equal(0, bar.Progress);

        (done, of) = (1, 4);
        Game.Step();
        Game.Step();
        // Two frames in, the bar is still easing towards 1/4; only a full count skips the easing.
        Assert.InRange(bar.Progress, 0.001f, 0.2f);
        Game.Run(0.4f);
        Assert.Equal(0.25f, bar.Progress, 0.001f);

        // The last one fills it in the same frame, ready for the win.
        done = 4;
        Game.Step();
        Assert.Equal(1, bar.Progress);
    }

    [Fact]
    public void TheMarkerSweepsBothWaysAndScoresOnlyOverTheZone()
    {
        var bar = Page.ReactionBar();
        Game.Run(0.6f);
        Assert.False(bar.isLeft);
        Game.Run(0.55f);
        Assert.True(bar.isLeft);
        bar.Reset(2);
        Game.Run(0.1f);
        Assert.Equal(520, bar.pointerTrans.X);
        Assert.InRange(bar.greenArea.X, -300, 300);
        // The zone's middle is at most 300 and the marker is at 520, at least 220 away, so the
        // click misses.
        Assert.False(bar.Click());
        bar.pointerTrans.X = bar.greenArea.X;
        Assert.Equal((true, 0f), (bar.Click(), bar.CalculateRatio()));
    }

    [Fact]
    public void ARestartedTimerDropsTheFirstCallbackAndWindsBack()
    {
        var timer = Page.TimeBar();
        var ended = new List<string>();
        timer.StartTimer(1, () => ended.Add("first"));
        timer.StartTimer(10, () => ended.Add("second"));
        // Five seconds is well past the first timer's one second, so a callback that survived the
        // restart would be in the list.
        Game.Run(5);
        Assert.Equal(592.5f, timer.Node["bcg/fillBar"].Width, 2f);
        timer.ResetTimerAnim(() => ended.Add("reset"));
        // This brings the total to 11 seconds, beyond the second timer's 10, which shows that the
        // reset dropped its callback too.
        Game.Run(6);
        Assert.Equal(["reset"], ended);
        Assert.Equal(0, timer.CurProgress);
    }

    [Fact]
    public void AStripWrapsItsChildren()
    {
        var strip = Page.Child("strip").Sized(100, 10);
        Node[] clouds = [strip.Child("a").At(-40, 3), strip.Child("b").At(40, 0)];
        var loop = strip.Add<UIChildLoopTool>();
        Game.Step();
        loop.LoopValue = 70;
        // Both children move 20 along a strip 100 wide: -40 goes to -20, while 40 goes to 60 and
        // wraps to -40. The value wraps as well, 70 reading back as -30, and heights are kept.
        Assert.Equal((-20f, 3f, -40f, -30f), (clouds[0].X, clouds[0].Y, clouds[1].X, loop.LoopValue));
    }

    [Theory]
    [InlineData(JoystickType.Fixed, 0, 1)]
    [InlineData(JoystickType.Floating, 350, 150 / 180f)]
    public void AStickPulledFarStaysOrFollows(JoystickType type, float backgroundX, float strength)
    {
        var stick = Page.Joystick(type, at: (0, 0));
        Press((100, 0));
        Move((500, 0));
        Game.Run(1);
        // A floating background trails the finger until it is 150 behind, 500 - 350, hence a
        // strength of 150 / 180. The direction stays a unit vector whatever the strength.
        Near((backgroundX, 0), stick.bg.Anchored);
        Near((1, 0), stick.GetInput());
        Assert.Equal(strength, stick.GetInputStrength(), 0.001f);
        Release();
        Assert.Equal((true, Vector2.Zero), (stick.bg.Active, stick.GetInput()));
    }

    [Fact]
    public void AStickWaitsBrightensWhileHeldGoesHomeAndFadesAtTheWin()
    {
        var stick = Page.Joystick(JoystickType.Floating, at: (0, -850));
        // An inactive stick counts as 0, so the check after the win holds whether the stick is
        // faded out or switched off.
        float Shown() => stick.bg.Active ? stick.bg.Get<CanvasGroup>().Alpha : 0;
        Game.Run(0.5f);
        Assert.Equal(stick.restAlpha, Shown(), 0.01f);
        Near((0, -850), stick.bg.Anchored);

        Press((300, 200));
        Move((450, 200));
        Game.Run(0.5f);
        Assert.Equal(1, Shown(), 0.01f);
        Release();
        Game.Run(1);
        Assert.Equal(stick.restAlpha, Shown(), 0.01f);
        Assert.True(Vector2.Distance((0, -850), stick.bg.Anchored) < 1, $"the stick rests at {stick.bg.Anchored}");

        Press((0, -850));
        Services.Levels.CurrentPage!.Win();
        Game.Run(0.6f);
        Assert.Equal(0, Shown());
    }

    [Fact]
    public void AStickHeldAtTheWinGoesNeutralAndStaysSoWhileTheFingerDrags()
    {
        var stick = Page.Joystick(JoystickType.Floating, at: (0, -850));
        Press((0, -850));
        Move((0, -650));
        Game.Run(0.5f);
        Assert.True(stick.GetInputStrength() > 0.5f);
        Services.Levels.CurrentPage!.Win();
        Game.Step();
        Assert.Equal((Vector2.Zero, 0f), (stick.GetInput(), stick.GetInputStrength()));
        // The finger is still down and keeps pulling, during the ending.
        Move((200, -650));
        Move((300, -500));
        Assert.Equal((Vector2.Zero, 0f), (stick.GetInput(), stick.GetInputStrength()));
        Near(Vector2.Zero, stick.thumb.Anchored);
    }

    [Fact]
    public void TheLeanHintTiltsTheKnobWithoutSteeringAndGivesItBackAtTheFirstTouch()
    {
        var stick = Page.Joystick(JoystickType.Floating, at: (0, -850));
        stick.LeanHint(Vector2.Right);
        float leanest = 0;
        for (int frame = 0; frame < 220; frame++)
        {
            Game.Step();
            // The peak is kept because the knob need not still be leaning on the last frame.
            leanest = MathF.Max(leanest, stick.thumb.Anchored.x);
            Assert.Equal(0, stick.GetInputStrength());
        }
        Assert.True(leanest > stick.moveRange * 0.9f, $"the knob leant {leanest}");
        // A touch mid-lean: the hint goes, and the stick is the finger's, from its middle.
        Press((0, -850));
        Near(Vector2.Zero, stick.thumb.Anchored);
        Assert.Null(Page.Find("hint"));
        Move((0, -700));
        Assert.True(stick.GetInput().y > 0.99f);
    }

    [Fact]
    public void APlungerPushedDownShortensItsSpringAndComesBack()
    {
        var launcher = Page.Launcher((0, 0));
        Game.Run(0.1f);
        launcher.handle.Y = -500;
        Game.Run(0.03f);
        // Read soon after the push, while the spring is still short; left alone, it returns to its
        // resting 480.
        Assert.InRange(launcher.Node["box/spring"].Height, 100, 400);
        Game.Run(2);
        Assert.Equal(480, launcher.Node["box/spring"].Height, 2f);
    }
}
