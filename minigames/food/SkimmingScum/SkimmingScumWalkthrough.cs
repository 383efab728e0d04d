namespace Plinkaroo.Levels.SkimmingScum;

sealed class SkimmingScumWalkthrough : Walkthrough<SkimmingScumPage>
{
    /// <summary>Pieces skimmed on one trip before the skimmer goes back to its bowl.</summary>
    const int PerTrip = 30;

    /// <summary>
    /// Where the hand takes the skimmer: on the near rim of its head, so that the head stands above the finger and the froth in
    /// it stays in view, while the handle runs down towards the player.
    /// </summary>
    const float RimFromMiddle = 140;

    protected override void Play()
    {
        // Take the skimmer by the near rim of its head, chase the froth with it, and after each batch let go so that it goes
        // back beside the bowl, until the broth is clear.
        var spoon = One<SkimmingScumToolController>().Node;
        var scoop = spoon["touchRange"];
        while (!AllCaught && spoon.ActiveInTree && !page.IsWin)
        {
            int from = page._getScumCount;
            Press(spoon.ToWorld(new Vector2(0, RimFromMiddle)));
            Repeat(() => Steer(NextScum(scoop), tip: scoop, speed: 1400), () => AllCaught || page._getScumCount - from >= PerTrip || !spoon.ActiveInTree || page.IsWin);
            Release();
            Wait(0.4f);
        }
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
