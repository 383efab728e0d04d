namespace Plinkaroo.Levels.SortingTomatoes;

sealed class SortingTomatoesWalkthrough : Walkthrough<SortingTomatoesPage>
{
    protected override void Play()
    {
        // Look at the lowest tomato on the belt and press the button under the basket where it belongs.
        while (page.tomatoGrids.Count > 0)
        {
            Until(() => !page.isAnimating || page.tomatoGrids.Count == 0);
            if (page.tomatoGrids.Count == 0)
                break;
            var button = page.tomatoGrids[0].isFresh ? Root["btns/CircleBtnR"] : Root["btns/CircleBtnL"];
            Tap(button);
        }
    }
}
