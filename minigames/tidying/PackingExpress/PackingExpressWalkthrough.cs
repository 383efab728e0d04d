namespace Plinkaroo.Levels.PackingExpress;

sealed class PackingExpressWalkthrough : Walkthrough<PackingExpressPage>
{
    protected override void Play()
    {
        // Take the roll and keep it in hand: for each parcel, stick the end on its mark, pull up the seam and tear on past it.
        var roll = One<PackingExpressAdhesiveTapeController>();
        Press(roll);
        for (int i = 0; i < page.totalBoxCount; i++)
        {
            Until(() => page.BoxWaiting);
            var box = page.TopBox!;
            MoveTo(((Spot)box.RtTapeTop).Offset((0, 170)), speed: 1400);
            Until(() => roll.CoveringBox == box);
            MoveTo(((Spot)box.Node["endPoint"]).Offset((0, 620)), speed: 900);
            Wait(0.1f);
        }
        Release();
    }
}
