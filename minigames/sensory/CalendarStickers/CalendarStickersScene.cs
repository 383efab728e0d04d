namespace Plinkaroo.Levels.CalendarStickers;

[Template("CalendarStickersPage")]
sealed class CalendarStickersScene : LevelScene<CalendarStickersPage>
{
    /// <summary>The days that have a sticker, in the stickers' order: the beach, the kite, a birthday, planting day,
    /// the grandchildren's visit and the fair.</summary>
    static readonly int[] StickerDays = [4, 9, 15, 18, 23, 28];

    /// <summary>July starts on the third day of the week.</summary>
    const int FirstColumn = 2;

    /// <summary>The ink of each sticker's number, in the stickers' order, for the pencilled day under it.</summary>
    static readonly string[] StickerInks = ["e8732e", "48a6e0", "e5658f", "86b944", "8265c8", "2a9a9c"];

    static readonly Vector2 CalendarAt = (0, 380);

    /// <summary>Where a day's sticker number sits on it, below the little picture of what happens that day.</summary>
    static readonly Vector2 NumberOnSticker = (0, -46);

    static Vector2 DayAt(int day)
    {
        int cell = day - 1 + FirstColumn;
        return (-570 + 190 * (cell % 7), 290 - 190 * (cell / 7));
    }

    protected override void Build(Node page)
    {
        page.Backdrop();
        var calendar = page.Image("calendar").At(CalendarAt).NoHit();
        calendar.Child("month").At(0, 476).Label("July", 110, Color.Hex("ffffff"), bold: true).TextOutline(10, Color.Hex("8a2b3d"));
        for (int day = 1; day <= 31; day++)
        {
            int sticker = Array.IndexOf(StickerDays, day);
            if (sticker < 0)
            {
                calendar.Child($"day{day}").At(DayAt(day)).Label(day.ToString(), 66, Color.Hex("5b4a7a")).IsAFace(70);
                continue;
            }
            // The cheer's sparkles keep off the days, so that every sticker stays in view at the end.
            calendar.Image(page.Art[$"sticker{day}"].EmptyPlace()).Named($"Num0{sticker + 1}").At(DayAt(day))
                .Body(BodyType.Static).BoxCollider(80, 80).AsTrigger().IsAFace(100);
            // The day's number, written in the colour of its sticker, lies over the faint number until it is covered.
            calendar.Child($"day{day}").At(DayAt(day) + NumberOnSticker)
                .Label(day.ToString(), 50, Color.Hex(StickerInks[sticker]), bold: true);
        }
        // The grandchildren's photo on the wall, behind the sheet until the sheet goes.
        page.Image("photo").At(-440, -600).NoHit().IsAFace(60);
        page.Image("sheet").At(-300, -640).NoHit().ClearsOnWin(delay: 0.2f);
        var stickersOn = new List<CalendarNumsController>();
        // She beams, arms up, each time another of her days gets its sticker.
        page.Person("grandmaCalm", (460, -1225)).Named("grandma").Scaled(0.66f).SmilesOnWin()
            .With(new BackToCalm { seconds = 1.1f }).With(new RejoicesAsItGrows { count = () => stickersOn.Count(s => s.isOk), joy = "grandmaJoy" });
        // What the stickers are for: the days her grandchildren come to stay.
        // The grandchildren's faces in her bubble are kept clear of the sparkles.
        page.Cheer("plansBubble", (440, -440)).IsAFace();

        // The first stickers take the sheet's lower row, so that a hand on them hides none of the others.
        var spots = Grid(columns: 3, rows: 2, step: (235, 225), center: (-300, -642)).OrderBy(spot => spot.y).ThenBy(spot => spot.x);
        foreach (var (i, spot) in spots.Index())
            page.RawImage($"sticker{StickerDays[i]}").Named($"Num0{i + 1}").At(spot).Body(BodyType.Dynamic, gravity: 0)
                .BoxCollider().AsTrigger().With<CalendarNumsController>();
        var stickers = page.Children.Where(child => child.Has<CalendarNumsController>()).ToList();
        stickersOn.AddRange(stickers.Select(sticker => sticker.Get<CalendarNumsController>()));
        // The sparkles burst round grandma once she has come over, below the finished month, and leave its days in view.
        page.Find("grandma")!.CelebratesOnWin(kind: Celebration.Shine);
        // The hint takes the first sticker by the corner away from its day, where a peel starts, and pulls it
        // straight up onto its day, leaving its picture and number in view.
        var corner = stickers[0].Child("corner").At(-65, -65);
        page.FirstMoveHint(corner, to: page.Find("calendar/Num01")!);
    }
}
