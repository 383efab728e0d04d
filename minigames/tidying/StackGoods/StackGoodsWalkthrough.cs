namespace Plinkaroo.Levels.StackGoods;

sealed class StackGoodsWalkthrough : Walkthrough<StackGoodsPage>
{
    protected override void Play()
    {
        // Read each customer's bubble, find that article on the counter and pull it down over the front edge so that it
        // drops into the basket.
        while (!page.IsWin)
        {
            Until(() => page.IsWin || (!page.isPeopleAnim && page.currentGoodsName != ""));
            if (page.IsWin)
                break;
            var article = Root[page.currentGoodsName];
            Drag(article, article.Anchored with { y = -260 });
            Until(() => !article.IsAlive() || page.IsWin);
        }
    }
}
