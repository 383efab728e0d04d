namespace Plinkaroo.LevelPlay;

/// <summary>Solves a search level in the board's order, tapping away whatever covers an object first.</summary>
public abstract class SearchWalkthrough : Walkthrough<NormalSearchPageTemplate>
{
    protected override void Play()
    {
        foreach (var item in All<NormalSearchFindableTemplate>())
        {
            foreach (var obstacle in item.obstacles.Where(obstacle => !obstacle.isOk))
            {
                Tap(obstacle);
                Wait(0.6f);
            }
            Tap(item);
            Wait(0.6f);
        }
    }
}
