namespace Plinkaroo.Levels.UIPainting;

sealed class UIPaintingWalkthrough : Walkthrough<UIPaintingPage>
{
    protected override void Play()
    {
        var cover = page.paintRawImg;
        // Brushed to and fro in rows down the painting, then over what is left until well over what the count asks, and let go so
        // that it counts.
        var (left, right) = (cover.Node.Anchored.x - cover.Node.Width / 2 + 60, cover.Node.Anchored.x + cover.Node.Width / 2 - 60);
        float top = cover.Node.Anchored.y + cover.Node.Height / 2 - 60;
        var rows = new List<Spot>();
        for (int row = 0; row * 130 < cover.Node.Height - 100; row++)
        {
            float y = top - row * 130;
            // A hand sweeps in slight waves, not ruled lines.
            var sweep = new[] { 0f, 0.33f, 0.66f, 1f }.Select(share => (Spot)(Vector2)(Maths.Lerp(left, right, share), y + (share is > 0 and < 1 ? (share < 0.5f ? 30 : -30) : 0)));
            rows.AddRange(row % 2 == 0 ? sweep : sweep.Reverse());
        }
        Press(rows[0]);
        Trace(rows.Skip(1).ToList());
        Rub(cover.Node, () => cover.CurPrecent > cover.okPrecent + 0.05f, step: 120);
        Release();
        Until(() => page.isPaintOk);
        Wait(0.3f);
        foreach (var strip in page.Strips)
        {
            // Taken near one end and pulled along its length, off past the other.
            var along = strip.Heading * (strip.Node.Width > strip.Node.Height ? strip.Node.Width : strip.Node.Height);
            var from = ((Spot)strip.Node).Offset(-along * 0.3f);
            Drag(from, strip.Node.Anchored + page.Node["tape"].Anchored + along * 0.62f, speed: 900);
            Wait(0.6f);
        }
    }
}
