namespace Plinkaroo.Levels.CatBottleSmash;

sealed class CatBottleSmashWalkthrough : Walkthrough<CatBottleSmashPage>
{
    protected override void Play()
    {
        // Take the paw and swipe it along the row from the left, a few bottles at a time, knocking them over to the right.
        var paw = One<SmashCatPawController>().Node["paw"];
        Repeat(() =>
        {
            var left = All<CatSmashBottleController>().Where(bottle => !bottle.isok).Take(3).ToList();
            if (left.Count == 0)
                return;
            Press(paw);
            MoveTo(((Spot)left[0].Node).Offset((-120, 60)), speed: 1400);
            MoveTo(((Spot)left[^1].Node).Offset((110, 60)), speed: 900);
            Release();
            Wait(0.3f);
        }, () => page.IsWin);
    }
}
