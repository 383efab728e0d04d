using Plinkaroo.App;
using Plinkaroo.Levels.NailPolish;

namespace Plinkaroo.Tests.BodyCare;

public class NailPolishTests
{
    /// <summary>A nail lets fall one drip at a time and three in all; a finished nail lets fall none.</summary>
    [Fact]
    public void ANailDripsOneAtATimeAndThreeInAll()
    {
        using var rehearsal = new Rehearsal("NailPolishPage");
        var game = rehearsal.Game;
        game.Run(0.5f);
        var page = (NailPolishPage)Services.Levels.CurrentPage!;
        var nail = page.nails[2];
        var at = nail.rt.Position;
        int Drips() => page.Node["BG"].Children.Count(child => child.Has<NailPolishNailController.DropMono>() && child.IsAlive());

        nail.GenerateDrop(at);
        nail.GenerateDrop(at);
        game.Step();
        Assert.Equal(1, Drips());
        for (int i = 0; i < 4; i++)
        {
            game.Run(1.6f);
            nail.GenerateDrop(at);
            game.Step();
        }
        game.Run(1.6f);
        Assert.Equal(3, nail.dropCount);
        Assert.Equal(0, Drips());
        // A drip paints only a thin trail: the nail is far from done.
        Assert.False(nail.isOK);
        nail.Complete();
        Assert.True(nail.isOK);
    }

    /// <summary>Off the nails the brush's tip stays dry and paints nothing.</summary>
    [Fact]
    public void OffTheNailsTheBrushPaintsNothing()
    {
        using var rehearsal = new Rehearsal("NailPolishPage");
        var game = rehearsal.Game;
        game.Run(0.5f);
        var page = (NailPolishPage)Services.Levels.CurrentPage!;
        var brush = page.Node.InChildren<NailPolishBrushController>()!;
        var from = Camera.Main.WorldToScreen(brush.Node.Position).XY;

        game.Input.Press(0, from);
        // Straight up the table from the bottle, beside her thumb and clear of every nail.
        foreach (var point in Layout.Row(30, from, from + new Vector2(0, 400)))
        {
            game.Input.Move(0, point);
            game.Step();
        }
        Assert.False(brush.head.Active);
        Assert.All(page.nails, nail => Assert.Equal(0, nail.CurCleanPixelCount));
        game.Input.Release(0);
    }
}
