namespace Plinkaroo.Levels.WoodChipping;

sealed class WoodChippingWalkthrough : Walkthrough<WoodChippingPage>
{
    protected override void Play()
    {
        var plane = One<WoodChippingPlaneController>();
        // By the knob at the toe, so that the plane stays in view above the hand.
        Press(plane.Node["knob"]);
        // One push down each lane, from the left one where the plane waits; between them it is carried back up to the head of the right lane.
        foreach (float x in new[] { -225f, 225 })
        {
            if (page._pieceInfo.Count == 0)
                break;
            MoveTo(new Vector2(x, 650), tip: plane);
            MoveTo(new Vector2(x, -720), tip: plane, speed: 1300);
        }
        Release();
    }
}
