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
                Drag(ticket.Node.ToWorld((GripX, 340)), ticket.Node.ToWorld((GripX, -230)), speed: 1400);
        }
    }

    /// <summary>Down the stub's outer side, right of its number and picture, so that the hand leaves them and the dotted line in view.</summary>
    const float GripX = 345;

    IEnumerable<CuttingTicketController> HeldUp() =>
        All<CuttingTicketController>().Where(t => !t.isOk && t.Node.ActiveInTree && !t.Node.Parent!.Parent!.IsMoving());
}
