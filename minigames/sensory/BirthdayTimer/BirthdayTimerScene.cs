namespace Plinkaroo.Levels.BirthdayTimer;

[Template("BirthdayTimerPage")]
sealed class BirthdayTimerScene : LevelScene<BirthdayTimerPage>
{
    /// <summary>The middle of a sheet, in the calendar's units.</summary>
    static readonly Vector2 SheetAt = (0, -40);

    /// <summary>Where the calendar hangs, and how large it is drawn: low enough on the wall that a torn sheet, thrown
    /// up and away to the left, goes out by the left edge below the back button.</summary>
    static readonly Vector2 CalendarAt = (120, -80);
    const float CalendarScale = 1f;

    /// <summary>She sits at the table in front of the calendar's lower left corner, clear of the sheet.</summary>
    static readonly Vector2 GirlAt = (-370, -735);
    const float GirlScale = 0.92f;

    protected override void Build(Node page)
    {
        page.Backdrop();
        // Her wish, from the opening: a birthday cake with its candles lit.
        page.Image("wish").Named("wish").At(530, -935).Scaled(0.56f).NoHit();
        page.Image("thoughtDots").At(150, -820).NoHit();
        // The room dresses for the party on the day.
        page.Image("bunting").At(0, 820).Scaled(0.94f).NoHit().Cheers(0.2f);
        page.Image("balloons").At(-354, 186).Scaled(0.85f).Turned(15).NoHit().Cheers(0.35f);

        var root = page.Child("root").At(CalendarAt).Scaled(CalendarScale);
        root.Image("calendarBack").NoHit();
        root.Image("bg02").Named("bg02").At(SheetAt).NoHit().Tinted(Color.Hex("9a9aa8"));
        for (int day = BirthdayTimerPage.Days; day >= 1; day--)
            BuildSheet(root, day);
        root.Image("rings").At(0, 360).NoHit();

        // Her pictures are drawn a little larger than the bust, as she squashes and stretches on the spot at the end.
        var girl = page.Child("girl").At(GirlAt);
        girl.Image("girlSad").Named("sad").Scaled(GirlScale).NoHit();
        girl.Image("girlHappy").Named("happy").Scaled(GirlScale).NoHit().Hide();
        girl.Child("pos").At(0, 330 * GirlScale);
        girl.Child("face").At(0, 60).Sized(10, 10).IsAFace(260);
        // The hat is brought in from the left by a hand that goes back out the way it came: its holder is turned
        // half round, so that the hand's way out along the holder's own x runs to the left, off the screen, and the
        // hat and the hand inside it are turned back to sit upright.
        var hat = girl.Child("hat").At(-900, 700).Scaled(GirlScale).Turned(180).Hide();
        hat.Image("hat").Named("hatArt").Turned(166).NoHit();
        hat.Image("handOpen").Named("hand").At(-65, -221).Scaled(0.6f).Turned(-14).NoHit();
        page.Image("table").Named("tableFront").At(0, -1200).NoHit();

        // The first move, shown from the opening: the corner is peeled up and away to the left, over the binding.
        var first = page.Find("root/paper1")!;
        var hint = page.Image("arrow").Named("pullHint").At(610, -290).Scaled(0.7f).Turned(28).NoHit();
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
        sheet.Child("pos").At(-280, 170);
        sheet.Child("grip").At(250, -300);
        sheet.Child("top").At(-420, 660);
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
        item.Bent($"digit{digit}").Named(name).At(x, -40).BoneChain((0, 110), (0, -110));
}
