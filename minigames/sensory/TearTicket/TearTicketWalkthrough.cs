namespace Plinkaroo.Levels.TearTicket;

sealed class TearTicketWalkthrough : Walkthrough<TearTicketPage>
{
    protected override void Play()
    {
        // Each stub by its outer top corner, pulled in and down over the ticket until it rips.
        foreach (var stub in page.ticketsList)
        {
            var outwards = Maths.Sign(stub.corner.x);
            Press(((Spot)stub).Offset((outwards * 80, 180)));
            MoveBy((-outwards * 170, -170), speed: 500);
            Release();
        }
    }
}
