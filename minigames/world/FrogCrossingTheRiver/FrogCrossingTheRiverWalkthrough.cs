namespace Plinkaroo.Levels.FrogCrossingTheRiver;

sealed class FrogCrossingTheRiverWalkthrough : Walkthrough<FrogCrossingTheRiverPage>
{
    const float HopTime = FrogCrossingTheRiverFrogController.CrouchTime + FrogCrossingTheRiverFrogController.FlightTime;

    /// <summary>World units to keep from the end of what is landed on.</summary>
    const float Margin = 1;

    protected override void Play() => Repeat(Hop, () => page.IsWin);

    static bool IsSafe(FrogCrossingTheRiverPlaceBundleController row) => row._places.Any(place =>
        MathF.Abs(place.Node.Position.x + row._scrollSpeed * HopTime - page._frog.Node.Position.x) < place.Size.x / 2 - Margin);

    void Hop()
    {
        Wait(0.5f);
        // The finger rides along on the frog and taps it when the next ride is under it.
        Repeat(() => Steer(page._frog), () => !page._frog._isLocket && !page.isGamePause && IsSafe(page.NextRiverPlace!));
        Tap(page._frog);
    }
}
