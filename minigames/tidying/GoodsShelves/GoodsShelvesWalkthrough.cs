namespace Plinkaroo.Levels.GoodsShelves;

sealed class GoodsShelvesWalkthrough : Walkthrough<GoodsShelvesPage>
{
    protected override void Play()
    {
        // From the top of the heap down, each article is carried just over a free place of its kind and let fall onto it.
        while (!page.IsWin)
        {
            var loose = All<GoodsController>().Where(g => !g.isOk).OrderByDescending(g => g.Node.Position.y).ToList();
            if (loose.Count == 0)
            {
                Wait(0.3f);
                continue;
            }
            var article = loose[0];
            var place = Root["shelves"].Children.First(c => c.Name == article.TriggerName);
            Carry(article, ((Spot)place).Offset((0, 20)));
            Wait(0.5f);
        }
    }
}
