namespace Plinkaroo.Levels.EliminateRedDots;

[Template("EliminateRedDotsPage")]
sealed class EliminateRedDotsScene : LevelScene<EliminateRedDotsPage>
{
    /// <summary>Where the phone lies on the desk.</summary>
    const float PhoneY = -72;

    /// <summary>The phone and all on its screen are drawn a little under the sheet's size, to leave the desk round it in view.</summary>
    const float PhoneScale = 0.9f;

    /// <summary>A point of the full-size layout, where it lies on the smaller phone.</summary>
    static Vector2 OnPhone(Vector2 at) => new Vector2(0, PhoneY) + (at - new Vector2(0, PhoneY)) * PhoneScale;

    static readonly string[] HomeApps =
        ["appMail", "appPhotos", "appWeather", "appClock", "appMap", "appGame", "appShop", "appSettings", "appCalendar", "appVideo", "appNotes", "appStar"];

    static readonly string[] DockApps = ["appPhone", "appChat", "appCamera", "appMusic"];

    protected override void Build(Node page)
    {
        page.Backdrop();
        var phone = page.Image("phone").At(0, PhoneY).Scaled(PhoneScale).NoHit();
        phone.Image("wallSun").NoHit();
        phone.Image("wallGrey").NoHit();
        phone.Image("phoneFront").NoHit();
        phone.With<EliminateRedDotsWallpaper>();
        page.Label("9:41", 50, Hue.Ink).At(OnPhone((-390, 873)));

        // The inbox widget: a face that calms down as the bar fills.
        var widget = page.Child("widget").At(OnPhone((0, 608))).Scaled(PhoneScale);
        var mood = widget.Child("mood").At(-340, 0);
        foreach (var face in new[] { "moodOuch", "moodSad", "moodCalm", "moodJoy" })
            mood.Image(face).NoHit();
        mood.ShowOnly(0);
        widget.Image("barTrack").Named("track").At(90, 0).Sized(560, 90).NoHit();
        widget.Image("barFill").Named("bar").At(90, 0).Sized(560, 90).NoHit().Filled(Fill.FromLeft, 0);
        widget.Image("tick").At(420, 0).Scaled(0.38f).NoHit();

        var icons = page.Child("icons").At(OnPhone(default)).Scaled(PhoneScale);
        foreach (var (i, spot) in Grid(columns: 4, rows: 3, step: (240, 280), center: (0, -12)).Index())
            Icon(icons, HomeApps[i], spot);
        var dock = page.Child("bottomIconBcg").At(OnPhone(default)).Scaled(PhoneScale);
        foreach (var (i, spot) in Row(4, (-360, -792), (360, -792)).Index())
            Icon(dock, DockApps[i], spot);

        // Shown when the inbox is empty.
        var banner = page.Image("banner").Named("allClear").At(OnPhone((0, -505))).NoHit().Hide();
        banner.Image("tick").At(-310, 0).Scaled(0.62f);
        banner.Label("All caught up!", 92, Hue.Slate).At(70, 0);

        // The shreds of a popped badge, drawn over every app.
        page.Child("expParPool").Image("badgeBit").Named("expParPrefab").NoHit().Hide();
    }

    static void Icon(Node parent, string app, Vector2 at)
    {
        var icon = parent.Image(app).At(at).With<EliminateRedDotsIconController>().With<UIItemPointerLocker>();
        var mask = icon.Image("panel").Named("mask").Sized(196, 196).Tinted(Hue.Ink).NoHit().With<CanvasGroup>();
        mask.Get<CanvasGroup>().Alpha = 0;
        var badge = icon.Child("badgeSwing").At(80, 80).Image("badge").Named("redPoint").NoHit();
        badge.Label("1", 70, Color.White).Named("numberTxt").At(0, 2);
    }
}
