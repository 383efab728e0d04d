/*
 * Drops, throws, shakes and tips solid bodies in a headless game and reads what their components
 * were told. Diary is put on the bodies under test and turns collision, trigger, press and
 * out-of-view hooks into a list of words. ShakeAndTip is a whole scene in itself, run in two games
 * to compare the outcomes. The allocation and button tests also check what the simulation costs
 * and what is drawn.
 */
namespace Plinkaroo.Tests;

[Collection(nameof(AllocationCounts))]
public sealed class SolidTests : IDisposable
{
    /// <summary>
    /// The neck narrows from 2 to 1.4, which holds the sweets back during shaking but lets their
    /// radius of 0.45 through when tipped.
    /// </summary>
    static readonly Solid Jar = Solid.Cup([(2, 0), (2, 5), (1.4f, 6), (1.4f, 7)], 0.3f);

    readonly Game game = new();
    readonly Node root = new("root");

    /// <summary>
    /// Errors are read after disposal, so those logged while the game shuts down count too.
    /// </summary>
    public void Dispose()
    {
        game.Dispose();
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void OffCentreSlicesLandOnceAndStack()
    {
        root.Child("floor").BoxCollider3D((20, 1, 20), center: (0, -0.5f, 0));
        // The mesh lies 3 to the side of its node, so a body that took the node for its middle
        // would tip over on landing.
        var slice = Solid.Cylinder(1, 0.4f).Moved((3, 0, 0));
        var slices = Enumerable.Range(0, 3)
            .Select(i => root.Model($"{i}", slice, Color.Red).At(0, 1 + i, 0).MeshCollider3D().Body3D().Add<Diary>()).ToList();
        game.Run(3);
        Assert.Equal(["hit floor", "hit 1"], slices[0].Entries);
        // Slices are 0.4 thick on a floor at 0, so the middles rest at 0.2, 0.6 and 1.
        Assert.InRange(Vector3.Distance((0, 1, 0), slices[2].Node.Position), 0, 0.1f);
        // Measured after three seconds, once the stack has settled: a second at rest must allocate
        // nothing.
        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Run(1);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void AFastBallBouncesOffAThinWall()
    {
        root.Child("wall").At(0, 0, 10).BoxCollider3D((20, 20, 0.1f));
        var ball = root.Child("ball").SphereCollider3D(0.3f).Body3D(gravity: false, bounce: 0.5f).Add<Diary>();
        ball.Node.Get<Body3D>().AddImpulse((0, 0, 45));
        game.Run(1);
        Assert.Equal(["hit wall"], ball.Entries);
        // With a bounce of 0.5 a speed of 45 would come back as 22.5. A wall 0.1 thick is crossed
        // in about 2 ms at that speed, so testing only where each step ends could miss it.
        Assert.InRange(ball.Node.Get<Body3D>().Velocity.z, -30, -10);
    }

    [Fact]
    public void AShakenJarKeepsItsSweetsUntilItIsTippedAndPlaysTheSameTwice()
    {
        var first = ShakeAndTip(game, root);
        using var other = new Game();
        Assert.Equal(first, ShakeAndTip(other, new Node()));
    }

    [Fact]
    public void ATriggerReportsAMovedStillColliderAndItsRemoval()
    {
        // Covers x from 4.5 to 5.5. The trigger and the body are both here; the saw has just a
        // collider and is moved by hand to cover 4 to 5.
        root.Child("mark").At(5, 0).BoxCollider3D(Vector3.One, trigger: true).Body3D(gravity: false);
        var saw = root.Child("saw").BoxCollider3D(Vector3.One).Add<Diary>();
        game.Run(0.1f);
        saw.Node.X = 4.5f;
        game.Run(0.1f);
        root["mark"].Destroy();
        game.Run(0.1f);
        Assert.Equal(["in mark", "out mark"], saw.Entries);
    }

    /// <summary>
    /// The hidden cases have the button's side turned away. The press still goes to the button's
    /// place on screen, where the box must now stop it.
    /// </summary>
    [Theory]
    [InlineData(false, 50, true)]
    [InlineData(true, 35, true)]
    [InlineData(false, 230, false)]
    [InlineData(true, 180, false)]
    public void AButtonOnATurnedBoxIsSeenAndPressedOnlyFromItsOwnSide(bool perspective, float turn, bool shown)
    {
        Camera.Main.Perspective = perspective;
        var box = root.Model("box", Solid.Box(6, 4, 1), Color.Blue).MeshCollider3D().With<SolidGroup>().Turned(0, turn, 0);
        var button = box.Model("button", Solid.Box(1, 1, 0.4f), Color.Red).At(-1.8f, 0, -0.65f).Inked(0).MeshCollider3D().Add<Diary>();
        Vector2 point = Camera.Main.WorldToScreen(button.Node.Position);
        game.Input.Press(0, point);
        game.Step(2);
        // The capture is a quarter of the screen's size each way, hence the division by 4.
        var seen = game.Capture(360, 640).GetPixel((int)point.x / 4, (int)point.y / 4);
        Assert.Equal((shown, shown), (seen.r > 0.5f, button.Entries.Contains("press")));
    }

    static List<Vector3> ShakeAndTip(Game game, Node root)
    {
        var jar = root.Model("jar", Jar, Color.White).MeshCollider3D().Body3D(kinematic: true).Get<Body3D>();
        var sweets = Layout.Grid(3, 4, (1, 1), (0, 2.5f))
            .ConvertAll(spot => root.Model("sweet", Solid.Sphere(0.45f), Color.Red).At(spot).SphereCollider3D(0.45f)
                .Body3D(locks: Locks3D.Flat).With<Diary>());
        // The jar's next place is set before each step, since the step is the loop's increment.
        for (int frame = 0; frame < 360; frame++, game.Step())
            jar.MovePosition((2 * MathF.Sin(frame / 15f), 0));
        // Taken before the tipping: these are what the two games must agree on exactly.
        var places = sweets.ConvertAll(sweet => sweet.Position);
        // Tested in the jar's own space, because the jar has moved.
        Assert.All(places, place => Assert.True(Jar.Bounds.Contains(jar.Node.ToLocal(place))));
        // Turns by one a frame up to 170 and then holds for the remaining 550 frames, time for the
        // sweets to fall out of view.
        for (int frame = 0; frame < 720; frame++, game.Step())
            jar.MoveRotation(Quaternion.AboutZ(MathF.Min(frame, 170)));
        Assert.All(sweets, sweet => Assert.Contains("gone", sweet.Get<Diary>().Entries));
        return places;
    }

    sealed class Diary : Component
    {
        public List<string> Entries { get; } = [];

        protected internal override void OnCollisionEnter3D(Collision3D collision) => Entries.Add($"hit {collision.Node.Name}");

        protected internal override void OnTriggerEnter3D(Collider3D other) => Entries.Add($"in {other.Node.Name}");

        protected internal override void OnTriggerExit3D(Collider3D other) => Entries.Add($"out {other.Node.Name}");

        protected internal override void OnPress() => Entries.Add("press");

        protected internal override void OnLeftView() => Entries.Add("gone");
    }
}
