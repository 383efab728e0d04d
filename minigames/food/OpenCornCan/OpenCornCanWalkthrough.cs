namespace Plinkaroo.Levels.OpenCornCan;

sealed class OpenCornCanWalkthrough : Walkthrough<OpenCornCanPage>
{
    protected override void Play()
    {
        var opener = page.tool;
        // Tap the opener on the table: the tin comes forward and the opener hops in front of it.
        Tap(opener);
        Until(() => !opener.Node.IsTweening());
        // Carry the opener onto the rim, where it clamps on.
        Carry(opener, page.Node["canobj/can/pos01"]);
        Until(() => opener.isad);
        // Take it and lead it round the rim, always a couple of notches ahead of where it cuts.
        Press(opener);
        int lead = 0;
        Repeat(() =>
        {
            lead = Math.Max(lead, page.count + 2);
            var seat = (Spot)page.covers[lead % page.covers.Length]["pos"];
            // Where the rim is short between notches, reach on to the next one.
            if (Vector2.Distance(Pointer + Screen.Center, seat.OnScreen) < 12)
                lead++;
            Steer(seat, speed: 400);
        }, () => page.IsWin);
        Release();
    }
}
