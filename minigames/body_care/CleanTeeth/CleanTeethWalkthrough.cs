namespace Plinkaroo.Levels.CleanTeeth;

sealed class CleanTeethWalkthrough : Walkthrough<CleanTeethPage>
{
    protected override void Play()
    {
        var tweezers = One<CleanTeethTweezers>();
        var tips = (Spot)tweezers.tips;
        // Take the tweezers once and keep them in hand from the first bit to the last.
        Press(tweezers.grip);
        // The lower row first, so that the tweezers' grip never hides a bit still to come: the one nearest the box, then
        // from the pail's side, so that the tips never cross a bit on their way to the next.
        var flakes = All<CleanTartarController>();
        foreach (var (n, flake) in new[] { flakes[7], flakes[4], flakes[5], flakes[6], flakes[0], flakes[1], flakes[2], flakes[3] }.Index())
        {
            // Lifted out of the box gently, then quick from the pail to each next bit.
            MoveTo(flake, tip: tips, speed: n == 0 ? 320 : 2200);
            // Pull the bit away from the gum that holds it, leaning towards the pail so that it clears the other row, then
            // drop it in the pail.
            var root = Root["staticPos" + flake.Node.Name[^1]];
            var away = (flake.Node.Position.XY - root.Position.XY).Normalized;
            MoveBy(away.Rotated(away.y > 0 ? 35 : -35) * 380, speed: 600);
            MoveTo(tweezers.dropAt, tip: tips, speed: 2200);
        }
        Release();
    }
}
