namespace Plinkaroo.Levels.UIPainting;

sealed class UIPaintingWalkthrough : Walkthrough<UIPaintingPage>
{
    protected override void Play()
    {
        var cover = page.paintRawImg;
        // Brushed in rows until well over what the count asks, then let go so that it counts.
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
