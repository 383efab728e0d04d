/*
 * Checks the life of nodes and their components: the order of hooks, destruction, routines,
 * failures, reparenting and cloning. Probe writes each hook with its node's name into the list a
 * test hands it, so order can be compared across objects. Counter offers a routine and a failing
 * method, which are started by name, and fields to copy. Each test makes its own Game before any
 * node and steps it to let frames pass.
 */
using System.Collections;

namespace Plinkaroo.Tests;

public class SceneTests
{
    readonly List<string> calls = [];

    [Fact]
    public void ATemplateRunsEveryCreationHookBeforeAnyOtherAndWaitsWithInactiveObjects()
    {
        using var game = new Game();
        var root = new TwoProbes(calls).Create("root", null);
        // Nothing from "late" yet: it was hidden while being built, so even its create hook waits
        // until it is shown.
        Assert.Equal(["a create", "b create", "a enable", "b enable"], calls);
        calls.Clear();
        root["late"].Show();
        game.Step();
        // Showing runs create and enable at once, while start waits for the frame; there all the
        // starts come before the first frame hook.
        Assert.Equal(["late create", "late enable", "a start", "b start", "late start", "a frame", "b frame", "late frame"], calls);
    }

    [Fact]
    public void ADestroyedObjectIsAChildUntilTheFrameEnds()
    {
        using var game = new Game();
        var root = new Node("root");
        var probe = root.Child("a").Add(new Probe(calls));
        probe.Node.Destroy();
        // Destroy only marks the node; the step's end takes it from its parent and runs the last
        // hooks.
        Assert.True(probe.IsAlive() && root.ChildCount == 1);
        game.Step();
        Assert.False(probe.IsAlive() || root.ChildCount == 1);
        Assert.Equal(["a disable", "a destroy"], calls[^2..]);
    }

    [Fact]
    public void RoutinesOutliveDisablingButNotDeactivationAndStandStillWithTime()
    {
        using var game = new Game();
        var counter = new Node().Add<Counter>();
        counter.StartRoutine("Count");
        counter.StartRoutine("Count");
        counter.Enabled = false;
        game.Run(1);
        // Two routines of the same name run side by side. Each counts at 0, 0.5 and 1 second, so 2
        // × 3 = 6, though the component is disabled.
        Assert.Equal(6, counter.count);
        Time.Scale = 0;
        game.Run(1);
        Time.Scale = 1;
        // Hiding ends both routines, and showing again doesn't bring them back.
        counter.Node.Hide().Show();
        game.Run(1);
        Assert.Equal(6, counter.count);
        counter.StartRoutine("Count");
        counter.StartRoutine("Count");
        counter.StopRoutine("Count");
        game.Run(1);
        // Each new routine counted once as it was started, before the stop, which ends both: 6 + 2
        // = 8.
        Assert.Equal(8, counter.count);
    }

    [Fact]
    public void AFailingHookIsLoggedWithItsObjectAndStopsNothingElse()
    {
        using var game = new Game();
        new Node("culprit").Add<Counter>().CallAfter(0, "Fail");
        new Node("a").Add(new Probe(calls));
        game.Step(2);
        // The error must name the node whose hook threw, and the probe on the other node must
        // still get both its frames.
        Assert.Contains("culprit", Assert.Single(game.Errors));
        Assert.Equal(2, calls.Count(call => call == "a frame"));
    }

    [Theory]
    [InlineData(2, 2, 0)]
    [InlineData(-1, 1, 1)]
    [InlineData(0, 0, 0)]
    public void ReparentingKeepsTheWorldPoseAndStaysFinite(float x, float y, float z)
    {
        using var game = new Game();
        var parent = new Node().At(5, 1).Turned(30).Scaled(x, y, z);
        var node = new Node().At(2, 3).Turned(45);
        node.SetParent(parent);
        Assert.True(node.LocalPosition.IsFinite && node.Scale.IsFinite);
        // Under a parent of zero width no local position can give the old world place, so there
        // only finiteness is asked. Elsewhere the point one unit along the node's own axis shows
        // that angle and size were kept too.
        if (x != 0)
            Assert.True(Vector3.Distance(node.Position, (2, 3)) < 1e-4f && Vector3.Distance(node.ToWorld((1, 0)), Vector2.FromAngle(45) + (2, 3)) < 1e-4f);
    }

    [Fact]
    public void ACopysFieldsPointIntoTheCopy()
    {
        using var game = new Game();
        var outside = new Node();
        var original = new Node("toy");
        // One part lies inside the copied tree and one outside: the first must become the copy's
        // own arm, the second stay the same node.
        original.Add(new Counter { count = 3, parts = [original.Child("arm"), outside] });
        var copy = original.Clone(null);
        Assert.Equal(("toy(Clone)", 3), (copy.Name, copy.Get<Counter>().count));
        Assert.Equal([copy["arm"], outside], copy.Get<Counter>().parts);
    }

    sealed class Counter : Component
    {
        public int count;
        public List<Node> parts = [];

        /// <summary>
        /// Counts before it waits, so the first count falls at the very start; it never ends by
        /// itself.
        /// </summary>
        IEnumerator Count()
        {
            for (; ; )
            {
                count++;
                yield return 0.5f;
            }
        }

        void Fail() => throw new InvalidOperationException();
    }

    sealed class Probe(List<string> calls) : Component
    {
        protected override void OnCreate() => Note("create");
        protected override void OnEnable() => Note("enable");
        protected override void OnStart() => Note("start");
        protected override void OnFrame() => Note("frame");
        protected override void OnDisable() => Note("disable");
        protected override void OnDestroy() => Note("destroy");

        void Note(string hook) => calls.Add($"{Node.Name} {hook}");
    }

    sealed class TwoProbes(List<string> calls) : Template
    {
        protected override void Build(Node root)
        {
            // With gives back the node it was called on, so "b" becomes a child of "a".
            root.Child("a").With(new Probe(calls)).Child("b").With(new Probe(calls));
            root.Child("late").With(new Probe(calls)).Hide();
        }
    }
}
