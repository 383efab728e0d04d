namespace Plinkaroo.Levels.StackGoods;

sealed class StackGoodsWalkthrough : Walkthrough<StackGoodsPage>
{
    protected override void Play()
    {
        // Read each customer's bubble, find that article on the counter and pull it down over the front edge, above the
        // basket, so that it drops in.
        while (!page.IsWin)
        {
            Until(() => page.IsWin || (!page.isPeopleAnim && page.currentGoodsName != ""));
            if (page.IsWin)
                break;
            var article = Root[page.currentGoodsName];
            Drag(article, (540, -300));
            Until(() => !article.IsAlive() || page.IsWin);
        }
    }
}
