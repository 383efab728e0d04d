namespace Plinkaroo.Levels.PomegranateSeeds;

sealed class PomegranateSeedsWalkthrough : Walkthrough<PomegranateSeedsPage>
{
    protected override void Play()
    {
        // Twist the rind cap round by its crown edge until it comes loose and falls.
        var cover = page.Node["cover"];
        Press(cover["tab"]);
        Turn(cover, -90);
        Release();
        Until(() => page.coverOut);
        // Let the cap tumble away before reaching for the seeds.
        Wait(0.8f);
        // Rub each half until every seed has dropped into the bowl.
        foreach (var half in new[] { page.Node["Area01"], page.Node["Area02"] })
        {
            Rub(half, () => !page.seeds.Any(seed => seed.Parent == half));
            Release();
        }
    }
}
