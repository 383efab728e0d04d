namespace Plinkaroo.Levels.CupCover;

sealed class CupCoverWalkthrough : Walkthrough<CupCoverPage>
{
    protected override void Play()
    {
        // Glass by glass from the left: carry the lid with its fruit onto the lid that sits there now.
        foreach (var cup in Root.Children.Where(c => c.Name.StartsWith("Cup", StringComparison.Ordinal)).ToList())
        {
            var lids = All<CupCoverController>().ToList();
            var own = lids.First(lid => CupCoverPage.Matches(lid.Node.Name, cup.Name));
            if (own.currentCup == cup)
                continue;
            var there = lids.First(lid => lid.currentCup == cup);
            Drag(own, there);
            Wait(0.4f);
        }
    }
}
