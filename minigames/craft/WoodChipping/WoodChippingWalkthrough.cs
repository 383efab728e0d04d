namespace Plinkaroo.Levels.WoodChipping;

sealed class WoodChippingWalkthrough : Walkthrough<WoodChippingPage>
{
    protected override void Play()
    {
        var plane = One<WoodChippingPlaneController>();
        // By the front knob, so that the plane stays in view above the hand.
        Press(plane.Node["knob"]);
        // Three strokes down the board, one for each row of rough bits: lift the plane to the top, then push it down.
        foreach (float x in new[] { -230f, 0, 230 })
        {
            if (page._pieceInfo.Count == 0)
                break;
            MoveTo(new Vector2(x, 680), tip: plane);
            MoveTo(new Vector2(x, -760), tip: plane, speed: 1400);
        }
        Release();
    }
}
