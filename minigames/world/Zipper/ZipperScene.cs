namespace Plinkaroo.Levels.Zipper;

[Template("ZipperPage")]
sealed class ZipperScene : LevelScene<ZipperPage>
{
    /// <summary>The camera is close, so the art is drawn larger than it is in the world.</summary>
    const float ArtScale = 0.58f;

    const int Columns = 10;

    protected override void Build(Node page)
    {
        page.Child("Camera").At(0, 1.2f).LevelCamera(orthoSize: 9.8f);
        page.Backdrop();
        page.WorldSprite("body", -3).At(0, -1.2f).Scaled(ArtScale);
        page.WorldSprite("head", -2).Named("bear").At(0, 6.9f).Scaled(ArtScale);
        Page.face = page.Child("face").At(0, 6.9f).Scaled(ArtScale);
        Page.face.WorldSprite("hot", -1);
        Page.face.WorldSprite("happy", -1).Hide();
        var slider = page.Child("zipper").At(0, ZipperController.Top).Body(BodyType.Kinematic).BoxCollider(1.5f, 2.8f, at: (0, -0.9f)).AsTrigger();
        slider.With<ZipperController>().WorldSprite("slider", 5).Scaled(ArtScale);
        page.Child("Background").At(0, -8.1f).BoxCollider(6, 2).AsTrigger();
        var tooth = page.WorldSprite("tooth", 3).Named("zipperPart").Scaled(ArtScale).BoxCollider(0.8f, 0.3f).AsTrigger().Hide();
        foreach (bool isLeft in new[] { true, false })
        {
            page.Child(isLeft ? "left" : "right").At(isLeft ? -Columns * ClothesController.Pitch : 0, -5)
                .With(new FlatMesh { Sprite = Art[isLeft ? "jacketLeft" : "jacketRight"], SortingOrder = 1 })
                .Add(new ClothesController { xSize = Columns, isLeft = isLeft, zipperPart = tooth, zipper = slider });
        }
    }
}
