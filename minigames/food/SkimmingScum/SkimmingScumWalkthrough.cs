namespace Plinkaroo.Levels.SkimmingScum;

sealed class SkimmingScumWalkthrough : Walkthrough<SkimmingScumPage>
{
    protected override void Play()
    {
        // Take the spoon by its handle, low enough that the hand stays clear of the card, and chase the scum with its strainer until the broth is clear, then let go.
        var spoon = One<SkimmingScumToolController>().Node;
        var scoop = spoon["touchRange"];
        Press(spoon.ToWorld(new Vector2(0, 170)));
        Repeat(() => Steer(NextScum(scoop), tip: scoop, speed: 1400), () => AllCaught || !spoon.ActiveInTree || page.IsWin);
        Release();
    }

    /// <summary>Every piece that will ever rise is in the spoon: the spoon can be let go over the clear broth.</summary>
    bool AllCaught => page._getScumCount >= page._spwanScumTotalCount;

    /// <summary>The floating piece nearest the strainer, or the broth's middle while none floats.</summary>
    Spot NextScum(Node scoop)
    {
        var near = page._scumSet.Select(r => r.rt).OrderBy(p => Vector2.Distance(p.Position.XY, scoop.Position.XY)).FirstOrDefault();
        return near is not null ? near : page._rtPot["water"];
    }
}
