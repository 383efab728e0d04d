namespace Plinkaroo.Levels.UINail;

sealed class UINailWalkthrough : Walkthrough<UINailPage>
{
    protected override void Play()
    {
        var hammer = One<HammerController>();
        var nail = page.Node["nail"];
        // Each time: take the hammer by its head, so that the hand hangs below it, carry it high over the nail, and let it drop.
        while (!page.IsWin)
        {
            Until(() => !hammer.Node.IsMoving() && hammer.rig2D.Velocity.Length < 0.05f, seconds: 5);
            Press(((Spot)hammer.Node).Offset((0, 60)));
            // Straight up first, clear of the nail's head, then across over it.
            MoveTo(new Vector2(hammer.Node.X, 560));
            MoveTo(new Vector2(nail.X, 560));
            Wait(0.2f);
            Release();
            Until(() => !hammer.isok || page.IsWin, seconds: 5);
            Wait(0.6f);
        }
    }
}
