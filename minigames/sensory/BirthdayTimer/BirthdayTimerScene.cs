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
        var wish = page.Child("wishes");
        wish.Image("wish").Named("wish").At(530, -935).Scaled(0.56f).NoHit();
        wish.Image("thoughtDots").At(150, -820).NoHit();
        // The room dresses for the party on the day: bunting over the window, balloons tied to the bear on the shelf.
        page.Image("bunting").At(0, 820).Scaled(0.94f).NoHit().Cheers(0.2f);
        page.Image("balloons").At(-566, 250).Scaled(0.85f).NoHit().Cheers(0.35f);
        // Her toy shelf, with the present she is saving for the day.
        page.Image("shelf").At(-496, -120).NoHit();
        var present = page.Image("present").At(-420, -109).Scaled(GirlScale).NoHit();

        var root = page.Child("root").At(CalendarAt).Scaled(CalendarScale);
        root.Image("calendarBack").NoHit();
        root.Image("bg02").Named("bg02").At(SheetAt).NoHit().Tinted(Color.Hex("9a9aa8"));
        for (int day = BirthdayTimerPage.Days; day >= 1; day--)
            BuildSheet(root, day);
        root.Image("rings").At(0, 360).NoHit();

        // Her pictures are drawn a little larger than the bust, as she squashes and stretches on the spot at the end.
        var girl = page.Child("girl").At(GirlAt);
        // Before the day she waits in four moods, as the number falls: wistful, smiling, hugging her present, then bouncing with it.
        var waiting = girl.Child("sad");
        var wistful = waiting.Image("girlSad").Scaled(GirlScale).NoHit();
        var smiling = waiting.Image("girlSmile").Scaled(GirlScale).NoHit().Hide();
        var hugging = waiting.Image("girlHug").Scaled(GirlScale).NoHit().Hide();
        var eager = waiting.Image("girlEager").Scaled(GirlScale).NoHit().Hide();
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
        girl.Add(new LooksForwardToIt { page = Page, moods = [wistful, smiling, hugging, eager], present = present, wish = wish });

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

/// <summary>She brightens as the days go: smiling once a few are gone, hugging the present from her shelf once twenty
/// are left and bouncing with it for the last twelve; her wish bubble goes as the cake page comes up.</summary>
sealed class LooksForwardToIt : Component
{
    public BirthdayTimerPage page = null!;
    public Node[] moods = [];
    public Node present = null!, wish = null!;

    int mood;
    bool wished;

    protected override void OnFrame()
    {
        int torn = page.count;
        int now = torn < 4 ? 0 : torn < 10 ? 1 : torn < 18 ? 2 : 3;
        if (now != mood)
        {
            moods[mood].Hide();
            mood = now;
            moods[mood].Show().PunchScale((0.06f, 0.06f, 0), 0.3f, 6, 0.5f);
            present.Show(mood < 2);
            if (mood == 3)
                moods[3].LocalMoveTo(moods[3].LocalPosition + (Vector3)(0, 26, 0), 0.22f).Ease(Ease.OutQuad).Yoyo(-1);
        }
        if (!wished && torn >= BirthdayTimerPage.Days)
        {
            wished = true;
            wish.ScaleTo(0, 0.2f).Ease(Ease.InBack).OnComplete(() => wish.Hide());
        }
    }
}
