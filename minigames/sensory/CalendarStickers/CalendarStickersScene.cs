namespace Plinkaroo.Levels.CalendarStickers;

[Template("CalendarStickersPage")]
sealed class CalendarStickersScene : LevelScene<CalendarStickersPage>
{
    /// <summary>The days that have a sticker, in the stickers' order.</summary>
    static readonly int[] StickerDays = [4, 9, 15, 18, 23, 28];

    /// <summary>July starts on the third day of the week.</summary>
    const int FirstColumn = 2;

    static readonly Vector2 CalendarAt = (0, 330);

    static Vector2 DayAt(int day)
    {
        int cell = day - 1 + FirstColumn;
        return (-550 + 180 * (cell % 7), 217 - 175 * (cell / 7));
    }

    protected override void Build(Node page)
    {
        page.Backdrop();
        var calendar = page.Image("calendar").At(CalendarAt).NoHit();
        calendar.Child("month").At(40, 478).Label("July", 120, Color.Hex("ffffff"), bold: true).TextOutline(10, Color.Hex("8a2b3d"));
        for (int day = 1; day <= 31; day++)
        {
            int sticker = Array.IndexOf(StickerDays, day);
            if (sticker < 0)
            {
                calendar.Child($"day{day}").At(DayAt(day)).Label(day.ToString(), 64, Color.Hex("5b4a7a"));
                continue;
            }
            calendar.Image(page.Art[$"sticker{day}"].EmptyPlace()).Named($"Num0{sticker + 1}").At(DayAt(day))
                .Body(BodyType.Static).BoxCollider(80, 80).AsTrigger();
        }
        // The grandchildren's photo on the wall, behind the sheet until the sheet goes.
        page.Image("photo").At(-470, -580).NoHit().IsAFace(60);
        page.Image("sheet").At(-230, -760).NoHit().ClearsOnWin(delay: 0.2f);
        page.Person("grandmaCalm", (450, -1225)).Named("grandma").Scaled(0.68f).SmilesOnWin();
        // What the stickers are for: the days her grandchildren come to stay.
        // The grandchildren's faces in her bubble are kept clear of the sparkles.
        page.Cheer("plansBubble", (440, -440)).IsAFace();

        foreach (var (i, spot) in Grid(columns: 3, rows: 2, step: (230, 230), center: (-230, -800)).Index())
            page.RawImage($"sticker{StickerDays[i]}").Named($"Num0{i + 1}").At(spot).Body(BodyType.Dynamic, gravity: 0)
                .BoxCollider().AsTrigger().With<CalendarNumsController>();
        var stickers = page.Children.Where(child => child.Has<CalendarNumsController>()).ToList();
        // The sparkles burst round grandma once she has come over, below the finished month, and leave its days in view.
        page.Find("grandma")!.CelebratesOnWin(kind: Celebration.Shine);
        page.FirstMoveHint(stickers[0], to: page.Find("calendar/Num01")!);
    }
}
