namespace Plinkaroo.Levels.WoodChipping;

sealed class WoodChippingWalkthrough : Walkthrough<WoodChippingPage>
{
    /// <summary>Where the middle of the plane's sole ends each push, down the middle of the bed.</summary>
    static readonly Vector2[] Pushes = [(196.3f, -135.9f), (400.5f, -320.1f), (528, -436)];

    protected override void Play()
    {
        var plane = One<WoodChippingPlaneController>();
        // Three pushes down the bed, each taken again by the tote where the last one stopped.
        foreach (var to in Pushes)
        {
            if (page._pieceInfo.Count == 0)
                break;
            Press(plane.Node["tote"]);
            MoveTo(to, tip: plane, speed: 900);
            Release();
        }
    }
}
