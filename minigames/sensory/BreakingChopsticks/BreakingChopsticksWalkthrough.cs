namespace Plinkaroo.Levels.BreakingChopsticks;

sealed class BreakingChopsticksWalkthrough : Walkthrough<BreakingChopsticksPage>
{
    /// <summary>On his chest just above his lower fist, inside the tap ring and beside the split: the fists ride down as the sticks part, this spot stays put.</summary>
    static readonly Vector2 TapAt = (110, -400);

    protected override void Play()
    {
        // The page takes a tap anywhere: tap quickly, several times a second, until the pair snaps.
        while (!page.IsSnapped)
            Tap(TapAt, times: 4, pause: 0.04f);
    }
}
