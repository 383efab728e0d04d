namespace Plinkaroo.Levels.UINail;

sealed class UINailWalkthrough : Walkthrough<UINailPage>
{
    protected override void Play()
    {
        var hammer = One<HammerController>();
        var nail = page.Node["nail"];
        var grip = hammer.Node["grip"];
        // The hammer's face lies right of its middle; it comes down on the left edge of the nail's head, so that it slides off
        // onto the plank beside the nail rather than balancing on it, and the hand on the grip stays clear of the nail.
        float faceOver = -hammer.Node.Get<Collider>().Offset.x - UINailScene.SlideOff;
        // Each time: take the hammer by its red grip, lift it high, bring its face over the nail, let it drop.
        while (!page.IsWin)
        {
            Until(() => !hammer.Node.IsMoving() && hammer.rig2D.Velocity.Length < 0.05f, seconds: 5);
            Press(grip);
            var hold = grip.Position - hammer.Node.Position;
            MoveTo(page.Node.ToWorld((hammer.Node.Anchored.x, UINailScene.DropFrom, 0)) + hold);
            MoveTo(page.Node.ToWorld((nail.Anchored.x + faceOver, UINailScene.DropFrom, 0)) + hold);
            Wait(0.2f);
            Release();
            Until(() => !hammer.isok || page.IsWin, seconds: 5);
            Wait(0.6f);
        }
    }
}
