namespace Plinkaroo.Levels.CatBottleSmash;

sealed class CatBottleSmashWalkthrough : Walkthrough<CatBottleSmashPage>
{
    protected override void Play()
    {
        // Take the paw and sweep it along the row from the left, knocking the bottles over to the right.
        Press(One<SmashCatPawController>().Node["paw"]);
        Repeat(() =>
        {
            var left = All<CatSmashBottleController>().Where(bottle => !bottle.isok).ToList();
            if (left.Count == 0)
                return;
            MoveTo(((Spot)left[0].Node).Offset((-120, 60)), speed: 1400);
            MoveTo(((Spot)left[^1].Node).Offset((120, 60)), speed: 900);
        }, () => page.IsWin);
        Release();
    }
}
