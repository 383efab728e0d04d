namespace Plinkaroo.Levels.UIPhoto;

[Template("UIPhotoPage")]
sealed class UIPhotoScene : LevelScene<UIPhotoPage>
{
    /// <summary>Where the nail stands on the living-room wall; the photo hangs and turns from it.</summary>
    static readonly Vector2 NailAt = (0, 900);

    /// <summary>How far below the middle of the frame the middle of the portrait lies, in the frame's own units.</summary>
    const float PictureDrop = -100;

    /// <summary>How far the photo hangs askew when the level opens: tipped to the right, so a drag to the right sets it straight.</summary>
    const float Crooked = -12;

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("sofa").At(0, -530).NoHit();
        var photo = page.Image("frame").Named("photo").Pivoted(0.5f, 1 - 30f / 1100).At(NailAt).Turned(Crooked);
        var picture = photo.Image("picture").Named("photo").At(0, PictureDrop).NoHit();
        picture.Image("mouth").Named("mouth").At(0, -60).Scaled(0).NoHit();
        photo.Image("glassShine").At(0, PictureDrop).NoHit();
        page.Image("nail").At(NailAt).NoHit();
        page.Image("turnCue").At(0, -330).NoHit().ClearsOnWin();
        photo.CelebratesOnWin(0.3f);

        page.Image("pupTail").Pivoted(450f / 520, 1 - 340f / 560).At(330 + 190, -880 - 60).NoHit()
            .With(new UIPhotoTailWag { page = Page });
        var pup = page.Image("pup").At(330, -880).NoHit();
        var head = pup.Image("pupSad").Pivoted(0.5f, 20f / 340).At(-60, 100).NoHit();
        head.IsAFace(200);
        head.SmilesOnWin("pupJoy");
        head.With(new UIPhotoHeadTilt { photo = photo });
        page.Image("plant").At(-470, -960).NoHit();
    }
}

/// <summary>The puppy tips its head with the photo, puzzled, and holds it level once the photo is.</summary>
sealed class UIPhotoHeadTilt : Component
{
    /// <summary>Share of the photo's tilt that the head copies.</summary>
    const float Follow = 0.9f;

    public Node photo = null!;

    protected override void OnFrame() => Node.LocalAngle = Follow * Maths.Wrap180(photo.Angle);
}

/// <summary>The puppy wags its tail from its root once the photo hangs straight.</summary>
sealed class UIPhotoTailWag : Component
{
    /// <summary>Swing either way, in degrees, and wags a second.</summary>
    const float Swing = 16, Rate = 2.5f;

    public UIPhotoPage page = null!;
    float since;

    protected override void OnFrame()
    {
        if (!page.IsWin)
            return;
        since += Time.Delta;
        Node.LocalAngle = Swing * MathF.Sin(since * Rate * 2 * MathF.PI);
    }
}
