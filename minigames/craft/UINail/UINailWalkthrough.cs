namespace Plinkaroo.Levels.UINail;

sealed class UINailWalkthrough : Walkthrough<UINailPage>
{
    protected override void Play()
    {
        var hammer = One<HammerController>();
        var nail = page.Node["nail"];
        var grip = hammer.Node["grip"];
        // Each time: take the hammer by its red grip, lift it high over the nail, and let it drop.
        while (!page.IsWin)
        {
            Until(() => !hammer.Node.IsMoving() && hammer.rig2D.Velocity.Length < 0.05f, seconds: 5);
            Press(grip);
            float lift = UINailScene.DropFrom + grip.Anchored.y + hammer.Node.Height / 2 - hammer.Node.Anchored.y;
            // Straight up first, clear of the nail's head, then across over it.
            MoveTo(hammer.Node.ToWorld((0, lift)));
            MoveTo(nail.ToWorld((0, UINailScene.DropFrom + grip.Anchored.y + hammer.Node.Height / 2 - nail.Anchored.y)));
            Wait(0.2f);
            Release();
            Until(() => !hammer.isok || page.IsWin, seconds: 5);
            Wait(0.6f);
        }
    }
}
