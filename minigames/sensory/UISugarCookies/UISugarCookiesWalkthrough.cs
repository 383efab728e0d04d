namespace Plinkaroo.Levels.UISugarCookies;

sealed class UISugarCookiesWalkthrough : Walkthrough<UISugarCookiesPage>
{
    protected override void Play()
    {
        // Tap each piece round the star in turn, never the star itself.
        foreach (var chip in Root["cookie/chipNode"].Children.Where(c => c.Name.Contains("chip")).ToList())
            Tap(chip["middle"]);
    }
}
