namespace Plinkaroo.Levels.WoodChipping;

sealed class WoodChippingWalkthrough : Walkthrough<WoodChippingPage>
{
    protected override void Play()
    {
        var plane = One<WoodChippingPlaneController>();
        // By the knob at the nose, so that the plane stays in view above the hand.
        Press(plane.Node["knob"]);
        // One push down each lane of rough bits, from the middle one where the plane waits; between pushes it is carried back up to the head of the next lane.
        foreach (float x in new[] { 0f, -300, 300 })
        {
            if (page._pieceInfo.Count == 0)
                break;
            MoveTo(new Vector2(x, 740), tip: plane);
            MoveTo(new Vector2(x, -200), tip: plane, speed: 1300);
        }
        Release();
    }
}
