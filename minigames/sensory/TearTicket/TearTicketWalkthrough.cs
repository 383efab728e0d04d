namespace Plinkaroo.Levels.TearTicket;

sealed class TearTicketWalkthrough : Walkthrough<TearTicketPage>
{
    protected override void Play()
    {
        // Each stub by its outer top corner, pulled in across the ticket and a little down: half-way, a look at the fold, then on
        // until it rips.
        foreach (var stub in page.ticketsList)
        {
            var outwards = Maths.Sign(stub.corner.x);
            Press(((Spot)stub).Offset((outwards * 80, 180)));
            MoveBy((-outwards * 120, -60), speed: 500);
            Wait(0.5f);
            MoveBy((-outwards * 170, -80), speed: 500);
            Release();
        }
    }
}
