namespace Plinkaroo.Levels.CupCover;

sealed class CupCoverWalkthrough : Walkthrough<CupCoverPage>
{
    /// <summary>The head's ring, below its face, from the lid's middle: the finger takes it there so that the face stays in view.</summary>
    static readonly Vector2 Ring = (0, -185);

    protected override void Play()
    {
        // Cup by cup from the left: carry the head that belongs there onto the head that sits there now.
        foreach (var cup in Root.Children.Where(c => c.Name.StartsWith("Cup", StringComparison.Ordinal)).ToList())
        {
            var lids = All<CupCoverController>().ToList();
            var own = lids.First(lid => CupCoverPage.Matches(lid.Node.Name, cup.Name));
            if (own.currentCup == cup)
                continue;
            var there = lids.First(lid => lid.currentCup == cup);
            Drag(((Spot)own).Offset(Ring), ((Spot)there).Offset(Ring));
            Wait(0.5f);
        }
    }
}
