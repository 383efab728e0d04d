using Plinkaroo.App;
using Plinkaroo.Levels.CuttingTickets;

namespace Plinkaroo.Tests.Sensory;

public class CuttingTicketsTests
{
    /// <summary>A first stroke across the perforation decides nothing and tears nothing; a stroke along it tears a step.</summary>
    [Fact]
    public void OnlyAStrokeAlongThePerforationTears()
    {
        using var rehearsal = new Rehearsal("CuttingTicketsPage");
        var game = rehearsal.Game;
        game.Run(1);
        var page = (CuttingTicketsPage)Services.Levels.CurrentPage!;
        var ticket = page.holders[0]["rig/ticket"].Get<CuttingTicketController>();
        var at = ticket.Node.ScreenPosition;

        ticket.HandleDrag(at, at + new Vector2(300, 0));
        Assert.Null(ticket.isControllingHeadUp);
        Assert.Equal(0, ticket.ratio);

        ticket.HandleDrag(at, at + new Vector2(0, -10));
        ticket.HandleDrag(at, at + new Vector2(0, -300));
        Assert.True(ticket.isControllingHeadUp);
        Assert.Equal(0.15f, ticket.ratio, 0.001f);
        Assert.True(ticket.headDown.Active);
        Assert.False(ticket.headUp.Active);
    }

    /// <summary>
    /// Once two tickets are held up side by side, the next one takes the place of whichever was torn, even while that one is
    /// still on its way down, so two never lie on one spot.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void ANewTicketTakesThePlaceThatWasFreed(int torn)
    {
        using var rehearsal = new Rehearsal("CuttingTicketsPage");
        var game = rehearsal.Game;
        game.Run(1);
        var page = (CuttingTicketsPage)Services.Levels.CurrentPage!;
        CuttingTicketController Ticket(int i) => page.holders[i]["rig/ticket"].Get<CuttingTicketController>();

        void Tear(CuttingTicketController ticket, float wait)
        {
            var at = ticket.Node.ScreenPosition;
            for (int step = 0; !ticket.isOk; step++)
                ticket.HandleDrag(at, at + new Vector2(0, step % 2 == 0 ? -400 : 400));
            game.Run(wait);
        }

        for (int i = 0; i < CuttingTicketsPage.PairsFrom; i++)
            Tear(Ticket(i), 1);
        Node[] pair = [page.holders[11], page.holders[12]];
        Assert.True(pair[0].Active && pair[1].Active);
        Assert.True(pair[0].Anchored.x < pair[1].Anchored.x);

        // The next is sent up 0.3 s after the tear, while the torn one is still going down.
        Tear(Ticket(11 + torn), 1);
        var next = page.holders[13];
        Assert.True(next.Active);
        Assert.Equal(page.pairPlaces[torn].At, next.Anchored);
        Assert.Equal(page.pairPlaces[1 - torn].At, pair[1 - torn].Anchored);
    }
}
