/*
 * Drives single page components (drags, aiming, dials, a leaf, a rope, jelly, water, stars, eyes)
 * through simulated fingers and game time, then reads back their state. Each test builds its nodes
 * on the inherited `Page`, acts through `Press`, `Move` and `Release` or by setting positions, and
 * lets `Game.Run` pass the seconds that tweens and physics need. Expected numbers depend on the
 * order of moves and on the running total of those seconds, so an added step shifts later checks.
 */
using Plinkaroo.LevelPlay;

namespace Plinkaroo.Tests.Kit;

public sealed class SceneComponentTests : ComponentGame
{
    [Fact]
    public void ADraggedRectangleStaysOnScreenAndKeepsItsOffset()
    {
        // The offset is taken at the first move, not at the press: the finger is at 40 while the
        // box is still at 0. At 700 the box would stand at 660 but is held at 520, its right edge
        // at 720; back at 140 it stands at 100, so the limit did not alter the offset.
        var box = Page.HitArea("box", 200, 200).Pivoted(0, 0.5f).With<DragComponent>();
        Press((20, 0));
        Move((40, 0));
        Move((700, 0));
        Near((520, 0), box.Anchored);
        Move((140, 50));
        Near((100, 50), box.Anchored);
    }

    [Fact]
    public void ADraggedRectangleKeepsUnderTheFingerOnAScaledPage()
    {
        // Finger travel is divided by the board's scale: from (30, 0) to (150, -90) is (120, -90),
        // and over 1.5 that gives (80, -60).
        var board = Page.Child("board").Sized(2000, 2000).Scaled(1.5f);
        var box = board.HitArea("box", 200, 200).With<DragComponent>();
        Press((0, 0));
        Move((30, 0));
        Move((150, -90));
        Near((80, -60), box.Anchored);
    }

    [Theory]
    [InlineData(-29.5f, -15)]
    [InlineData(44, 30)]
    [InlineData(120, 45)]
    public void AimingIsLimitedAndSteppedTowardsUpright(float fingerAngle, float expected)
    {
        // The angle is limited to 50 either way, then cut to a multiple of 15 towards zero: -29.5
        // gives -15, 44 gives 30, and 120 becomes 50 and then 45.
        var gun = Page.HitArea("gun", 200, 200).With(new LookAtComponent { min = -50, max = 50, angle = 15 });
        Press((0, 0));
        Move(Vector2.Up.Rotated(fingerAngle) * 400);
        Assert.Equal(expected, Maths.Wrap180(gun.LocalAngle), 0.01f);
    }

    [Fact]
    public void DialsTurnWithAFingerThatGoesRoundThem()
    {
        var dial = Page.HitArea("dial", 800, 800).Turned(20).With<STurnAroundComponent>();
        var cover = dial.Add(new TurnAroundComponent { target = Page.Child("cover"), Left = (-9, 0), Right = (9, 0), Up = (0, 9), Down = (0, -9) });
        // The finger goes clockwise in steps of 10 degrees, and the first step only starts the
        // drag. The remaining 270 take the dial from 20 to -250, which reads as 110.
        Press((300, 0));
        for (int degrees = 10; degrees <= 280; degrees += 10)
            Move(Vector2.FromAngle(-degrees) * 300);
        Assert.Equal(110, dial.Angle, 0.1f);
        Assert.True(cover.GetResult());
        Assert.InRange(Maths.Wrap180(cover.target.Angle), -24, -20);
    }

    [Fact]
    public void ALeafOnlyTiltsUntilItIsPulledLooseAndTheLastOneWins()
    {
        var board = Page.Child("board").Stretch();
        var leaf = board.Child("parnet").HitArea("leaf", 200, 200);
        var level = board.Add<dragbase>();
        leaf.Add<ChildDragComponent>();
        // The passes share one leaf, so the weak pull must come first and leave it active for the
        // strong one. During both pulls the leaf shows the same tilt, 330 or -30 degrees; only the
        // release tells them apart.
        foreach (var (pull, won) in ((float, bool)[])[(25, false), (300, true)])
        {
            Press((0, 0));
            Move((15, 0));
            Move((pull, 0));
            Assert.Equal(330, leaf.Angle, 0.01f);
            Release();
            Game.Run(0.6f);
            Assert.Equal((!won, won), (leaf.Active, level.IsWin));
        }
    }

    [Fact]
    public void AStickyRopeJoinsThinsAndTears()
    {
        var end = Page.Child("end").At(500, 0);
        var rope = Page.StickyRope("goo", Page.Child("start"), end, Hue.Lime, join: 50, tear: 800);
        // The order matters, because joining and tearing have different limits: 500 is too far to
        // join, 20 is within 50, 400 holds because it is still under 800, and 900 tears.
        foreach (var (x, connected) in ((float, bool)[])[(500, false), (20, true), (400, true), (900, false)])
        {
            end.X = x;
            Game.Run(1);
            Assert.Equal((connected, connected), (rope.isConnected, rope.isFullyConnected));
            // While joined, the lower strand ends on the tail's point 5; otherwise it ends at the
            // end node itself.
            Near(connected ? rope.tailPositions[5] : (x, 0, 0), rope.downPositions[^1]);
        }
        Assert.Equal((6, 5), (rope.upPositions.Count, rope.downPositions.Count));
        Assert.Equal(rope.widthRange.x, rope.MiddleWidth, 0.001f);
    }

    [Fact]
    public void JellyLagsAtTheTopOnlyAndSettles()
    {
        var jelly = Page.Mesh("puff", 2, 2).With(new SoftBody { stiffness = 0.2f });
        var mesh = jelly.Get<FlatMesh>();
        // The spread makes a copy, so the rest shape stays fixed while the mesh deforms.
        Vector3[] rest = [.. mesh.Vertices];
        Game.Run(0.1f);
        jelly.X = 100;
        Game.Run(0.025f);
        Near(rest[0], mesh.Vertices[0]);
        // Vertices are in the node's own space, so a corner that lags behind a move to the right
        // shows up as shifted left.
        Assert.True(mesh.Vertices[3].x < rest[3].x - 30);
        Game.Run(3);
        Near(rest[3], mesh.Vertices[3]);
    }

    [Fact]
    public void WaterSettlesSplashesCleanUpAndAnAimedJetStaysFinite()
    {
        var water = Page.WaterSurface("water", (0, 0), 400, 300);
        var ripple = Page.Ripple();
        var jet = Page.WaterJet("jet", (0, 0));
        jet.target = Page.Child("target").At(400, 300);
        ripple.BornRipple(true, 2);
        water.ApplyDownwardForce(20);
        water.angularVelocity = 500;
        Game.Run(0.04f);
        Assert.Equal(0.85f, water.Node.Scale.y, 0.001f);
        Assert.Equal(5, water.Node.LocalAngle, 0.001f);
        Game.Run(6);
        Near((0, 1), (water.Node.LocalAngle, water.Node.Scale.y));
        Assert.False(ripple.IsAlive());
        // The range check also fails on NaN, so it proves the points finite as well as near.
        Assert.All(jet.lineRenderer!.Points, point => Assert.InRange(point.Length, 0, 50));
    }

    [Fact]
    public void StarsPopInTurnPulseAndGoWhenTheirLegsAreDone()
    {
        var owner = Page.Child("owner");
        var stars = Page.StarRoot((-300, 0), (0, 0), (300, 0));
        // Checks fall at 0.1, 0.3, 0.9, 1.3 and 1.7 s. The owner is destroyed at 0.3 s, before the
        // last star's turn, so that star never shows while the two already out play to their end.
        stars.StarAnim(time: 0.4f, loopCount: 2, owner: owner);
        Game.Run(0.1f);
        Assert.Equal([true, false, false], stars.Children.Select(star => star.Active));
        Game.Run(0.2f);
        Assert.Equal([true, true, false], stars.Children.Select(star => star.Active));
        owner.Destroy();
        Game.Run(0.6f);
        var first = stars.Children.First();
        Assert.False(stars.Children.Last().Active);
        Assert.InRange(first.Scale.x, 0.5f, 0.9f);
        Assert.InRange(first.Alpha, 0.8f, 0.95f);
        // The first star's legs end at 1.2 s; it then fades out over 0.2 s rather than vanishing.
        Game.Run(0.4f);
        Assert.True(first.Active);
        Assert.InRange(first.Alpha, 0.05f, 0.6f);
        Game.Run(0.4f);
        Assert.Equal([false, false, false], stars.Children.Select(star => star.Active));
    }

    [Fact]
    public void StarsWithoutAnEndKeepPulsing()
    {
        var stars = Page.StarRoot((0, 0));
        stars.StarAnim();
        Game.Run(5);
        Assert.True(stars.Children.Single().Active);
    }

    [Fact]
    public void EyesGlanceWhereTheirGlanceSends()
    {
        var face = Page.Child("face");
        EyeWander.BuildEyes(face, (0, 0), apart: 100, size: 60);
        // A fixed glance makes the outcome exact, and both eyeballs must take it unchanged.
        face.Add(new EyeWander { glance = () => (0, 15) });
        Game.Run(0.6f);
        Assert.Equal(new Vector2(0, 15), face["eyeL"][0].LocalPosition.XY);
        Assert.Equal(new Vector2(0, 15), face["eyeR"][0].LocalPosition.XY);
    }

    [Theory]
    [InlineData(20)]
    [InlineData(10)]
    public void GlancesStayWithinTheirReach(int reach)
    {
        var face = Page.Child("face");
        Glances.AddEyes(face, (60, 0));
        var eyeball = face["eyeR/eyeball"];
        var routine = Glances.HandleRandomEyeAnim(face, reach);
        float farthest = 0;
        for (int look = 0; look < 200; look++)
        {
            // Each step of the routine starts a look, and completing its tween at once puts the
            // eyeball at the look's end without running game time.
            routine.MoveNext();
            eyeball.KillTweens(complete: true);
            farthest = MathF.Max(farthest, eyeball.Anchored.Length);
        }
        // The lower bound catches glances that barely move: with a reach of 20, the farthest of
        // 200 looks must lie between 10 and 20.
        Assert.InRange(farthest, reach * 0.5f, reach);
    }
}
