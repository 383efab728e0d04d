namespace Plinkaroo.Levels.CombHair;

sealed class CombHairWalkthrough : Walkthrough<CombHairPage>
{
    protected override void Play()
    {
        // Take each hair halfway down and pull it down, away from the comb, until it comes free: the hair draws taut, so
        // the finger slides down along it and lets go by its tip.
        foreach (var hair in All<CombHairController>())
        {
            var end = hair.points[^6].Node;
            Press(end);
            // Pull in short steps and let go as soon as it comes free, so the finger stays with the hair.
            Repeat(() => MoveBy((0, -50), speed: 900), () => hair.isOk);
            Release();
        }
    }
}
