namespace Plinkaroo.Levels.CookiesCategories;

sealed class CookiesCategoriesWalkthrough : Walkthrough<CookiesCategoriesPage>
{
    protected override void Play()
    {
        // Whenever bags stand at the counter, take a cookie of a bag's kind, lift it over the bag's mouth and push it down in.
        while (!page.IsWin)
        {
            Until(() => page.IsWin || (!page.IsGamePasue && page._bagCollList is { Count: > 0 }), seconds: 10);
            if (page.IsWin)
                return;
            var bag = page._bagCollList![0].Node;
            string kind = CookiesCategoriesPage.GetBagCookieName(bag.Name);
            var cookie = All<CookiesCategoriesController>()
                .FirstOrDefault(c => c.Node.ActiveInTree && !c._isLocket && c.Node.Name.StartsWith(kind, StringComparison.Ordinal));
            if (cookie == null)
            {
                Wait(0.3f);
                continue;
            }
            Press(cookie);
            MoveTo(((Spot)bag).Offset((0, 560)));
            MoveBy((0, -360), speed: 900);
            Release();
            Wait(0.3f);
        }
    }
}
