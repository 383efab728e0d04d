/*
 * Checks the scripted hand that shows a player where to tap or drag. The base class starts the
 * game first, so the constructor can place a target on the menu and build the tutorial on it. Each
 * test then chains the steps of a script, and SkipToTimeWithDelay sets it going.
 */
namespace Plinkaroo.Tests.Flow;

public sealed class ClickTutorialTests : FlowPlay
{
    readonly Node target;
    readonly ClickTutorial tutorial;

    public ClickTutorialTests()
    {
        target = Top.Child("target").At(200, 300);
        tutorial = Services.Tutorials.GenerateClickTutorial<ClickTutorial>(TutorialKey.LevelTutorial, Top)!;
        tutorial.InitObjs().Init(target, (30, -30), Quaternion.AboutZ(50));
    }

    [Fact]
    public void AScriptWaitsToBeStartedAndLoopsFromItsLastStep()
    {
        List<float> presses = [];
        tutorial.SetOffset((100, -150, 0)).MoveToTarget(0.5f).SetInitialDelay(2)
            .PressDown(0.5f, () =>
            {
                presses.Add(Time.Now);
                // The target at (200, 300) plus the offset (100, -150) gives (300, 150).
                Assert.True(Vector2.Distance(tutorial.handTrans.LocalPosition, (300, 150)) < 0.1f);
            })
            .PressUp(0.5f).MoveToOriginPos(0.5f, () => tutorial.SkipToTimeWithDelay(1));
        Game.Run(5);
        Assert.Empty(presses);

        float start = Time.Now;
        tutorial.SkipToTimeWithDelay(1);
        Game.Run(9);
        // A delay of 1, the move of 0.5 and the press of 0.5 put the first callback at 2. Press
        // up, the way back and the same 2 seconds again make a round of 3, hence 5 and 8. The
        // initial delay of 2 does not enter into it.
        Assert.Equal([2, 5, 8], presses.Select(time => MathF.Round(time - start, 1)));
    }

    [Fact]
    public void ASimulatedDragFollowsTheHandAndAStepCanEndTheScript()
    {
        List<PointerEvent> events = [];
        // The tutorial is removed from inside one of its own steps, and the step after it must not
        // run.
        tutorial.SlideToTarget(target, 0.5f).PressUp(0.2f, () => Services.Tutorials.RemoveTutorial(TutorialKey.LevelTutorial))
            .PressDown(0.2f, () => Assert.Fail("The script ran on.")).SkipToTimeWithDelay(0);
        Menu.StartRoutine(tutorial.SimulateDrag(target.Position, events.Add));
        Game.Run(2);
        Assert.InRange(events.Count, 55, 63);
        Assert.True(Vector2.Distance(events[^1].Position, target.ScreenPosition) < 1);
        Assert.False(tutorial.IsAlive());
    }
}
