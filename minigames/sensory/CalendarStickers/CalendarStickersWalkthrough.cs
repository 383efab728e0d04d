namespace Plinkaroo.Levels.CalendarStickers;

sealed class CalendarStickersWalkthrough : Walkthrough<CalendarStickersPage>
{
    protected override void Play()
    {
        // Lift each sticker's corner a little, peel it right off, and press it onto its day.
        foreach (var sticker in All<CalendarNumsController>().ToList())
        {
            var day = Root["calendar"].Descendants().First(node => node.Name == sticker.Node.Name);
            Press(((Spot)sticker.Node).Offset((-40, -40)));
            MoveBy((40, 40), speed: 400);
            Wait(0.15f);
            MoveBy((140, 140), speed: 900);
            MoveTo(day, speed: 1600);
            Release();
            Until(() => sticker.isOk);
        }
    }
}
