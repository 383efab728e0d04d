namespace Plinkaroo.Levels.CombHair;

sealed class CombHairWalkthrough : Walkthrough<CombHairPage>
{
    protected override void Play()
    {
        // Take each lock by its tip and pull it in one steady line down towards the bin until it comes free of the teeth.
        foreach (var hair in All<CombHairController>())
        {
            var tip = hair.points[^1].Node;
            var toBin = (page.bin.Anchored - tip.Anchored).Normalized;
            Press(tip);
            Repeat(() => MoveBy(toBin * 30, speed: 380), () => hair.isOk);
            Release();
        }
    }
}
