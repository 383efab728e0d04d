namespace Plinkaroo.Levels.ThinFace;

sealed class ThinFaceWalkthrough : Walkthrough<ThinFacePage>
{
    protected override void Play()
    {
        var roller = One<ThinFaceToolController>();
        var grip = Root["root/roller/grip"];
        var top = Root["root/heightPos"];
        Press(grip);
        // Quick strokes up and down the cheeks until she is slim; then one last stroke down finishes.
        while (!roller.isok)
        {
            MoveBy((0, ((Spot)top).OnScreen.y - ((Spot)grip).OnScreen.y + 300), speed: 5000);
            MoveTo(((Spot)grip).Offset((0, -600)), speed: 5000);
        }
        Release();
    }
}
