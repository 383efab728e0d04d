namespace Plinkaroo.Levels.BirthdayTimer;

[Template("BirthdayTimerPage")]
sealed class BirthdayTimerScene : LevelScene<BirthdayTimerPage>
{
    /// <summary>The middle of a sheet, in the calendar's units.</summary>
    static readonly Vector2 SheetAt = (0, -40);

    protected override void Build(Node page)
    {
        page.Backdrop();
        var calendar = page.Child("calendarHolder").At(0, 320);
        calendar.Image("calendarBack").NoHit();
        var root = page.Child("root").At(0, 320);
        root.Image("bg02").Named("bg02").At(SheetAt).NoHit().Tinted(Color.Hex("9a9aa8"));
        for (int day = BirthdayTimerPage.Days; day >= 1; day--)
            BuildSheet(root, day);

        var girl = page.Child("girl").At(330, -700);
        girl.Image("girlSad").Named("sad").NoHit();
        girl.Image("girlHappy").Named("happy").NoHit().Hide();
        girl.Child("pos").At(0, 330);
        var hat = girl.Image("hat").Named("hat").At(-900, 700).Turned(-14).NoHit().Hide();
        hat.Image("handOpen").Named("hand").At(-10, -210).Scaled(0.6f).Turned(180).NoHit();
        page.Image("table").Named("tableFront").At(0, -1120).NoHit();
        // The first move, shown from the opening: the corner goes up.
        var hint = page.Image("arrow").Named("pullHint").At(430, -20).Scaled(0.7f).NoHit();
        hint.ScaleTo(0.8f, 0.4f).Ease(Ease.InOutSine).Yoyo(-1);
        page.FirstMoveHint(page.Find("root/paper1")!, to: page.Find("root/paper1/pos")!);
    }

    static void BuildSheet(Node root, int day)
    {
        int left = BirthdayTimerPage.Days + 1 - day;
        var sheet = root.Image("sheet").Named($"paper{day}").At(SheetAt).Get<Image>().Node;
        sheet.Get<Image>().Color = Color.Hex("00000000");
        sheet.Body(BodyType.Kinematic, gravity: 3).PolygonCollider((-300, -350), (300, -350), (300, 300), (-300, 300)).AsTrigger();
        sheet.Child("pos").At(-280, 290);
        var item = sheet.Bent("sheet").Named("Item");
        var b1 = item.Child("bone_1").Sized(0, 0).At(0, 340);
        var b2 = item.Child("bone_2").Sized(0, 0).At(60, 0);
        var b3 = b2.Child("bone_3").Sized(0, 0).At(240, -340);
        item.BoundTo(b1, b2, b3);
        Digit(item, "number01", left / 10, -110);
        Digit(item, "number02", left % 10, 110);
        sheet.Add(new BirthdayTimerController { day = day, Enabled = day == 1 });
        if (day > 2)
            sheet.Hide();
    }

    static void Digit(Node item, string name, int digit, float x) =>
        item.Bent($"digit{digit}").Named(name).At(x, -60).BoneChain((0, -100), (0, 100));
}
