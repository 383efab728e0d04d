namespace Plinkaroo.Levels.ManualJucing;

sealed class ManualJucingWalkthrough : Walkthrough<ManualJucingPage>
{
    protected override void Play()
    {
        // Rub the lemon from side to side on the juicer until the glass is full.
        Press(One<ManualLemonController>());
        Scrub((260, 0), () => page.isOk);
        Release();
    }
}
