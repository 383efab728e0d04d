namespace Plinkaroo.Levels.CrackEggs;

sealed class CrackEggsWalkthrough : Walkthrough<CrackEggsPage>
{
    protected override void Play()
    {
        // Rest a finger by the egg and tap as the arrow comes round to the pan.
        MoveTo(CrackEggsPage._eggOriginLocalPos + new Vector2(0, -110));
        while (page._crackEggCount < page.EggsToWin)
        {
            Until(() => !page._isGamePause && MathF.Abs(page.AimError) < 3);
            Tap(Pointer);
        }
    }
}
