namespace Plinkaroo.Levels.UISugarCookies;

sealed class UISugarCookiesWalkthrough : Walkthrough<UISugarCookiesPage>
{
    protected override void Play()
    {
        // Tap each piece round the star in turn, from the left one down and round, never the star itself.
        var chips = Root["cookie/chipNode"].Children.Where(c => c.Name.Contains("chip")).ToList();
        foreach (var chip in chips.Skip(2).Concat(chips.Take(2)))
            Tap(chip["middle"]);
    }
}
