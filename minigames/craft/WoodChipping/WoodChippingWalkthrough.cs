namespace Plinkaroo.Levels.WoodChipping;

sealed class WoodChippingWalkthrough : Walkthrough<WoodChippingPage>
{
    /// <summary>How far up the plank the middle of the plane's sole ends each push.</summary>
    static readonly float[] Pushes = [600, 380, 200];

    protected override void Play()
    {
        var plane = One<WoodChippingPlaneController>();
        // Three pushes down the ramp, each taken again by the tote where the last one stopped.
        foreach (var up in Pushes)
        {
            if (page._pieceInfo.Count == 0)
                break;
            Press(plane.Node["tote"]);
            MoveTo(WoodChippingScene.Up(up), tip: plane, speed: 900);
            Release();
        }
    }
}
