namespace Plinkaroo.Levels.Oysters;

sealed class OystersWalkthrough : Walkthrough<OystersPage>
{
    protected override void Play()
    {
        var knife = One<OystersKnifeController>();
        foreach (var place in new[] { "targetPoint1", "targetPoint2" })
        {
            // Bring the knife to the hinge, then to the meat; it snaps in.
            Carry(knife, page.Node["oysters"][place]);
            Until(() => knife._isSpraing && knife._pointerId == -1000);
            // Press its handle again and twist it to and fro until the part comes free.
            Press(((Spot)knife.Node).Offset((0, -200)));
            Repeat(() =>
            {
                Turn(knife._rtModel, 45);
                Turn(knife._rtModel, -45);
            }, () => !knife._isSpraing);
            Release();
        }
    }
}
