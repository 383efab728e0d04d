namespace Plinkaroo.Levels.ThinFace;

sealed class ThinFaceWalkthrough : Walkthrough<ThinFacePage>
{
    protected override void Play()
    {
        var roller = One<ThinFaceToolController>();
        var top = Root["root/heightPos"];
        Press(Root["root/roller/grip"]);
        // Quick strokes up and down the cheeks until she is slim; then one last stroke down finishes.
        while (!roller.isok)
        {
            MoveBy((0, (top.Position.y - roller.Node.Position.y) * Screen.UnitsPerWorldUnit + 40), speed: 5000);
            MoveBy((0, (roller.originPos.y - roller.Node.Position.y) * Screen.UnitsPerWorldUnit - 40), speed: 5000);
        }
        Release();
    }
}
