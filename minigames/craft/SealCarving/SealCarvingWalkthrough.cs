namespace Plinkaroo.Levels.SealCarving;

sealed class SealCarvingWalkthrough : Walkthrough<SealCarvingPage>
{
    /// <summary>How far the knife's tip goes in one stretch of a stroke before the play looks whether the crust is off.</summary>
    const float Stretch = 45;

    protected override void Play()
    {
        Tap(Root["sealTrigger/clasp"]);

        // Take the knife by its handle and scrape it leftwards across each row of the stone's rough skin, from the right of its
        // face to its left, and put it down as soon as the last flakes fall away.
        var knife = One<SealCarvingKnifeController>();
        Until(() => knife.IsOpen);
        var tip = Root["carvingKnife/touchPoint"];
        var seal = Root["seal"];
        bool Carved() => !seal.Active || seal.ChildCount < 5;
        Press(((Spot)Root["carvingKnife/model"]).Offset((170, 0)));
        while (!Carved())
        {
            foreach (float y in new[] { 190f, 120f, 50f })
            {
                MoveTo(seal.ToWorld((190, y + 20)), tip, speed: 4000);
                for (float x = 190; x > -190 && !Carved(); x -= Stretch)
                    MoveTo(seal.ToWorld((x - Stretch, y)), tip, speed: 320);
                if (Carved())
                    break;
            }
        }
        // Hold it while the last pieces fall, until the stone is done with it.
        Until(() => !knife.IsOpen);
        Release();

        // Pull the scroll's roller down by its right knob until the painting is unrolled.
        var painting = One<SealCarvingScrollPaintingController>();
        Until(() => painting.IsOpen);
        Press(((Spot)Root["wall/scrollPainting/bottom"]).Offset((530, 0)));
        MoveBy((0, -1720), speed: 560);
        Release();

        // Take the inked seal by its side, so that its foot and its cat stay in sight, and bring the foot onto the dashed square
        // under the writing.
        var stamp = One<SealCarvingSealController>();
        Until(() => stamp.IsOpen && stamp.Node.Active);
        Press(((Spot)stamp).Offset((50, 260)));
        MoveTo(Root["wall/scrollPainting/bottom/painting/theSeal"], stamp, speed: 400);
        Release();
    }
}
