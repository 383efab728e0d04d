namespace Plinkaroo.Levels.CalendarStickers;

sealed class CalendarStickersWalkthrough : Walkthrough<CalendarStickersPage>
{
    protected override void Play()
    {
        // Take each sticker by the corner away from its day, lift it a little, then peel it right off and carry it
        // on in one straight line onto its day.
        bool first = true;
        foreach (var sticker in All<CalendarNumsController>().ToList())
        {
            var day = Root["calendar"].Descendants().First(node => node.Name == sticker.Node.Name);
            var way = (day.Position - sticker.Node.Position).XY.Normalized;
            // The corner behind the sticker's middle, as seen from its day, in the page's units.
            var dir = new Vector2(MathF.Sign(way.x), MathF.Sign(way.y));
            Press(((Spot)sticker.Node).Offset(-65 * dir));
            MoveBy(25 * way, speed: 100);
            // The first one is lifted slowly, to see how the corner folds back.
            Wait(first ? 1.5f : 0.9f);
            first = false;
            MoveBy(190 * way, speed: 1200);
            MoveTo(day, speed: 3400);
            Release();
            Until(() => sticker.isOk);
        }
    }
}
