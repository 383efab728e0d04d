namespace Plinkaroo.Levels.SharingCandy;

sealed class SharingCandyWalkthrough : Walkthrough<SharingCandyPage>
{
    /// <summary>Where the finger takes a sweet: by the twist of its wrapper on the right, so that the sweet shows beside the glove.</summary>
    static readonly Vector2 Grip = (80, -10);

    protected override void Play()
    {
        // Wait for the sweets to settle, then hand each to the child who hopes for its colour.
        Wait(0.8f);
        while (Root["candys"].ChildCount > 0)
        {
            var candy = Root["candys"][0].Get<SharingCandyController>();
            var hand = All<SharingCandyHandController>().First(h => !h.IsOk && h.CandyType == candy.CandyType);
            Press(((Spot)candy.Node).Offset(Grip));
            MoveBy((0, -60));
            Wait(0.4f);
            MoveTo(((Spot)hand.CheckPoint).Offset(Grip));
            Release();
            Wait(0.4f);
        }
    }
}
