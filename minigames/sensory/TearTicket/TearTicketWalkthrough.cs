namespace Plinkaroo.Levels.TearTicket;

sealed class TearTicketWalkthrough : Walkthrough<TearTicketPage>
{
    protected override void Play()
    {
        // Each stub by its outer top corner, pulled down along its perforation until it rips.
        foreach (var stub in page.ticketsList)
        {
            var outwards = Maths.Sign(stub.corner.x);
            Press(((Spot)stub).Offset((outwards * 80, 180)));
            MoveBy((-outwards * 20, -260), speed: 500);
            Release();
        }
    }
}
