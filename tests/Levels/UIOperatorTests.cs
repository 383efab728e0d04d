/*
 * Unscrews the cover, then drags plugs into coloured sockets, checking after key moves which
 * socket holds a plug and whether the page is won. Seating shows in the node tree: a seated plug
 * is its socket's child.
 */
using Plinkaroo.App;
using Plinkaroo.Levels.UIOperator;

namespace Plinkaroo.Tests.Craft;

public class UIOperatorTests
{
    /// <summary>A plug of another colour may sit in a socket, but then it blocks the win, and no other plug can go in there
    /// with it; moved to its own colour, the last plug wins.</summary>
    [Fact]
    public void OnlyEverySocketWithItsOwnColourWins()
    {
        using var rehearsal = new Rehearsal("UIOperatorPage");
        var game = rehearsal.Game;
        var page = rehearsal.Opened<UIOperatorPage>();
        for (int k = 1; k <= UIOperatorPage.ScrewCount; k++)
        {
            var screw = page.Node[$"cover/screw{k}"].Get<UIOperatorPage.ScrewMono>();
            game.Input.Press(0, screw.Node.ScreenPosition);
            // Holds the finger down until the screw reports isOk, giving up after 400 frames so a
            // stuck screw cannot hang the test.
            for (int frame = 0; frame < 400 && !screw.isOk; frame++)
                game.Step();
            game.Input.Release(0);
            game.Step();
        }
        game.Run(2);

        var sockets = page.interfaceNode.Children.ToList();
        Node Socket(string colour, int which) => sockets.Where(s => s.Name == colour).ElementAt(which);
        // Searches the whole page on each call, because seating a plug changes its parent.
        Node Plug(string name) => page.Node.Descendants().First(n => n.Name == name);
        void Seat(string plug, Node socket)
        {
            Mouse.Drag(Plug(plug).ScreenPosition, socket.ScreenPosition, 30);
            game.Run(0.2f);
        }

        Seat("yellowhead1", Socket("red", 0));
        Assert.Same(Socket("red", 0), Plug("yellowhead1").Parent);
        Seat("redhead1", Socket("red", 0));
        Assert.NotSame(Socket("red", 0), Plug("redhead1").Parent);
        Assert.Single(Socket("red", 0).Children);

        Seat("redhead1", Socket("red", 1));
        Seat("yellowhead2", Socket("yellow", 0));
        Seat("bluehead1", Socket("blue", 0));
        Seat("bluehead2", Socket("blue", 1));
        Assert.False(page.IsWin);

        // Leaving red 0 empties it for redhead2, the one plug not yet seated, so the win has to
        // wait for that last drop.
        Seat("yellowhead1", Socket("yellow", 1));
        Assert.Empty(Socket("red", 0).Children);
        Assert.False(page.IsWin);
        Seat("redhead2", Socket("red", 0));
        Assert.True(page.IsWin);
    }
}
