namespace Plinkaroo.Levels.CleanSpiderWebs;

sealed class CleanSpiderWebsWalkthrough : Walkthrough<CleanSpiderWebsPage>
{
    protected override void Play()
    {
        foreach (var web in All<CleanWebController>())
        {
            // Take the spider and pull its web towards the middle of the room until it tears.
            var towards = -web.Node.Anchored.Normalized;
            Press(web.Node["spider"]);
            Repeat(() => MoveBy(towards * 40, speed: 600), () => web.IsLocked, seconds: 10);
            Release();
            Wait(0.5f);
        }
    }
}
