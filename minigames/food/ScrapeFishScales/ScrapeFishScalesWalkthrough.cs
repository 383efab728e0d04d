namespace Plinkaroo.Levels.ScrapeFishScales;

sealed class ScrapeFishScalesWalkthrough : Walkthrough<ScrapeFishScalesPage>
{
    protected override void Play()
    {
        while (!page.isOk)
        {
            // Scrape up and down through the column of scales that has most left, quickly, so that each upward pass counts.
            var left = All<ScrapeController>().Where(scale => !scale.isOut).ToList();
            float x = left.GroupBy(scale => MathF.Round(X(scale) / 90)).MaxBy(column => column.Count())!.Average(X);
            // The knife sits where the finger is; its blade lies a little to the left of that.
            float blade = page.Node.ToLocal(page.knifeCheckAreaRect.Position).x - page.Node.ToLocal(page.knifeRT.Position).x;
            Press((x - blade, -420));
            MoveTo((x - blade, -20));
            var column = left.Where(scale => MathF.Abs(X(scale) - x) < 60).ToList();
            Scrub((0, 400), () => page.isOk || column.All(scale => scale.isOut), speed: 3600);
            Release();
        }
    }

    float X(ScrapeController scale) => page.Node.ToLocal(scale.Node.Position).x;
}
