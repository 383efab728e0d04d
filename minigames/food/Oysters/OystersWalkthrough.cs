namespace Plinkaroo.Levels.Oysters;

sealed class OystersWalkthrough : Walkthrough<OystersPage>
{
    protected override void Play()
    {
        var knife = One<OystersKnifeController>();
        foreach (var place in new[] { "targetPoint1", "targetPoint2" })
        {
            // Take the knife by its handle and bring it to the hinge, then to the meat; it snaps in.
            Carry(((Spot)knife.Node).Low, page.Node["oysters"][place], tip: knife.Node);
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
