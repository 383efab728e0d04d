namespace Plinkaroo.Levels.EyeDrops;

sealed class EyeDropsWalkthrough : Walkthrough<EyeDropsPage>
{
    protected override void Play()
    {
        MoveTo((400, 200));
        Until(() => MathF.Abs(page.handRt.X - Root["Head/EyeFalse"].X) < 30);
        Tap(Pointer);
    }
}
