namespace Plinkaroo.Levels.SortingTomatoes;

sealed class SortingTomatoesWalkthrough : Walkthrough<SortingTomatoesPage>
{
    protected override void Play()
    {
        // Look at the lowest tomato on the belt, press the button under the basket where it belongs, and watch it land
        // before looking at the next one.
        while (page.tomatoGrids.Count > 0)
        {
            Until(() => !page.isAnimating || page.tomatoGrids.Count == 0);
            if (page.tomatoGrids.Count == 0)
                break;
            var lowest = page.tomatoGrids[0];
            var picture = lowest.tomatoTrans;
            Tap(lowest.isFresh ? Root["btns/CircleBtnR"] : Root["btns/CircleBtnL"]);
            Until(() => !picture.Active);
        }
    }
}
