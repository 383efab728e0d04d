namespace Plinkaroo.Levels.FanClams;

sealed class FanClamsWalkthrough : Walkthrough<FanClamsPage>
{
    protected override void Play()
    {
        // Once the clams are in, hold the pan by its handle and shake it to the left and back again until every clam is done.
        Until(() => !page.isGamePause);
        Press(page.Node["pan/model/handle"]);
        Repeat(() =>
        {
            MoveBy((-240, -70), speed: 1500);
            MoveBy((240, 70), speed: 1500);
        }, () => page.ClamControllers.Count > 0 && page.ClamControllers.All(clam => clam.IsOk));
        Release();
    }
}
