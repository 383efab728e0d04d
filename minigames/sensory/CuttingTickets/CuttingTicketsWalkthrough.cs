namespace Plinkaroo.Levels.CuttingTickets;

sealed class CuttingTicketsWalkthrough : Walkthrough<CuttingTicketsPage>
{
    protected override void Play()
    {
        while (page.count < CuttingTicketsPage.TicketsToWin)
        {
            Until(() => HeldUp().Any());
            // The one that came up first, as a player takes them in turn.
            var ticket = HeldUp().OrderBy(t => t.Node.Parent!.Parent!.SiblingIndex).First();
            // Down the perforation from its top, again and again until the stub comes away.
            while (!ticket.isOk)
                Drag(ticket.Node.ToWorld((PerforationX, 300)), ticket.Node.ToWorld((PerforationX, -300)), speed: 1400);
        }
    }

    /// <summary>Just right of the perforation, on the stub, so that the hand leaves the dotted line in view.</summary>
    const float PerforationX = 290;

    IEnumerable<CuttingTicketController> HeldUp() =>
        All<CuttingTicketController>().Where(t => !t.isOk && t.Node.ActiveInTree && !t.Node.Parent!.Parent!.IsMoving());
}
