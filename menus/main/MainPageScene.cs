/*
 * Builds the node trees of the main page and of one level page. The scroll view's content gets no
 * pages here; UIMainPage adds them later from the second template. Controllers find nodes by name
 * or child index, such as "main" and the first level button, so a rename or a new order here must
 * be matched there.
 */
namespace Plinkaroo.Menus;

[Template("prefabs/ui/page/mainpage")]
sealed class MainPageScene() : MenuTemplate("Menu.svg")
{
    protected override void Build(Node root)
    {
        root.Stretch().With<CanvasGroup>().With<UIMainPage>().With<UIMainPageTutorial>();
        root.Image("bgPage").Tinted(Color.Hex("bdeee0"));
        root.Image("bunting").AnchoredTo(0.5f, 1).Pivoted(0.5f, 1);
        var main = root.Child("main").Stretch().With<CanvasGroup>();
        // The content hangs on the left edge at full height, so UIMainPage has only its width to
        // set.
        var content = main.ScrollView(new UIScrollRect { Inertia = false }, UiAxis.Horizontal, Screen.Size).Get<UIScrollRect>().Content;
        (content.AnchorMin, content.AnchorMax) = ((0, 0), (0, 1));
        BuildBar(main.Image("bar").At(0, -1134));
        var dots = main.Child("Dots").At(0, -928).HitArea("PointScrollbar", 200, 140).Scaled(0.85f).With<UIPointScrollbar>();
        dots.Image("pageDot").Named("point1").AnchoredTo(0, 0.5f).NoHit().Label("1", 60, bold: true);
    }

    static void BuildBar(Node bar)
    {
        // Zip stops at the shorter list, so a fifth glyph also needs a fifth spot from Row.
        foreach (var (glyph, spot) in ((string[])["shop", "music", "notice", "settings"]).Zip(Row(4, (-510, -6), (510, -6))))
        {
            var button = bar.RoundButton("btn_" + glyph, glyph).At(spot);
            var icon = button["Image"].Named("Icon");
            if (glyph == "shop")
                icon.Clone(button).Named("Icon01").Scaled(1.12f, 0.82f).Hide();
            if (glyph is "shop" or "notice")
                button.Image("redpoint").At(72, 84).Hide();
        }
        bar.Add<UIUnderBar>();
    }
}

[Template("prefabs/ui/object/mainArea")]
sealed class MainAreaScene() : MenuTemplate("Menu.svg")
{
    protected override void Build(Node root)
    {
        // The page has a canvas of its own because MainAreaPanel switches its drawing through it.
        root.Sized(Screen.Size).With(new Canvas { OverrideSorting = false }).With<MainAreaPanel>();
        root.Image("board").At(0, 66);
        var main = root.Image("slots").Named("main").At(0, 80).NoHit();
        main.Add(new UIGridLayoutGroup { CellSize = (278, 278), ConstraintCount = 4, Align = Align.TopLeft });
        for (int i = 0; i < LevelId.LevelsPerPage; i++)
        {
            // The name "null" differs from a passed level's page, so the first LevelButton.Show
            // notes its icon for loading.
            var button = main.Image("icon_null").Named("null").With<LevelButton>().Hide();
            button.Image("iconFrame").NoHit().Image("tag").At(0, -142).NoHit().Label("", 52, bold: true);
        }
    }
}
