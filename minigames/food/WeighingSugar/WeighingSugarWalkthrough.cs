namespace Plinkaroo.Levels.WeighingSugar;

sealed class WeighingSugarWalkthrough : Walkthrough<WeighingSugarPage>
{
    protected override void Play()
    {
        // For each customer, wait for the sack to swing in, then tap it again and again until the needle shows the amount.
        while (!page.IsWin)
        {
            Until(() => page.IsWin || page._lastClickTime < Time.Now - 0.12f && page._sugerList.Count < page._customerBuySugerCount);
            if (page.IsWin)
                return;
            Tap(page._rtSugerbag);
            Wait(0.05f);
        }
    }
}
