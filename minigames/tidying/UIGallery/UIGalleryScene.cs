namespace Plinkaroo.Levels.UIGallery;

[Template("UIGalleryPage")]
sealed class UIGalleryScene : LevelScene<UIGalleryPage>
{
    /// <summary>Each picture, where its outline is drawn on the wall, and where it drops from at the start: they land in a heap on the floor.</summary>
    static readonly (string Name, Vector2 Wall, Vector2 Floor)[] Pictures =
    [
        ("mountains", (-300, 640), (-470, -640)),
        ("cat", (300, 640), (470, -640)),
        ("boat", (-300, 110), (-160, -260)),
        ("flowers", (300, 110), (230, -240)),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        foreach (var (name, wall, _) in Pictures)
        {
            page.Image("hook").At(wall.x, wall.y + 200).NoHit();
            page.Image(Art[name].EmptyPlace()).Named(name + "_").At(wall);
        }
        var pictures = page.Child("pictures");
        foreach (var (name, _, floor) in Pictures)
            pictures.Image(name).Named(name).At(floor).Depth(150)
                .Body(gravity: 0, freezeRotation: true).BoxCollider().With<PictureController>();
        page.Child("floor").At(0, -870).Sized(1440, 100).Body(BodyType.Static).BoxCollider();
        page.Child("wallLeft").At(-770, 0).Sized(100, 2560).Body(BodyType.Static).BoxCollider();
        page.Child("wallRight").At(770, 0).Sized(100, 2560).Body(BodyType.Static).BoxCollider();
        page.Cheer("kidCap", (0, -1190)).Scaled(0.7f);
    }
}
