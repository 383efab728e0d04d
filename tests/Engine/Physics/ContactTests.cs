/*
 * Tests which contacts are reported, to whom and in what order. Scenes come from the rig; its
 * Listener writes each message into a list that is compared whole, so an extra or missing message
 * fails as well. Steps moves the physics on between changes, because messages come out of a step
 * and not out of the change itself. The last test does the same for presses, with Pressable noting
 * them in one string.
 */
namespace Plinkaroo.Tests;

public sealed class ContactTests : PhysicsRig
{
    [Theory]
    [InlineData(BodyType.Kinematic, null, false)]
    [InlineData(BodyType.Kinematic, BodyType.Kinematic, true)]
    [InlineData(BodyType.Static, BodyType.Static, false)]
    [InlineData(null, BodyType.Dynamic, false)]
    public void ADraggedTriggerReportsToBothSides(BodyType? toolBody, BodyType? spotBody, bool spotIsTrigger)
    {
        var tool = Thing("tool", -5).AsTrigger().Add<Listener>();
        // The holder's scale of -2 puts the spot at x = 2 with a radius of 1, so it covers 1 to 3.
        var spot = Thing("holder").Scaled(-2, 2, 0).Child("spot").At(-Unit, 0).Sized(Unit, Unit).CircleCollider().Add<Listener>();
        spot.Node.Get<Collider>().IsTrigger = spotIsTrigger;
        if (toolBody is { } type)
            tool.Node.Body(type);
        if (spotBody is { } other)
            spot.Node.Body(other, gravity: 0);
        game.Run(1);
        // The tool reaches 0.5 to each side: at 0.4 it is just short of the spot, at 0.6 in, at
        // 3.4 still in and at 3.6 out.
        foreach (float x in new[] { 0.4f, 0.6f, 3.4f, 3.6f })
        {
            tool.Node.X = x * Unit;
            Steps();
        }
        Assert.Equal(["enter spot", "exit spot"], tool.Heard);
        Assert.Equal(["enter tool", "exit tool"], spot.Heard);
        // Only the step at 3.4 counts as a stay; the one that enters does not.
        Assert.Equal(1, tool.Stays);
    }

    [Fact]
    public void NothingIsReportedWithoutABodyWithinOneBodyOrAtScaleZero()
    {
        var zone = Thing("zone").AsTrigger().Add<Listener>();
        Thing("still").BoxCollider();
        Thing("shrunk").Body(BodyType.Kinematic).BoxCollider().Scaled(0);
        var tool = Thing("tool", 5).Body(BodyType.Kinematic).AsTrigger().Add<Listener>();
        tool.Node.Child("tip").BoxCollider(50, 50);
        Steps(2);
        // The zone and the still box have no body, the shrunk box has no size, and the tip belongs
        // to the same body as the tool.
        Assert.Empty(zone.Heard.Concat(tool.Heard));
    }

    [Fact]
    public void TheBodyHearsOfItsChildrenAndSwitchingOffSendsExit()
    {
        var tool = Thing("tool").Body(BodyType.Kinematic).Add<Listener>();
        var tip = tool.Node.Child("tip").BoxCollider(50, 50).Get<Collider>();
        var zone = Thing("zone").AsTrigger();
        Steps();
        Assert.True(tip.IsTouching(zone.Get<Collider>()));
        // Switching the child's collider off and destroying the zone must both end the contact
        // with an exit.
        tip.Enabled = false;
        Steps();
        tip.Enabled = true;
        Steps();
        zone.DestroyNow();
        Steps();
        Assert.Equal(["enter zone", "exit zone", "enter zone", "exit zone"], tool.Heard);
    }

    [Fact]
    public void WhatAHandlerDestroysIsNotReportedAgain()
    {
        var mouths = new[] { Thing("a"), Thing("b") }.Select(node => node.AsTrigger().Add<Listener>()).ToList();
        // Both mouths touch the food in the same step, and the first to hear of it destroys it.
        mouths.ForEach(mouth => mouth.Entered = food => food.Node.DestroyNow());
        Thing("food").Body().CircleCollider();
        Steps(3);
        Assert.Equal(["enter food", "exit food"], mouths[0].Heard);
        // The second mouth's contact was already found, but must not be reported with a destroyed
        // node.
        Assert.Empty(mouths[1].Heard);
    }

    [Fact]
    public void ABounceReportsItsPointNormalAndSpeed()
    {
        Floor().Surface(bounce: 0.5f);
        var ball = Thing("ball", 3, 2).Body(gravity: 0).CircleCollider().Add<Listener>();
        var body = ball.Node.Launch((0, -10));
        game.Run(1);
        Assert.Equal(["hit floor", "left floor"], ball.Heard);
        Near((3, 0), ball.FirstHit.Point, 0.1f);
        Near((0, 1), ball.FirstHit.Normal);
        // The floor's velocity as seen from the ball, so falling at 10 reads as +10. Half of it is
        // left after the bounce.
        Near((0, 10), ball.FirstHit.RelativeVelocity);
        Near((0, 5), body.Velocity);
    }

    [Fact]
    public void AGrowingBodyStaysInOneContact()
    {
        Floor();
        var box = Thing("box", 0, 0.5f).Body().BoxCollider().Add<Listener>();
        for (int i = 0; i < 60; i++)
        {
            box.Node.Scaled(1 + i * 0.005f);
            game.Step();
        }
        // Scaling rebuilds nothing that the listener can notice: no exit and no second hit over 60
        // changes of size.
        Assert.Equal(["hit floor"], box.Heard);
    }

    [Theory]
    [InlineData("matrix")]
    [InlineData("only")]
    [InlineData("pair")]
    [InlineData("layer")]
    [InlineData("trigger")]
    public void ARestingBodyFallsThroughOnceItMayNotCollide(string how)
    {
        // Set before the box exists, for the case below that moves it to this layer.
        Physics.IgnoreLayers("Ghost", Layers.Default);
        var floor = Floor().Get<Collider>();
        var box = Thing("box", 0, 0.5f).OnLayer("Box").Body().BoxCollider().Get<Collider>();
        // The box is at rest by the time the rule changes, so the change has to end a contact that
        // already holds.
        game.Run(2);
        Near((0, 0.5f), box.Node.Position);
        switch (how)
        {
            case "matrix": Physics.IgnoreLayers(Layers.Default, "Box"); break;
            // The box may now touch only its own layer, which leaves out the floor.
            case "only": Physics.CollideOnly("Box", "Box"); break;
            case "pair": Physics.IgnorePair(floor, box); break;
            case "layer": box.Node.Layer = "Ghost"; break;
            default: box.IsTrigger = true; break;
        }
        game.Run(1);
        Assert.True(box.Node.Position.y < -3);
    }

    [Fact]
    public void APressGoesToThePictureOnTopAndLastsUntilTheRelease()
    {
        var top = page.Image(Sprite.White).BoxCollider().Add<Pressable>();
        var below = page.Image(Sprite.White).BoxCollider().Add<Pressable>();
        top.Node.ToFront();
        // Added after ToFront but without a component that hears presses; the press must still
        // reach the one beneath.
        page.Image(Sprite.White).BoxCollider();
        game.Input.Press(0, Screen.Center);
        game.Step(2);
        game.Input.Move(0, Vector2.Zero);
        // A second finger lands on the same spot while the first is held, and must not start
        // another press.
        game.Input.Press(1, Screen.Center);
        game.Input.Release(0);
        game.Step(4);
        // Two frames on the picture give press, over, drag, over. Then the finger is away from it,
        // so the drag goes on without an over until the release.
        Assert.Equal("press over drag over drag release ", top.Heard);
        Assert.Empty(below.Heard);
    }

    sealed class Pressable : Component
    {
        public string Heard = "";

        protected internal override void OnPress() => Heard += "press ";

        protected internal override void OnPressDrag() => Heard += "drag ";

        protected internal override void OnPressRelease() => Heard += "release ";

        protected internal override void OnPressOver() => Heard += "over ";
    }
}
