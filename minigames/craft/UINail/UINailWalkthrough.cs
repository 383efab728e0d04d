namespace Plinkaroo.Levels.UINail;

sealed class UINailWalkthrough : Walkthrough<UINailPage>
{
    protected override void Play()
    {
        var hammer = One<HammerController>();
        var nail = page.Node["nail"];
        var grip = hammer.Node["grip"];
        // Each time: take the hammer by its red grip, lift it high, bring its head over the nail, let it drop.
        while (!page.IsWin)
        {
            Until(() => !hammer.Node.IsMoving() && hammer.rig2D.Velocity.Length < 0.05f, seconds: 5);
            Press(grip);
            var hold = grip.Position - hammer.Node.Position;
            MoveTo(page.Node.ToWorld((hammer.Node.Anchored.x, UINailScene.DropFrom, 0)) + hold);
            MoveTo(page.Node.ToWorld((nail.Anchored.x, UINailScene.DropFrom, 0)) + hold);
            Wait(0.2f);
            Release();
            Until(() => !hammer.isok || page.IsWin, seconds: 5);
            Wait(0.6f);
        }
    }
}
