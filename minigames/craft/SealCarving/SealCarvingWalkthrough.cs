namespace Plinkaroo.Levels.SealCarving;

sealed class SealCarvingWalkthrough : Walkthrough<SealCarvingPage>
{
    protected override void Play()
    {
        Tap(Root["sealTrigger"]);

        // Scrape the knife leftwards across each row of chips, from the right of the stone to its left, until they fall away.
        var knife = One<SealCarvingKnifeController>();
        Until(() => knife.IsOpen);
        var tip = Root["carvingKnife/touchPoint"];
        var seal = Root["seal"];
        Press(knife.Rt);
        while (seal.Active && seal.ChildCount >= 5)
        {
            foreach (float y in new[] { 250f, 170f, 90f })
            {
                MoveTo(seal.ToWorld((330, y)), tip, speed: 1400);
                MoveTo(seal.ToWorld((-330, y)), tip, speed: 700);
                if (seal.ChildCount < 5)
                    break;
            }
        }
        Release();

        // Pull the scroll's roller down until the painting is unrolled.
        var painting = One<SealCarvingScrollPaintingController>();
        Until(() => painting.IsOpen);
        Press(Root["wall/scrollPainting/bottom"]);
        MoveBy((0, -1900), speed: 600);
        Release();

        var stamp = One<SealCarvingSealController>();
        Until(() => stamp.IsOpen && stamp.Node.Active);
        Carry(stamp, Root["wall/scrollPainting/bottom/painting/theSeal"]);
    }
}
