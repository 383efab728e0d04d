namespace Plinkaroo.Levels.UIGallery;

[Template("UIGalleryPage")]
sealed class UIGalleryScene : LevelScene<UIGalleryPage>
{
    /// <summary>Each picture, where its outline is drawn on the wall, and where it drops from at the start: they land side
    /// by side on the floor, leaning on the dado.</summary>
    static readonly (string Name, Vector2 Wall, Vector2 Floor)[] Pictures =
    [
        ("mountains", (-300, 660), (-530, -300)),
        ("cat", (300, 660), (180, -300)),
        ("boat", (-300, 180), (-180, -300)),
        ("flowers", (300, 180), (530, -300)),
    ];

    /// <summary>Where the girl who looks after the gallery stands, on the runner in front of the pictures.</summary>
    static readonly Vector2 Keeper = (0, -1200);

    protected override void Build(Node page)
    {
        page.Backdrop();
        foreach (var (name, wall, _) in Pictures)
        {
            page.Image("hook").At(wall.x, wall.y + 165).NoHit();
            page.Image(Art[name].EmptyPlace()).Named(name + "_").At(wall);
        }
        var pictures = page.Child("pictures");
        foreach (var (name, _, floor) in Pictures)
            pictures.Image(name).Named(name).At(floor).Depth(150)
                .Body(gravity: 0, freezeRotation: true).BoxCollider().With<PictureController>();
        page.Child("floor").At(0, -660).Sized(1440, 100).Body(BodyType.Static).BoxCollider();
        page.Child("wallLeft").At(-770, 0).Sized(100, 2560).Body(BodyType.Static).BoxCollider();
        page.Child("wallRight").At(770, 0).Sized(100, 2560).Body(BodyType.Static).BoxCollider();
        page.Person("kidBunchesCalm", Keeper).Named("keeper").Scaled(0.55f).SmilesOnWin()
            .With(new BackToCalm { seconds = 0.8f });
        page.Child("watch").With<GalleryWatch>();
    }
}

/// <summary>The girl gasps as each picture goes up, and its outline goes once it is covered; at the end the whole wall is
/// cheered.</summary>
sealed class GalleryWatch : Controller<UIGalleryPage>
{
    readonly HashSet<PictureController> seen = [];
    bool cheered;

    protected override void OnFrame()
    {
        foreach (var picture in page.pictures.Children.Select(c => c.GetOrNull<PictureController>()))
        {
            if (picture is null || !picture.IsOk || !seen.Add(picture))
                continue;
            page.Node[picture.Node.Name + "_"].Hide();
            if (!page.IsWin)
                page.Node["keeper"].Sprite = Art["kidBunchesWow"];
        }
        if (page.IsWin && !cheered)
        {
            cheered = true;
            page.Celebrate(Rect.Around((0, 420), (1060, 900)));
        }
    }
}
