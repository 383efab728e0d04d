namespace Plinkaroo.Levels.CombHair;

sealed class CombHairWalkthrough : Walkthrough<CombHairPage>
{
    protected override void Play()
    {
        // Take each tangle by its tip, the middle one first, and pull it in one slow, steady line down towards the bin's
        // mouth until it comes free of the teeth.
        var hairs = All<CombHairController>().ToList();
        foreach (var hair in hairs.Skip(2).Take(1).Concat(hairs.Take(2)).Concat(hairs.Skip(3)))
        {
            var tip = hair.points[^1].Node;
            var away = (CombHairScene.BinMouth - tip.Anchored).Normalized;
            Press(tip);
            // First the lock stretches after the finger; then a little more until it gives.
            MoveBy(away * 70, speed: 180);
            Wait(0.4f);
            Repeat(() => MoveBy(away * 30, speed: 180), () => hair.isOk);
            Release();
        }
    }
}
