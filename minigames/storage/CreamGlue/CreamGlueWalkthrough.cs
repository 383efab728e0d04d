namespace Plinkaroo.Levels.CreamGlue;

sealed class CreamGlueWalkthrough : StorageWalkthrough<CreamGluePage>
{
    protected override void Play()
    {
        var tube = One<CreamGlueController>();
        Press(tube);
        while (page.creams is [var next, ..])
        {
            Repeat(() => Steer(next, tube.checkPos), () => !page.creams.Contains(next));
            Wait(0.3f);
        }
        Release();
        Wait(0.7f);
        base.Play();
    }
}
