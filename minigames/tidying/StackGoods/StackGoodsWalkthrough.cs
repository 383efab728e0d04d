namespace Plinkaroo.Levels.StackGoods;

sealed class StackGoodsWalkthrough : Walkthrough<StackGoodsPage>
{
    protected override void Play()
    {
        // Read each customer's bubble, find that article on the counter and carry it down over the customer's basket,
        // where it is let go and drops in.
        while (!page.IsWin)
        {
            Until(() => page.IsWin || (!page.isPeopleAnim && page.currentGoodsName != ""));
            if (page.IsWin)
                break;
            var article = Root[page.currentGoodsName];
            var bag = page.currenPeoRt!["Bag"];
            Carry(article, ((Spot)bag).Offset((0, 420)));
            Until(() => !article.IsAlive() || page.IsWin);
        }
    }
}
