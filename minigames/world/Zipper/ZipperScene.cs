namespace Plinkaroo.Levels.Zipper;

[Template("ZipperPage")]
sealed class ZipperScene : LevelScene<ZipperPage>
{
    /// <summary>The camera is close, so the art is drawn larger than it is in the world.</summary>
    const float ArtScale = 0.58f;

    /// <summary>How wide the jacket and the bear are drawn: narrower than the cloth's grid, so that the jacket stays on screen as it falls open.</summary>
    const float Width = 0.75f;

    const int Columns = 10;

    protected override void Build(Node page)
    {
        page.Child("Camera").At(0, 1.2f).LevelCamera(orthoSize: 12.5f);
        page.Backdrop();
        page.WorldSprite("rug", -6).At(0, -8.3f).Scaled(ArtScale).NoHit();
        page.WorldSprite("thermometer", -5).At(4.9f, -2.9f).Scaled(ArtScale * 1.3f).NoHit();
        page.WorldSprite("mercuryHot", -4).Named("mercury").At(4.9f, -2.9f).Scaled(ArtScale * 1.3f).NoHit()
            .With(new CoolsOnWin());
        page.WorldSprite("mercuryCool", -4).Named("cool").At(4.9f, -2.9f).Scaled(ArtScale * 1.3f).NoHit().Hide();
        var body = page.WorldSprite("body", -3).At(0, -1.2f).Scaled(ArtScale * Width, ArtScale);
        body.CelebratesOnWin(delay: 0.6f);
        page.WorldSprite("head", -2).Named("bear").At(0, 6.5f).Scaled(ArtScale * 0.9f).IsAFace(0.8f);
        Page.face = page.Child("face").At(0, 6.5f).Scaled(ArtScale * 0.9f);
        Page.face.WorldSprite("hot", -1);
        Page.face.WorldSprite("happy", -1).Hide();
        var slider = page.Child("zipper").At(0, ZipperController.Top).Body(BodyType.Kinematic).BoxCollider(1.5f, 2.8f, at: (0, -0.9f)).AsTrigger();
        slider.With<ZipperController>().WorldSprite("slider", 5).Scaled(ArtScale);
        page.Child("Background").At(0, -8.1f).BoxCollider(6, 2).AsTrigger();
        var tooth = page.WorldSprite("tooth", 3).Named("zipperPart").Scaled(ArtScale).BoxCollider(0.8f, 0.3f).AsTrigger().Hide();
        // The cloth keeps its grid; this holder only draws it narrower.
        var jacket = page.Child("jacket").Scaled(Width, 1);
        foreach (bool isLeft in new[] { true, false })
        {
            jacket.Child(isLeft ? "left" : "right").At(isLeft ? -Columns * ClothesController.Pitch : 0, -5)
                .With(new FlatMesh { Sprite = Art[isLeft ? "jacketLeft" : "jacketRight"], SortingOrder = 1 })
                .Add(new ClothesController { xSize = Columns, isLeft = isLeft, zipperPart = tooth, zipper = slider });
        }
    }
}

/// <summary>Once the jacket is off, the thermometer's red falls to a cool blue.</summary>
sealed class CoolsOnWin : OnWinOnce
{
    protected override void Act()
    {
        Node.FadeTo(0, 0.8f);
        var cool = Node.Parent!["cool"].Show(true);
        cool.Get<Renderer>().Alpha = 0;
        cool.FadeTo(1, 0.8f);
    }
}
