/*
 * Builds the title screen as a tree of named nodes and hangs on each toy the controller that runs
 * it. Build sets out the toys, and the helper methods fill them with pictures and animation clips.
 * The controllers look up nodes, clips and clip events by the strings given here, so a name must
 * be changed on both sides at once.
 */
namespace Plinkaroo.Menus;

[Template("prefabs/ui/page/loginPage")]
sealed class TitleScene() : MenuTemplate("Title.svg")
{
    /// <summary>
    /// The flights form a ring: the fly starts at the last row's last point, and the first row
    /// leads on from there. FlyBug counts to three by itself, so a further row would not be flown
    /// unless its count grows too.
    /// </summary>
    static readonly Vector2[][] FlyPaths =
    [
        [(-200, 420), (150, 250), (420, 420), (560, 1010)],
        [(250, 900), (-100, 1060), (-400, 820), (-560, -640)],
        [(-250, -560), (300, -300), (100, 200), (-540, 330)],
    ];

    protected override void Build(Node root)
    {
        root.Stretch().With<UIMainLogin>().Image("bgTitle");
        root.Image("UI_zhaopaiyingwen_01").Named("Title").At(0, 560);
        BuildStatusIcons(root);
        BuildVerov(root.Child("Item1").At(0, -230).BoxCollider(520, 640).With<UIThings>().Child("skel"));
        BuildItems(root);
        BuildWatch(root.Child("Watch").At(-520, -890).CircleCollider(130).With<UIThingsWatch>().Image("watch"));
        BuildCalendar(root.Image("calendar").At(520, -900));
        BuildLadybird(root.Child("LadyBug").At(470, -610).CircleCollider(100).With<LadyBug>().Child("skel_bug"));
        root.Image("screw").At(-250, -1150);
        root.Image("plateBig").Named("BtnEnter").At(0, -880).With<UILoginPageButtonHandle>().Image("play").At(0, 16);
        BuildFly(root.Child("FlyBug").With<FlyBug>());
    }

    static void BuildStatusIcons(Node root)
    {
        var signal = root.HitArea("Signal", 200, 160).At(-580, 1000).With<SignalIconController>();
        // The bars share a foot at y -60 and grow upwards from it, because the pivot is at the
        // bottom: x runs -63, -21, 21, 63 and the height 56, 80, 104, 128.
        for (int i = 0; i < 4; i++)
            signal.Image("signalBar").Named($"Seg0{i + 1}").Pivoted(0.5f, 0).At(-63 + 42 * i, -60).Sized(52, 56 + 24 * i);
        root.Image("battery").At(360, 1000).HitMargin(30).With<BatteryIconController>().Image("charge").Named("fill").At(-8, 0).Filled(Fill.FromLeft, 0);
    }

    static void BuildVerov(Node skel)
    {
        skel.Image("shadow").At(0, -370).Scaled(1.7f);
        var verov = skel.Image("verovJoy").Named("verov").Pivoted(0.5f, 0).At(0, -400);
        verov.Image("sunglasses").At(0, 250).With(new CanvasGroup { Alpha = 0 }).Image("sparkle").At(150, 40).Scaled(0.01f);
        // The event falls where the sparkle's span begins, at 0.45, so that the sound UIThings
        // plays for it comes with the flash.
        skel.Clip("animation", 1.6f).Scale("verov", (1, 1), (1.06f, 0.93f), (0.98f, 1.03f), (1, 1), (1, 1), (1, 1))
            .Fade("verov/sunglasses", 0, 1, 1, 1, 1, 1, 0).MoveY("verov/sunglasses", 0, -195, -195, -195, -195, -195, 0)
            .During(0.45f, 1).Scale("verov/sunglasses/sparkle", (1, 1), (160, 160), (1, 1)).Event(0.45f, "yinxiaokaishi");
    }

    static void BuildItems(Node root)
    {
        var duck = root.Child("Item2").At(-540, -330).CircleCollider(120).With<UIThings>().Child("skel");
        duck.Image("duck");
        duck.Clip("animation", 0.6f).MoveY("duck", 0, 120, 0, 40, 0).Turn("duck", 0, 14, -8, 0);
        var pinwheel = root.Child("Item3").At(550, 60).CircleCollider(130).With<UIThings>().Child("skel");
        pinwheel.Image("stick").At(0, -270);
        pinwheel.Image("pinwheel");
        // Three whole turns, so the pinwheel ends at the angle it started from and does not jump
        // when the pose is reset.
        pinwheel.Clip("animation", 1.5f).Turn("pinwheel", 0, -1080);
    }

    static void BuildWatch(Node watch) =>
        watch.Image("dial").Named("bg").Filled(Fill.RadialFromTop, 0).Image("watchHand").Named("point");

    static void BuildCalendar(Node calendar)
    {
        var sheet = calendar.Child("page").At(0, -24);
        // A full front and an empty back are the page lying flat, which is the state LoginCalender
        // starts in.
        sheet.Image("calendarPage").Named("mainImage").Filled(Fill.FromLeft, 1);
        sheet.Image("calendarBack").Named("backImage").Filled(Fill.FromLeft, 0);
        sheet.With<SimpleFlipComponent>().With<LoginCalender>();
    }

    static void BuildLadybird(Node skel)
    {
        skel.Image("ladybird");
        skel.Clip("daiji", 2).Turn("ladybird", 0, 8, -8, 0).Autoplay();
        // Two whole turns end upright, so the idle sway can take over without a jump.
        skel.Clip("zhuanquan", 0.9f).Turn("ladybird", 0, 720).Event(0.05f, "yinxiaokaishi");
    }

    static void BuildFly(Node flyBug)
    {
        foreach (var (i, points) in FlyPaths.Index())
        {
            // Names count from 1, as FlyBug asks for them. The order of the children is the order
            // of the flight.
            var path = flyBug.Child($"path{i + 1}");
            Array.ForEach(points, point => path.Child("way").At(point));
        }
        // The hidden pattern for the trail: FlyBug clones it and shows the clone.
        flyBug.Image(Sprite.Disc).Named("point").Sized(24, 24).Tinted(Hue.Ink).NoHit().Hide();
        var body = flyBug.HitArea("fly", 190, 190).At(FlyPaths[^1][^1]).Child("skel");
        body.Image("flyBody");
        body.Image("flyWings");
        body.Clip("idle", 1.6f).Scale("flyWings", (1, 1), (1, 1), (1, 0.8f), (1, 1)).Autoplay();
        body.Clip("fly", 0.08f).Scale("flyWings", (1, 1.15f), (1, 0.5f), (1, 1.15f));
    }
}
