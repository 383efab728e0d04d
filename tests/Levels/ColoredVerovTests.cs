using Plinkaroo.App;
using Plinkaroo.Levels.ColoredVerov;

namespace Plinkaroo.Tests.Craft;

public class ColoredVerovTests
{
    /// <summary>A wrong colour on a white part brings its number back, and white painted over it later replaces the wrong
    /// layer and hides the number again. The sun's rays grow only for yellow. A blob let go off the picture leaves nothing.</summary>
    [Fact]
    public void PaintOverAWrongColourAndTheSunsRays()
    {
        using var rehearsal = new Rehearsal("ColoredVerovPage");
        var game = rehearsal.Game;
        var page = rehearsal.Opened<ColoredVerovPage>();
        var lines = page.Node["PaintBoard/Lines"];
        var (belly, sun, label) = (lines["Color0_001"], lines["Color05"], lines["ColorNum001"]);
        var rays = lines.Children.Where(child => child.Name.StartsWith("SunLight_")).ToList();

        void Paint(string pot, Node where)
        {
            Mouse.Drag(page.Node[pot].ScreenPosition, where.ScreenPosition, 20);
            game.Run(1.3f);
        }

        Paint("UseColor01", belly);
        Assert.Equal(0, label.Alpha, 2);
        Paint("UseColor02", belly);
        Assert.Equal(["NewColor02"], belly.Children.Select(layer => layer.Name));
        Assert.Equal(1, label.Alpha, 2);
        Paint("UseColor01", belly);
        Assert.Equal(["NewColor01"], belly.Children.Select(layer => layer.Name));
        Assert.Equal(0, label.Alpha, 2);

        Paint("UseColor05", sun);
        Assert.All(rays, ray => Assert.Equal(float.Parse(ray.Name[9..]), ray.Height, 1));
        Paint("UseColor03", sun);
        Assert.All(rays, ray => Assert.Equal(0, ray.Height, 1));

        int copies = page.Node.ChildCount;
        Paint("UseColor04", page.Node["UseColor04"]);
        Assert.Equal(copies, page.Node.ChildCount);
        Assert.False(page.IsWin);
    }

    /// <summary>A second finger dragged over the picture while a blob is held neither carries the blob nor lets it go on the
    /// part under it: the blob stays with the finger that took it, and floods the part that finger lets go on.</summary>
    [Fact]
    public void OnlyTheFingerThatTookABlobMovesOrDropsIt()
    {
        using var rehearsal = new Rehearsal("ColoredVerovPage");
        var page = rehearsal.Opened<ColoredVerovPage>();
        var lines = page.Node["PaintBoard/Lines"];
        var (belly, sun) = (lines["Color0_001"], lines["Color05"]);
        var pot = page.Node["UseColor01"].ScreenPosition;
        var held = Mouse.Drag(pot, Vector2.Lerp(pot, belly.ScreenPosition, 0.5f), 10, release: false);
        var blob = page.currentColor!;
        var heldAt = blob.ScreenPosition;

        Mouse.OtherFinger(belly.ScreenPosition, sun.ScreenPosition);
        Assert.Same(blob, page.currentColor);
        Assert.True(Vector2.Distance(heldAt, blob.ScreenPosition) < 1, $"the blob went from {heldAt} to {blob.ScreenPosition}");
        Assert.DoesNotContain(sun.Children, layer => layer.Name.StartsWith("NewColor01"));

        Mouse.Slide(held, belly.ScreenPosition, 10);
        rehearsal.Game.Input.Release(0);
        rehearsal.Game.Run(1.3f);
        Assert.Equal(["NewColor01"], belly.Children.Select(layer => layer.Name));
    }
}

