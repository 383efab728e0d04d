/*
 * Tests how bodies launch, fall, spin, sleep, collide and follow their nodes. Scenes are built on
 * the rig's page in world units, advanced by Steps for whole physics steps or by the game's Run
 * for seconds, and compared with figures worked out by hand. A physics step is 0.02 s, so 50 steps
 * make a second. SettlePile and PlayPile each reset the physics, play a pile and return where it
 * came to rest, so that two runs can be compared exactly.
 */
namespace Plinkaroo.Tests;

[Collection(nameof(AllocationCounts))]
public sealed class BodyTests : PhysicsRig
{
    [Fact]
    public void ALaunchedThingFliesSpinsAndIsDrawnMovingInEveryFrame()
    {
        var node = Thing("lid").Body(BodyType.Kinematic, mass: 2).BoxCollider();
        var body = node.Launch((8, 20), spin: 1, gravity: 6);
        // Launch takes an impulse: (8, 20) over a mass of 2 gives (4, 10).
        Near((4, 10), body.Velocity);
        // A unit square of mass 2 has inertia 2 * (1 + 1) / 12 = 1/3, so a spin impulse of 1 gives
        // 3 radians a second, read here in degrees.
        Assert.Equal(3 * Maths.Rad2Deg, body.AngularVelocity, 0.5f);
        Steps(2);
        for (int i = 0; i < 20; i++)
        {
            float before = node.Position.x;
            game.Step();
            // There are more frames than physics steps, so moving evenly in every frame means the
            // node is drawn at places between steps.
            Assert.Equal(4f / Game.FrameRate, node.Position.x - before, 1e-3f);
        }
        Steps(40);
        Near((4, 10 - 6 * 9.81f), body.Velocity);
        // About a second has passed by now, and 3 radians are 172 degrees; the range allows for
        // some slowing.
        Assert.InRange(node.Angle, 160, 172);
    }

    [Fact]
    public void SpeedAndSpinAreNotCapped()
    {
        var body = Thing("stick").Body(gravity: 0, angularDrag: 0).Launch((0, 180));
        body.AngularVelocity = 9000;
        Steps(10);
        // 180 a second for 0.2 s makes 36.
        Near((0, 36), body.Position);
        // 9000 * 0.2 = 1800: a body's angle counts full turns and does not wrap at 360.
        Assert.Equal(1800, body.Angle, 1f);
    }

    [Fact]
    public void AFastSpinningBallKeepsItsSpinAndDragWithoutCuttingTheStep()
    {
        // Spun far past what the solver turns in a step, balls keep all of their spin. The drag shows that each step was
        // taken whole: cut into slices, it would slow the braked ball by (1 + drag * step / slices) once a slice.
        var ball = Thing("ball", 0, 0, 0.2f, 0.2f).Body(gravity: 0, angularDrag: 0).CircleCollider().Get<Body>();
        var braked = Thing("braked", -5, 0, 0.2f, 0.2f).Body(gravity: 0, angularDrag: 5).CircleCollider().Get<Body>();
        ball.AngularVelocity = braked.AngularVelocity = 30000;
        Steps(10);
        Assert.Equal(30000, ball.AngularVelocity, 1f);
        Assert.Equal(30000 * 10 * Time.FixedStep, ball.Angle, 1f);
        // Ten whole steps divide the spin by 1.1 each, which leaves about 11566.
        Assert.Equal(30000 / MathF.Pow(1 + Time.FixedStep * 5, 10), braked.AngularVelocity, 1f);
    }

    [Fact]
    public void AFastBallDoesNotPassThroughAThinWall()
    {
        Thing("wall", 10, 0, 0.05f, 10).BoxCollider();
        // At 160 a second the ball moves 3.2 a step, from 9.6 straight to 12.8, so a test at the
        // end of each step would miss the wall.
        var ball = Thing("ball", 0, 0, 0.2f, 0.2f).Body(gravity: 0).CircleCollider().Launch((160, 0));
        Steps(10);
        // The wall's face is at 10 - 0.025 and the ball's radius is 0.1, which stops its centre at
        // about 9.875.
        Near((9.87f, 0), ball.Position);
    }

    [Theory]
    [InlineData(BodyType.Kinematic)]
    [InlineData(BodyType.Dynamic)]
    public void AFastBodyLeavesAPileFarFromItSettlingAsItWould(BodyType type)
    {
        // Swept against the floor, resting bodies are nudged each step and settle otherwise. Only what a fast body
        // may reach is swept, so one flying high above the pile must change nothing in it.
        var alone = SettlePile(null);
        // Compared with no tolerance: the smallest nudge to one body fails the test.
        Assert.Equal(alone, SettlePile(type));
    }

    /// <summary>
    /// Drops 20 boxes on a floor, with a flyer passing high above unless the type is null, and
    /// returns their places after 3 s.
    /// </summary>
    Vector2[] SettlePile(BodyType? flyer)
    {
        Physics.Reset();
        // Both runs must start from empty physics and at the same point within a step, or the same
        // pile would settle differently.
        Time.AlignFixedSteps();
        var room = page.Child("room");
        room.Child("floor").At(0, -0.5f * Unit).Sized(40 * Unit, Unit).BoxCollider();
        if (flyer is { } type)
            room.Child("flyer").At(-15 * Unit, 30 * Unit).Sized(Unit, Unit / 5).Body(type, gravity: 0).BoxCollider().Launch((30, 0));
        var things = Layout.Grid(5, 4, (1.05f * Unit, 1.05f * Unit))
            .Select(spot => room.Child("thing").At(spot + new Vector2(0, 3 * Unit)).Sized(0.6f * Unit, 0.9f * Unit).Body().BoxCollider())
            .ToList();
        game.Run(3);
        // Read before the room is destroyed, since the nodes go with it.
        Vector2[] places = [.. things.Select(thing => thing.Anchored)];
        room.DestroyNow();
        return places;
    }

    [Fact]
    public void MovingTheParentOrOneAxisEveryFrameDoesNotSlowAFall()
    {
        var tray = Thing("tray");
        // A launch with no impulse just lets each body fall. One is left alone, one has its X
        // written every frame and one hangs under a parent that shakes.
        Body[] bodies = [Thing("free").Launch(default), Thing("steered").Launch(default), tray.Child("shaken").Launch(default)];
        for (int i = 0; i < Game.FrameRate; i++)
        {
            bodies[1].Node.X += 1;
            tray.Y = i % 2;
            game.Step();
        }
        // 50 steps of 0.02 s under 9.81 add up to a drop of 5.0. Writing one axis or moving the
        // parent must not reset the fall on the other.
        Assert.All(bodies, body => Assert.Equal(-5, body.Position.y, 0.05f));
    }

    [Fact]
    public void ABodySleepsOnAFloorAndFallsWhenTheFloorIsMoved()
    {
        var floor = Floor();
        var body = Thing("box", 0, 2).BoxCollider().Launch(default);
        game.Run(3);
        Near((0, 0.5f), body.Node.Position);
        Assert.True(body.IsSleeping);
        // The floor has no body of its own, so moving its node has to wake the sleeper on it.
        floor.Y -= 2 * Unit;
        game.Run(2);
        Near((0, -1.5f), body.Node.Position);
        floor.Hide();
        game.Run(1);
        Assert.True(body.Position.y < -4);
    }

    [Theory]
    [InlineData(2, 2)]
    [InlineData(-1, 3)]
    [InlineData(1, -1)]
    public void ShapesFollowAScaleThatPassesThroughZero(float x, float y)
    {
        Floor();
        // Without gravity the box waits in place while its shapes have no size.
        var node = Thing("box", 0, 3).Body(gravity: 0, freezeRotation: true).BoxCollider().CapsuleCollider().Scaled(0);
        Steps(2);
        node.Scaled(x, y, 0).Get<Body>().GravityScale = 1;
        game.Run(2);
        // The box rests at half its scaled height, whatever the sign: a y of 3 gives 1.5 and -1
        // gives 0.5.
        Near((0, MathF.Abs(y) / 2), node.Position);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AConcaveCupHoldsABall(bool chain)
    {
        Vector2[] inside = [(-200, 200), (-100, 0), (0, -82), (100, 0), (200, 200)];
        // Mirroring turns the order of the points around. The outline is symmetric, so the cup
        // itself stays the same.
        var cup = Thing("cup").Mirrored();
        _ = chain ? cup.ChainCollider(inside) : cup.PolygonCollider([.. inside, (250, -200), (0, -200), (-250, -200)]);
        var ball = Thing("ball", 1, 5).Body(angularDrag: 3).CircleCollider();
        game.Run(8);
        // The bottom is 1 unit down. A ball of radius 0.5 touches both slopes with its centre
        // about 0.65 above it, hence -0.35.
        Near((0, -0.35f), ball.Position, 0.05f);
    }

    [Fact]
    public void MovePositionTakesOneStepAndPushesWhatIsInTheWay()
    {
        var hand = Thing("hand").Body(BodyType.Kinematic).BoxCollider().Get<Body>();
        var ball = Thing("ball", 1.05f).Body(gravity: 0).CircleCollider().Get<Body>();
        hand.MovePosition((5, 0));
        hand.MoveRotation(350);
        // The move is only asked for here; the body goes there in the next step.
        Near((0, 0), hand.Position);
        Steps();
        Near((5, 0), hand.Node.Position, 1e-4f);
        Assert.Equal(350, hand.Node.Angle, 0.01f);
        Assert.True(ball.Position.x > 5);
        Steps(3);
        // Still at 5 after more steps: the speed needed for the move must not carry on.
        Near((5, 0), hand.Node.Position, 1e-4f);
    }

    [Fact]
    public void ATweenTurnsAFallingBodyUntilItIsKilled()
    {
        var body = Thing("coin").BoxCollider().Launch(default);
        body.TurnTo(-400, 1);
        game.Run(1.1f);
        Assert.Equal(-400, body.Angle, 0.1f);
        body.TurnTo(0, 1);
        // Killed before a frame has run, the second turn must leave no trace.
        body.KillTweens();
        game.Run(0.5f);
        Assert.Equal(-400, body.Angle, 0.1f);
        // 1.6 s of free fall make about 12.5, so the tween did not hold the body up.
        Assert.True(body.Position.y < -12);
    }

    [Fact]
    public void ALockedAxisHoldsOnASlopeAndAfterATeleport()
    {
        Floor().Turned(30).Surface(friction: 0);
        var body = Thing("ball", 0, 3).CircleCollider().Add(new Body { FreezeX = true });
        game.Run(2);
        // The ball's centre is 1 from the floor's middle line, measured square to it. Straight up
        // that is 1 / cos 30 = 1.155, less the 0.5 that the floor lies below zero.
        Near((0, 0.66f), body.Position);
        body.Position = (-2, 3);
        game.Run(2);
        // Two units to the left the slope is 2 * tan 30 = 1.155 lower, and the lock now holds the
        // new x.
        Near((-2, -0.5f), body.Position);
    }

    [Fact]
    public void LockedAxesHoldAgainstJointsPullingAcrossThem()
    {
        // A line of locked beads tied end to end, its middle dragged down and let go, as a hand pulls a washing line.
        Node? previous = null;
        var beads = new List<Node>();
        for (int i = 0; i <= 6; i++)
        {
            var bead = Thing($"bead{i}", i - 3, 0).Body(i is 0 or 6 ? BodyType.Static : BodyType.Dynamic, drag: 12);
            if (i is > 0 and < 6)
                bead.Get<Body>().FreezeX = true;
            if (previous != null)
                bead.Joint(new DistanceJoint { MaxDistanceOnly = true }, to: previous);
            (previous, beads) = (bead, [.. beads, bead]);
        }
        var pulled = beads[3].Get<Body>();
        for (int round = 0; round < 3; round++)
        {
            pulled.IsKinematic = true;
            for (int i = 1; i <= 30; i++)
            {
                pulled.MovePosition((0, -i * 0.1f));
                Steps(1);
            }
            pulled.IsKinematic = false;
            game.Run(1);
        }
        for (int i = 1; i < 6; i++)
            Assert.InRange(beads[i].Position.x, i - 3.01f, i - 2.99f);
    }

    [Fact]
    public void NestedBodiesFallOnTheirOwnWhileKinematicOnesRide()
    {
        var parent = Thing("parent");
        var falling = parent.Child("falling").Body();
        var riding = parent.Child("riding").Body(BodyType.Kinematic);
        parent.Body(gravity: 0).Launch((3, 0));
        Steps(50);
        // A dynamic child gets neither the speed nor the movement of its parent, while the
        // kinematic one below rides along.
        Near((0, -5), falling.Get<Body>().Position);
        Near(parent.Position, riding.Position);
    }

    [Fact]
    public void MassComesFromTheWorldAreaOnlyWhenAsked()
    {
        var body = Thing("plank", 0, 0, 4, 1).Pivoted(0, 0.5f).BoxCollider().Add<Body>();
        Assert.Equal(1, body.Mass);
        body.AutoMass = true;
        // 4 by 1 world units at density 1. Until asked, the mass stays 1 whatever the size.
        Assert.Equal(4, body.Mass, 1e-3f);
        Near((2, 0), body.CenterOfMass);
        body.AddImpulse((0, 4), at: (2, 0));
        Steps();
        // The impulse goes through the centre of mass, 2 from the pivot at the left end, so
        // nothing turns.
        Assert.Equal(0, body.AngularVelocity, 0.01f);
    }

    [Fact]
    public void SwitchedOffBodiesStandStillAndCopiesAreTheirOwn()
    {
        var body = Thing("box").Body(gravity: 2).BoxCollider().Launch((1, 0));
        Steps(5);
        body.Simulated = false;
        var stopped = body.Node.Position;
        var copy = body.Clone(page);
        copy.Simulated = true;
        Steps(50);
        Near(stopped, body.Node.Position, 0);
        // A second at twice 9.81, with no sideways speed: the copy does not inherit the velocity
        // of the original.
        Near((0, -19.62f), copy.Velocity);
        copy.Node.DestroyNow();
        // A body that is switched off still counts.
        Assert.Equal(1, Physics.BodyCount);
    }

    [Fact]
    public void APileSettlesAlikeOnEveryEntryAndOnEveryThread()
    {
        var first = PlayPile(game, page);
        Assert.Equal(first, PlayPile(game, page));
        var others = new Vector2[4][];
        var threads = Enumerable.Range(0, others.Length).Select(i => new Thread(() =>
        {
            // Each thread makes its own game before its canvas. Physics and Time are reached
            // statically, so the results agree only if games on different threads do not disturb
            // each other.
            using var own = new Game();
            others[i] = PlayPile(own, Canvas.CreateScreen("page"));
        })).ToList();
        threads.ForEach(thread => thread.Start());
        threads.ForEach(thread => thread.Join());
        Assert.All(others, other => Assert.Equal(first, other));
    }

    [Fact]
    public void ASteadyFrameAllocatesNothing()
    {
        Thing("tray", 0, 0, 12, 12).Walls().Body(BodyType.Kinematic).Get<Body>().Velocity = (0.1f, 0);
        Thing("zone", 0, 0, 5, 20).AsTrigger();
        foreach (var spot in Layout.Grid(10, 5, (1.1f, 1.1f)))
            Thing("ball", spot.x, spot.y).Body().CircleCollider();
        // The press is never released, so a held touch is part of each measured frame.
        game.Input.Press(0, Screen.Center);
        // Lets the balls settle and one-off allocations happen before the count.
        game.Run(30);
        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Run(2);
        // Leaves 2000 bytes for 2 s, far less than one small object a frame would take.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 2000);
    }

    /// <summary>
    /// Drops 30 capsules into a bowl, in canvas units, and returns their places after 2 s. The
    /// resets let one game play it twice with the same result.
    /// </summary>
    static Vector2[] PlayPile(Game game, Node canvas)
    {
        Physics.Reset();
        Time.AlignFixedSteps();
        var bowl = canvas.Child("bowl").ChainCollider((-600, 600), (-200, -300), (200, -300), (600, 600));
        var things = Layout.Grid(5, 6, (95, 95)).Select(spot => bowl.Child("thing").At(spot).Sized(60, 90).Body().CapsuleCollider()).ToList();
        game.Run(2);
        Vector2[] places = [.. things.Select(thing => thing.Anchored)];
        bowl.DestroyNow();
        return places;
    }
}
