using Plinkaroo.App;
using Plinkaroo.Levels.RapairFan;

namespace Plinkaroo.Tests.Craft;

public class RapairFanTests
{
    /// <summary>A new blade dropped on its place while the worn blade is still there goes back to the box; one held when the
    /// game loses focus goes back too and can be taken again; once the worn blade is knocked off, the new one fits.</summary>
    [Fact]
    public void ABladeFitsOnlyOnceTheWornOneIsOff()
    {
        using var rehearsal = new Rehearsal("RapairFanPage");
        var game = rehearsal.Game;
        game.Run(0.5f);
        var page = (RapairFanPage)Services.Levels.CurrentPage!;
        var blade = page.Node["itemCollection/fanBlade"].Get<RapairFanNewItemController>();
        var place = page._slots.Single(slot => slot.SlotName == "fanBlade");
        var rest = blade.Node.Anchored;

        void Drag(Vector2 to, bool lift = true)
        {
            var from = blade.Node.ScreenPosition;
            game.Input.Press(0, from);
            game.Step();
            foreach (var point in Layout.Row(20, from, to))
            {
                game.Input.Move(0, point);
                game.Step();
            }
            if (lift)
                game.Input.Release(0);
            game.Run(0.4f);
        }

        var placeOnScreen = Camera.Main.WorldToScreen(place.CenterPos.WithZ(0)).XY;
        Drag(placeOnScreen);
        Assert.False(blade.IsOk);
        Assert.Equal(rest, blade.Node.Anchored);

        Drag(placeOnScreen, lift: false);
        game.SetFocus(false);
        game.Run(0.4f);
        game.SetFocus(true);
        game.Input.Release(0);
        game.Step();
        Assert.Equal(-1000, blade._pointerId);
        Assert.Equal(rest, blade.Node.Anchored);

        // The grille first, then the worn blade behind it.
        foreach (var name in new[] { "fanShell", "fanBlade" })
        {
            game.Input.Press(0, page._rtFanModel[name].ScreenPosition);
            game.Step();
            game.Input.Release(0);
            game.Run(0.6f);
        }
        Assert.True(place.HaveRoom);
        Drag(placeOnScreen);
        Assert.True(blade.IsOk);
        Assert.Same(place.Node, blade.Node.Parent);
    }
}
