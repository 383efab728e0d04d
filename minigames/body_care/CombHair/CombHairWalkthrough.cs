namespace Plinkaroo.Levels.CombHair;

sealed class CombHairWalkthrough : Walkthrough<CombHairPage>
{
    protected override void Play()
    {
        // Take each lock by its tip, the middle one first, and pull it in one slow, steady line towards the bin until it
        // comes free of the teeth.
        var hairs = All<CombHairController>().ToList();
        foreach (var hair in hairs.Skip(2).Take(1).Concat(hairs.Take(2)).Concat(hairs.Skip(3)))
        {
            var tip = hair.points[^1].Node;
            var toBin = (page.bin.Anchored - tip.Anchored).Normalized;
            Press(tip);
            // First the lock stretches after the finger; then a little more until it gives.
            MoveBy(toBin * 70, speed: 180);
            Wait(0.4f);
            Repeat(() => MoveBy(toBin * 30, speed: 180), () => hair.isOk);
            Release();
        }
    }
}
