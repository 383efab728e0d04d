namespace Plinkaroo.Levels.CalendarStickers;

sealed class CalendarStickersWalkthrough : Walkthrough<CalendarStickersPage>
{
    protected override void Play()
    {
        // Lift each sticker's bottom corner a little, peel it right off up towards the calendar, and press it onto its day.
        foreach (var sticker in All<CalendarNumsController>().ToList())
        {
            var day = Root["calendar"].Descendants().First(node => node.Name == sticker.Node.Name);
            Press(((Spot)sticker.Node).Offset((45, -45)));
            MoveBy((-22, 22), speed: 300);
            Wait(0.15f);
            MoveBy((-150, 150), speed: 900);
            MoveTo(day, speed: 1600);
            Release();
            Until(() => sticker.isOk);
        }
    }
}
