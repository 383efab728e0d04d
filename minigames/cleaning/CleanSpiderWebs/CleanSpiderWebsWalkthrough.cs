namespace Plinkaroo.Levels.CleanSpiderWebs;

sealed class CleanSpiderWebsWalkthrough : Walkthrough<CleanSpiderWebsPage>
{
    protected override void Play()
    {
        foreach (var web in All<CleanWebController>())
        {
            DragBy(web, -web.Node.Anchored.Normalized * 680, speed: 600);
            Wait(0.5f);
        }
    }
}
