/*
 * Builds the tree for the page after the last level: a countdown, a poster and a "more to come"
 * view, of which only the last starts visible. MainLastTimerPage sits on the root and switches
 * between the three, while MainLastPage sits on "other" and animates it. Both find their nodes by
 * path, so names and nesting here must change together with the lookups there.
 */
namespace Plinkaroo.Menus;

[Template("prefabs/ui/object/mainLastTimerPage")]
sealed class LastPageScene() : MenuTemplate("Menu.svg")
{
    protected override void Build(Node root)
    {
        root.Sized(Screen.Size).With<MainLastTimerPage>().Image("board").At(0, 66);
        BuildTimer(root.Child("timer").Hide());
        BuildPoster(root.Child("update").Hide().Child("bg"));
        BuildMoreToCome(root.Child("other").Sized(1360, 1850).At(0, 66).Clipping());
    }

    static void BuildTimer(Node timer)
    {
        timer.Localized("新关卡即将到来", 96).Sized(1160, 220).At(0, 780);
        timer.Image("calendarSheet").At(0, -60);
        // Stays empty until UpdateCountdownUI writes the days into "timer/num".
        timer.Label("", 440, Hue.Red, bold: true).Named("num").At(0, -110);
        var day = timer.Child("day");
        // Shares its place with day_en; MainLastTimerPage.OnEnable shows one of the two by
        // language.
        day.Label("天", 130).Named("day_cn").At(0, -470);
        day.Label("DAYS", 130, bold: true).Named("day_en").At(0, -470);
        // The pupil has to stay the eye's first child, since it is fetched as eyeL[0] and moved
        // relative to the eye.
        day.Image("eye").Named("eyeL").At(-110, 340).Scaled(1.3f).Image("pupil");
        day.Image("eye").Named("eyeR").At(110, 340).Scaled(1.3f).Image("pupil");
    }

    static void BuildPoster(Node poster)
    {
        poster.Image("rays").At(0, 160).Scaled(1.6f).Tinted(Hue.Yellow.WithAlpha(0.5f));
        poster.Localized("有新版本啦！", 110).Sized(1160, 220).At(0, 780);
        poster.Image("icon_random07").Named("icon").Sized(560, 560).At(0, 240);
        // The wrapper holds the place and the picture inside it swings, so InitAnim can move it to
        // a local -50 without knowing about the -420.
        poster.Child("lineL").At(-420, 240).Image("shout");
        poster.Child("lineR").At(420, 240).Image("shout").Mirrored();
        poster.Image("verovWow").At(0, -480).Scaled(0.85f);
    }

    static void BuildMoreToCome(Node other)
    {
        other.With<MainLastPage>().Localized("新关卡即将到来", 96).Sized(1160, 200).At(0, 780);
        // MainLastPage moves the wrapper between 850 and 950 from the middle; the hand's own
        // offset of 350 is kept inside it.
        other.Child("LeftHand").At(-950, -100).Image("handOpen").At(350, 0).Scaled(0.7f).Turned(90);
        other.Child("RightHand").At(950, -100).Image("handOpen").At(-350, 0).Scaled(-0.7f, 0.7f).Turned(-90);
        // Doubles as the model for the bubbles: MainLastPage clones it and launches the clones
        // from its position.
        other.Image("icon_random01").Named("Icon").Sized(64, 64).At(0, 130).NoHit();
        var typist = other.Child("skel_toBeContinue").At(0, -160);
        typist.Image("verovCalm").Scaled(0.75f);
        typist.Image("keyboard").At(0, -220);
        typist.Clip("idle", 0.5f).Turn("verovCalm", 0, 3, -3, 0).MoveY("keyboard", 0, -8, 0, -8, 0).Autoplay();
        other.WideButton("btn", "关注我们", 640).At(0, -560);
        var icons = Sheet.Load(typeof(UINoticePage).Assembly, "Notices.svg");
        foreach (var (x, name, icon) in ((int, string, string)[])[(-260, "BtnTiktok", "iconShorts"), (0, "BtnBug", "iconBug"), (260, "BtnTwitter", "iconNews")])
            other.Image(icons[icon]).Named(name).Sized(200, 200).At(x, -790);
    }
}
