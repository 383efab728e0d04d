namespace Plinkaroo.Levels.ThinFace;

sealed class ThinFaceWalkthrough : Walkthrough<ThinFacePage>
{
    protected override void Play()
    {
        var roller = One<ThinFaceToolController>();
        var top = Root["root/heightPos"];
        // Quick strokes up and down her cheeks, a heart's worth at a time, letting go at the bottom to see the change; once she is
        // slim, the last stroke down finishes.
        for (int heart = 1; !roller.isok; heart++)
        {
            Press(Root["root/roller/grip"]);
            while (!roller.isok && page.Ratio < 0.2f * heart)
            {
                MoveBy((0, (top.Position.y - roller.Node.Position.y) * Screen.UnitsPerWorldUnit + 40), speed: 5000);
                MoveBy((0, (roller.originPos.y - roller.Node.Position.y) * Screen.UnitsPerWorldUnit - 40), speed: 5000);
            }
            Release();
            if (!roller.isok)
                Wait(0.8f);
        }
    }
}
