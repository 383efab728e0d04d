namespace Plinkaroo.Levels.BirthdayTimer;

[Template("BirthdayTimerPage")]
sealed class BirthdayTimerScene : LevelScene<BirthdayTimerPage>
{
    /// <summary>The middle of a sheet, in the calendar's units.</summary>
    static readonly Vector2 SheetAt = (0, -40);

    /// <summary>Where the calendar hangs, and how large it is drawn.</summary>
    static readonly Vector2 CalendarAt = (0, 320);
    const float CalendarScale = 1.1f;

    const float GirlScale = 1.12f;

    protected override void Build(Node page)
    {
        page.Backdrop();
        // Her wish, from the opening: a birthday cake with its candles lit.
        page.Image("wish").Named("wish").At(-370, -580).Scaled(0.92f).NoHit();

        var root = page.Child("root").At(CalendarAt).Scaled(CalendarScale);
        root.Image("calendarBack").NoHit();
        root.Image("bg02").Named("bg02").At(SheetAt).NoHit().Tinted(Color.Hex("9a9aa8"));
        for (int day = BirthdayTimerPage.Days; day >= 1; day--)
            BuildSheet(root, day);
        root.Image("rings").At(0, 360).NoHit();

        // Her pictures are drawn a little larger than the bust, as she squashes and stretches on the spot at the end.
        var girl = page.Child("girl").At(340, -720);
        girl.Image("girlSad").Named("sad").Scaled(GirlScale).NoHit();
        girl.Image("girlHappy").Named("happy").Scaled(GirlScale).NoHit().Hide();
        girl.Child("pos").At(0, 330 * GirlScale);
        var hat = girl.Image("hat").Named("hat").At(-900, 700).Scaled(GirlScale).Turned(-14).NoHit().Hide();
        hat.Image("handOpen").Named("hand").At(10, 230).Scaled(0.6f).Turned(180).NoHit();
        page.Image("table").Named("tableFront").At(0, -1100).NoHit();

        // The first move, shown from the opening: the corner goes up the sheet's edge to the binding.
        var first = page.Find("root/paper1")!;
        var hint = page.Image("arrow").Named("pullHint").At(520, 10).Scaled(0.7f).NoHit();
        hint.ScaleTo(0.8f, 0.4f).Ease(Ease.InOutSine).Yoyo(-1);
        page.FirstMoveHint(first["grip"], to: first["top"]);
    }

    /// <summary>The sheets change colour and picture as the birthday comes nearer.</summary>
    static string SheetLook(int left) => left switch
    {
        > 21 => "sheetSky",
        > 14 => "sheetGreen",
        > 7 => "sheetOrange",
        > 3 => "sheetViolet",
        _ => "sheetPink",
    };

    static void BuildSheet(Node root, int day)
    {
        int left = BirthdayTimerPage.Days + 1 - day;
        var sheet = root.Image("sheetSky").Named($"paper{day}").At(SheetAt).Get<Image>().Node;
        sheet.Get<Image>().Color = Color.Hex("00000000");
        sheet.Body(BodyType.Kinematic, gravity: 3).PolygonCollider((-300, -350), (300, -350), (300, 300), (-300, 300)).AsTrigger();
        sheet.Child("pos").At(-280, 290);
        sheet.Child("grip").At(250, -300);
        sheet.Child("top").At(250, 340);
        var item = sheet.Bent(SheetLook(left)).Named("Item");
        var b1 = item.Child("bone_1").Sized(0, 0).At(0, 340);
        var b2 = item.Child("bone_2").Sized(0, 0).At(60, 0);
        var b3 = b2.Child("bone_3").Sized(0, 0).At(240, -340);
        item.BoundTo(b1, b2, b3);
        Digit(item, "number01", left / 10, -92);
        Digit(item, "number02", left % 10, 92);
        sheet.Add(new BirthdayTimerController { day = day, Enabled = day == 1 });
        if (day > 2)
            sheet.Hide();
    }

    static void Digit(Node item, string name, int digit, float x) =>
        item.Bent($"digit{digit}").Named(name).At(x, -40).BoneChain((0, -110), (0, 110));
}
