/*
 * Tests joints by where they let bodies come to rest, and effectors by the speed or place they
 * lead to. Each test ties or covers bodies made with the rig, runs the game until they settle and
 * compares with a worked figure. Several then switch off, break or destroy one side of a joint;
 * errors from that come to light when the rig is disposed.
 */
namespace Plinkaroo.Tests;

public sealed class JointAndEffectorTests : PhysicsRig
{
    [Fact]
    public void AHingedBarDropsClockwiseToItsLimitAndAMotorLiftsIt()
    {
        // Limits count clockwise, so the bar falls to 30, which the node shows as -30, that is
        // 330.
        var hinge = Thing("bar", 1, 1, 4).Pivoted(0, 0.5f).BoxCollider().Hinge(limits: (-90, 30)).Get<HingeJoint>();
        game.Run(2);
        Assert.Equal(330, hinge.Node.Angle, 2.5f);
        hinge.MotorSpeed = -60;
        game.Run(1);
        // A second at -60 degrees takes the joint from 30 to -30.
        Assert.Equal(-30, hinge.JointAngle, 3f);
        Near((1, 1), hinge.Node.Position);
    }

    [Fact]
    public void AJointBreaksUnderLoadAndSurvivesItsPartnerBeingSwitchedOff()
    {
        var branch = Thing("branch");
        // A mass of 1 pulls with 9.81, less than 15. Doubling it below gives 19.6 and breaks the
        // joint.
        var nut = Thing("nut", 0, -1).CircleCollider().Joint(new FixedJoint { BreakForce = 15 }, branch).Add<Listener>();
        Steps(5);
        branch.Hide();
        Steps();
        branch.Show().X = 2 * Unit;
        game.Run(1);
        // The joint outlived the hidden partner and drew the nut along to its new place.
        Assert.Equal(2, nut.Node.Position.x, 0.05f);
        nut.Node.Get<Body>().Mass = 2;
        game.Run(1);
        Assert.Equal(["break"], nut.Heard);
        Assert.False(nut.Node.Has<Joint>());
        Assert.True(nut.Node.Position.y < -4);
    }

    [Theory]
    [InlineData("rod", -2)]
    [InlineData("rope", -3)]
    [InlineData("spring", -2.25f)]
    [InlineData("target", -4)]
    public void AWeightComesToRestWhereItsJointHoldsIt(string kind, float height)
    {
        // The rod and the spring take their length from this start, 2 below the hook. The rope is
        // longer, so the weight drops to 3, and the spring sags by 0.25.
        var weight = Thing("weight", 0, -2).Body(drag: 2).CircleCollider();
        _ = kind switch
        {
            "rod" => weight.Joint(new DistanceJoint(), Thing("hook")),
            "rope" => weight.Joint(new DistanceJoint { Distance = 3, MaxDistanceOnly = true }, Thing("hook")),
            "spring" => weight.Joint(new SpringJoint { Damping = 1 }, Thing("hook")),
            _ => weight.Joint(new TargetJoint { Target = (0, -4) }),
        };
        game.Run(4);
        Near((0, height), weight.Position);
        page.DestroyNow();
        // Both ends of the joint went at once; these frames would bring out an error from a joint
        // left behind.
        game.Run(0.1f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TwoBodiesTiedAtTheVerySamePlaceFallTogether(bool byRope)
    {
        var upper = Thing("upper").Body(freezeRotation: true);
        // At distance zero there is no direction to push or pull in. The rod must still part them
        // to 1, while the rope is content as they are.
        var lower = Thing("lower").Body(freezeRotation: true).Joint(new DistanceJoint { Distance = 1, MaxDistanceOnly = byRope }, upper);
        game.Run(1);
        // Free fall makes 5 in a second; parting may shift each body by part of the rod's length.
        Assert.InRange(lower.Position.y, -6, -4);
        Assert.InRange(Vector2.Distance(lower.Position, upper.Position), 0, 1.05f);
    }

    /// <summary>A lid pinned at its four corners by a hinge and a rod each stays put, and swings and drops as the pins come out
    /// one by one, never flung off by the rods that tie two points at one place.</summary>
    [Fact]
    public void ALidPinnedByHingesAndRodsAtTheSamePointsSwingsFreeAsThePinsComeOut()
    {
        var lid = Thing("lid", 0, 0, 12, 14).Body(gravity: 3, angularDrag: 0.6f);
        Vector2[] corners = [(-405, 505), (405, 505), (-405, -505), (405, -505)];
        foreach (var corner in corners)
            lid.Hinge(anchor: corner);
        // Named no partner, the rods tie the lid to the world at the very points that the hinges
        // hold, so their length is zero.
        foreach (var corner in corners)
            lid.Joint(new DistanceJoint { Anchor = corner });
        game.Run(0.7f);
        Near(Vector2.Zero, lid.Position, 0.05f);
        for (int k = 0; k < corners.Length; k++)
        {
            // Switched off and not removed, so the index k still finds the joints of the same
            // corner.
            lid.GetAll<HingeJoint>()[k].Enabled = false;
            lid.GetAll<DistanceJoint>()[k].Enabled = false;
            game.Run(0.7f);
        }
        // The last pin leaves 0.7 s of fall at three times gravity, about 7 units.
        Assert.True(lid.Position.y < -5, $"{lid.Position}");
    }

    [Fact]
    public void ABoxOfHalfTheDensityFloatsHalfUnder()
    {
        Thing("water", 0, -5, 20, 10).Effector(new BuoyancyEffector());
        var box = Thing("box", 0, 2, 2, 0.5f).Body().BoxCollider();
        game.Run(8);
        // The water's surface is at 0. The box has mass 1 on an area of 1, so with its centre at
        // the surface half of it carries the whole.
        Near((0, 0), box.Position);
    }

    [Fact]
    public void WindAndSuctionActOnlyWhileEnabled()
    {
        var wind = Thing("wind", 0, 0, 20, 4).Effector(new AreaEffector { Force = 2, ForceAngle = 180 }).Get<Effector>();
        Thing("straw", 0, 10, 8, 8).Effector(new PointEffector { Force = -20, Drag = 8 });
        var leaf = Thing("leaf").Body(gravity: 0).CircleCollider().Get<Body>();
        var pearl = Thing("pearl", 2, 12).Body(gravity: 0).CircleCollider();
        // 50 steps of 0.02 s with force 2 on mass 1 give a speed of 2. The first of the 51 passes
        // before the wind acts.
        Steps(51);
        wind.Enabled = false;
        game.Run(2);
        // The leaf keeps its speed for 2 s after the wind stops: nothing pushes or brakes it any
        // more.
        Near((-2, 0), leaf.Velocity);
        Near((0, 10), pearl.Position, 0.1f);
    }
}
