using Plinkaroo.App;
using Plinkaroo.Levels.PillFilling;

namespace Plinkaroo.Tests.Tidying;

public class PillFillingTests
{
    static Node Well(PillFillingPage page, string kind) =>
        page.Node[PillController.Compartments].Children.First(w => w.Name == kind);

    static Vector2 ScreenOf(Vector3 world) => Camera.Main.WorldToScreen(world).XY;

    /// <summary>
    /// A pill let go beside a well of its kind but within the snap reach glides in and settles; one let go on a well of
    /// another kind, or a whole unit or more from its own, stays loose where it fell.
    /// </summary>
    [Theory]
    [InlineData("sunPill", "sunPill", 0.7f, true)]
    [InlineData("capsule", "sunPill", 0, false)]
    [InlineData("sunPill", "sunPill", 1.2f, false)]
    public void APillSettlesOnlyNearAWellOfItsKind(string pillKind, string wellKind, float off, bool settles)
    {
        using var rehearsal = new Rehearsal("PillFillingPage");
        var page = rehearsal.Opened<PillFillingPage>();
        var pill = page.Node[pillKind].Get<PillController>();
        var well = Well(page, wellKind);
        var dropAt = well.Position + new Vector3(off, 0, 0);

        Mouse.Carry(pill.Node, ScreenOf(dropAt));
        rehearsal.Game.Run(0.5f);

        Assert.Equal(settles, pill.isIn);
        Assert.Equal(settles ? 1 : 0, page.count);
        var expected = settles ? well.Position : dropAt;
        Assert.True(Vector2.Distance(pill.Node.Position, expected) < 0.05f, $"{pill.Node.Position} against {expected}");
    }

    /// <summary>A settled pill takes no more presses: dragging it leaves it in its well and the count as it was.</summary>
    [Fact]
    public void ASettledPillCannotBeTakenOut()
    {
        using var rehearsal = new Rehearsal("PillFillingPage");
        var page = rehearsal.Opened<PillFillingPage>();
        var pill = page.Node["bluePill"].Get<PillController>();
        var well = Well(page, "bluePill");
        Mouse.Carry(pill.Node, well.ScreenPosition);
        Assert.True(pill.isIn);

        Mouse.Carry(pill.Node, ScreenOf(well.Position + new Vector3(0, -8, 0)));

        Assert.True(Vector2.Distance(pill.Node.Position, well.Position) < 0.05f);
        Assert.Equal(1, page.count);
    }

    /// <summary>A pill dragged far past a corner stops flush with the canvas's side and 196 units clear of its top or bottom.</summary>
    [Fact]
    public void APillCannotBeDraggedIntoTheEdgeBands()
    {
        using var rehearsal = new Rehearsal("PillFillingPage");
        var page = rehearsal.Opened<PillFillingPage>();
        var pill = page.Node["capsule"];
        var half = pill.Get<PillController>().canvasRt.Size / 2;
        Vector2 far = (Screen.Width + 400, Screen.Height + 400), near = (-400, -400);

        Mouse.Drag(pill.ScreenPosition, far, 40, release: false);
        rehearsal.Game.Step();
        AssertAtCorner();
        Mouse.Slide(far, near, 60);
        rehearsal.Game.Step();
        AssertAtCorner();
        rehearsal.Game.Input.Release(0);

        void AssertAtCorner()
        {
            var reach = half - new Vector2(pill.Width, pill.Height) * pill.Scale.XY / 2 - new Vector2(0, 196);
            Assert.Equal(reach.x, MathF.Abs(pill.Anchored.x), 0.5f);
            Assert.Equal(reach.y, MathF.Abs(pill.Anchored.y), 0.5f);
        }
    }
}
