namespace Plinkaroo.Levels.SharingCandy;

sealed class SharingCandyWalkthrough : Walkthrough<SharingCandyPage>
{
    protected override void Play()
    {
        // Wait for the sweets to settle, then hand each to the raised hand of the child dressed in its colour.
        Wait(0.8f);
        while (Root["candys"].ChildCount > 0)
        {
            var candy = Root["candys"][0].Get<SharingCandyController>();
            var hand = All<SharingCandyHandController>().First(h => !h.IsOk && h.CandyType == candy.CandyType);
            Press(candy);
            MoveBy((0, -60));
            Wait(0.4f);
            MoveTo(hand.CheckPoint);
            Release();
            Wait(0.4f);
        }
    }
}
