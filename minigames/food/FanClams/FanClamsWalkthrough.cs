namespace Plinkaroo.Levels.FanClams;

sealed class FanClamsWalkthrough : Walkthrough<FanClamsPage>
{
    protected override void Play()
    {
        // Once the clams are in, hold the pan by its handle and shake it hard from side to side until every clam is done.
        Until(() => !page.isGamePause);
        Press(page.Node["pan/model/handle"]);
        MoveBy((-250, 0), speed: 1700);
        Repeat(() =>
        {
            MoveBy((300, 0), speed: 1700);
            MoveBy((-300, 0), speed: 1700);
        }, () => page.ClamControllers.Count > 0 && page.ClamControllers.All(clam => clam.IsOk));
        Release();
    }
}
