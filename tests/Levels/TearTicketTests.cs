/*
 * Folds and tears ticket stubs with drags measured in spans, the distance between the two stubs,
 * so that the pulls scale with the layout. One test pulls in stages and checks kept progress and
 * the win; the other pulls during a pause.
 */
using Plinkaroo.App;
using Plinkaroo.Levels.TearTicket;

namespace Plinkaroo.Tests.Sensory;

public class TearTicketTests
{
    /// <summary>A stub let go half-way keeps its fold and goes on from it at the next pull; the first stub off does not win, the last does.</summary>
    [Fact]
    public void AHalfPullIsKeptAndOnlyTheLastStubWins()
    {
        using var rehearsal = new Rehearsal("TearTicketPage");
        var page = rehearsal.Opened<TearTicketPage>();
        var game = rehearsal.Game;
        var (first, last) = (page.ticketsList[0], page.ticketsList[1]);
        float span = Vector2.Distance(first.Node.ScreenPosition, last.Node.ScreenPosition);

        Pull(first, 0.03f);
        float half = first.Progress;
        // The range proves that the fold has begun but the stub is not yet off, which the next
        // steps rely on.
        Assert.InRange(half, 0.05f, 0.9f);
        // A touch without movement must neither reset the fold nor add to it.
        Mouse.Tap(Grip(first));
        Assert.Equal(half, first.Progress, tolerance: 0.001f);

        Pull(first, 0.15f);
        Assert.True(first.isOk);
        Assert.False(last.isOk || page.IsWin);

        Pull(last, 0.18f);
        Assert.True(last.isOk);
        Assert.True(page.IsWin);

        void Pull(TearTicketPieceController stub, float by)
        {
            var from = Grip(stub);
            // The stub's corner sets the sideways sign, so the pull runs down and away from that
            // side.
            Mouse.Drag(from, from + new Vector2(-stub.corner.x, -1) * by * span, 20);
            game.Run(0.1f);
        }

        Vector2 Grip(TearTicketPieceController stub) => stub.Node.ScreenPosition + new Vector2(stub.corner.x * 0.07f, 0.17f) * span;
    }

    /// <summary>A pull made while the game is paused neither folds nor tears the stub.</summary>
    [Fact]
    public void APullDuringAPauseChangesNothing()
    {
        using var rehearsal = new Rehearsal("TearTicketPage");
        var page = rehearsal.Opened<TearTicketPage>();
        var game = rehearsal.Game;
        var stub = page.ticketsList[0];
        float span = Vector2.Distance(stub.Node.ScreenPosition, page.ticketsList[1].Node.ScreenPosition);
        var from = stub.Node.ScreenPosition + new Vector2(0.07f, 0.17f) * span;

        game.Input.Press(0, from);
        // The press is taken before the pause, so the pull would have a held stub to act on.
        game.Step();
        Services.Levels.PauseLevel();
        // At 0.3 spans each way this is longer than the 0.18 that takes a whole stub off in the
        // other test.
        Mouse.Slide(from, from - new Vector2(0.3f, 0.3f) * span, 20);
        Assert.Equal(Vector2.Zero, stub.temp);
        Assert.False(stub.isOk);
        game.Input.Release(0);
        game.Step();
        Services.Levels.ResumeLevel();
        // Running on after the resume shows that the paused pull is not applied late.
        game.Run(0.2f);
        Assert.False(stub.isOk || page.IsWin);
    }
}
