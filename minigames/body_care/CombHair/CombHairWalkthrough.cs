namespace Plinkaroo.Levels.CombHair;

sealed class CombHairWalkthrough : Walkthrough<CombHairPage>
{
    protected override void Play()
    {
        // Take each hair a little above its loose end and pull it down, away from the comb, until it comes free.
        foreach (var hair in All<CombHairController>())
        {
            var end = hair.points[^4].Node;
            Press(end);
            // Pull in short steps and let go as soon as it comes free, so the finger stays with the hair.
            Repeat(() => MoveBy((0, -50), speed: 900), () => hair.isOk);
            Release();
        }
    }
}
