namespace Plinkaroo.Levels.CorrectionTape;

sealed class CorrectionTapeWalkthrough : Walkthrough<CorrectionTapePage>
{
    /// <summary>A slow, steady pull, in screen pixels a second, that the taping roller keeps up with.</summary>
    const float TapingSpeed = 200;

    /// <summary>A short pull, in screen pixels.</summary>
    const float Nudge = 6;

    protected override void Play()
    {
        // Take the roller by its case; for each mistake, set its head at the left end and pull it slowly along to the right.
        var roller = One<CorrectionTapeCntroller>();
        Press(roller.grip);
        foreach (var spot in page.objs)
        {
            var band = spot.Node;
            var start = band.ToWorld(new Vector2(-band.Width / 2 - 30, 0)).XY;
            var end = band.ToWorld(new Vector2(band.Width / 2 + 30, 0)).XY;
            for (int pass = 0; pass < 3 && !spot.isok; pass++)
            {
                MoveTo(FingerFor(start).WithZ(0), speed: 1400);
                Until(() => Vector2.Distance(roller.brushHead.Position.XY, start) < 0.1f);
                MoveTo(FingerFor(end).WithZ(0), speed: TapingSpeed);
                // The slow roller lags behind: keep pulling, a little at a time, until its head is at the end.
                Repeat(() => MoveBy((Nudge, 0), speed: TapingSpeed), () => spot.isok || roller.brushHead.Position.x >= end.x, seconds: 5);
            }
        }
        Release();

        Vector2 FingerFor(Vector2 head) => head - (roller.brushHead.Position.XY - roller.Node.Position.XY) - roller.posDelta;
    }
}
