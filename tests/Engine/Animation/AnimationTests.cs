/*
 * Checks how clips, mixes, cloned skeletons, constraints, the follow camera and smoothing behave
 * as game time advances. xUnit builds the class anew for each test case, so each has its own game
 * and a doll whose arm rests at X 10. Tests advance the game with Run or Step and then read the
 * nodes, and Dispose fails any that left an error.
 */
namespace Plinkaroo.Tests;

public sealed class AnimationTests : IDisposable
{
    readonly Game game = new();
    readonly Node arm;
    readonly Skeleton skeleton;

    public AnimationTests()
    {
        var doll = new Node("doll");
        arm = doll.Child("arm").At(10, 0);
        // Keys are added to the set-up pose, so the arm moves from 10 to 10 + 100 = 110.
        doll.Clip("wave", 1).Linear().MoveX("arm", 0, 100).Event(0, "start").Event(0.5f, "middle").Event(1, "end");
        doll.Clip("rest", 1).Turn("arm", 90);
        skeleton = doll.Get<Skeleton>();
    }

    public void Dispose()
    {
        game.Dispose();
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// 2.2 s hold two laps of 1 s and the start of a third. At a scale of 0 or below not even the
    /// event at 0 is heard.
    /// </summary>
    [Theory]
    [InlineData(false, 1, "start middle end done")]
    [InlineData(true, 1, "start middle end done start middle end done start")]
    [InlineData(true, 0, "")]
    [InlineData(true, -1, "")]
    public void EventsAndCompletionsComeOncePerLap(bool loop, float timeScale, string expected)
    {
        var heard = new List<string>();
        skeleton.TimeScale = timeScale;
        skeleton.Play("wave", loop).OnEvent(heard.Add).OnComplete(() => heard.Add("done"));
        game.Run(2.2f);
        Assert.Equal(expected, string.Join(' ', heard));
    }

    [Fact]
    public void AFinishedClipRewindsAtOnce()
    {
        skeleton.Play("wave");
        game.Run(3);
        Assert.Equal(110, arm.X, 0.01f);
        // Played backwards from its end, the clip is at 0.75 s: 10 + 75 = 85. Had its time run on
        // to 3 s, the arm would still stand at 110.
        skeleton.TimeScale = -1;
        game.Run(0.25f);
        Assert.Equal(85, arm.X, 0.01f);
    }

    [Fact]
    public void AQueuedClipMixesInAndHandsBackWhatItDoesNotKey()
    {
        skeleton.SetMix("wave", "rest", 0.5f);
        skeleton.Play("wave");
        skeleton.Queue("rest", loop: true);
        game.Run(1.25f);
        // Halfway through the mix of 0.5 s, X is halfway from 110 back to 10 and the angle halfway
        // to 90.
        Assert.Equal(60, arm.X, 2f);
        Assert.Equal(45, arm.LocalAngle, 2f);
        game.Run(0.5f);
        Assert.Equal(10, arm.X);
        arm.X = 33;
        game.Step();
        Assert.Equal(33, arm.X);
    }

    [Fact]
    public void ACopyMadeInMidClipKeepsTheSetUpPoseAndMovesItsOwnParts()
    {
        skeleton.Play("wave");
        game.Run(0.5f);
        // The arm is at 60 here; a copy that took this for its set-up pose would end at 160, not
        // 110.
        var copy = skeleton.Clone(null);
        skeleton.Clear();
        skeleton.ResetPose();
        game.Run(2);
        Assert.Equal(10, arm.X);
        Assert.Equal(110, copy.Node["arm"].X, 0.01f);
    }

    [Fact]
    public void AConstraintAveragesItsLivingSourcesAndOffsetsInItsParentsUnits()
    {
        var far = new Node().At(50, 0);
        var tied = new Node().Scaled(0.5f).Child("tied").With(new PositionConstraint { Sources = [(arm, 3), (far, 1)], Offset = (0, 4) });
        game.Step();
        // (3 x 10 + 1 x 50) / 4 = 20, and the parent's scale halves the offset of 4.
        Assert.Equal(new Vector3(20, 2), tied.Position);
        far.DestroyNow();
        game.Step();
        Assert.Equal(new Vector3(10, 2), tied.Position);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheCameraRigHonoursDeadZoneDampingAndBounds(bool throughLevelCamera)
    {
        if (throughLevelCamera)
            new Node().LevelCamera();
        var target = new Node();
        new Node().Add(new FollowCamera { Target = target, LensSize = 10, DeadZone = (2, 0.2f), Bounds = new Rect(-50, -50, 100, 100) });
        game.Step();
        target.At(30, 12);
        game.Run(1);
        Assert.Equal(0, Camera.Main.Node.X);
        Assert.Equal(9.9f, Camera.Main.Node.Y, 0.01f);
        target.At(0, 500);
        game.Run(1);
        // The bounds end at 50 and the view reaches 10 above its middle, so the camera stops at
        // 40.
        Assert.Equal(40, Camera.Main.Node.Y, 0.01f);
    }

    [Fact]
    public void CurvesAndDampingNeverOvershoot()
    {
        var curve = new Curve((0, 0), (0.1f, 0.95f), (1, 1));
        float value = 0;
        float velocity = 0;
        for (int i = 0; i < 120; i++)
        {
            game.Step();
            value = Smooth.Damp(value, 1, ref velocity, 0.1f);
            Assert.InRange(value, 0, 1);
            // No value may exceed the next, so a bulge above 1 after the steep first key fails.
            Assert.InRange(curve.Evaluate(i / 120f), 0, curve.Evaluate((i + 1) / 120f) + 1e-6f);
        }
        Assert.Equal(1, value, 0.001f);
    }
}
