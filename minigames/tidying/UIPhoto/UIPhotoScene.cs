namespace Plinkaroo.Levels.UIPhoto;

[Template("UIPhotoPage")]
sealed class UIPhotoScene : LevelScene<UIPhotoPage>
{
    /// <summary>Where the nail stands on the living-room wall, a little right of the middle, so the low corner of the tipped frame stays clear of the left edge.</summary>
    static readonly Vector2 NailAt = (60, 900);

    /// <summary>How far below the middle of the frame the middle of the portrait lies, in the frame's own units.</summary>
    const float PictureDrop = -100;

    /// <summary>How far the photo hangs askew when the level opens: tipped to the right, so a drag to the right sets it straight.</summary>
    const float Crooked = -16;

    /// <summary>The frame's size on the wall, leaving the sofa and the lamp room round it.</summary>
    const float FrameScale = 0.9f;

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("sofa").At(0, -530).NoHit();
        var photo = page.Image("frame").Named("photo").Pivoted(0.5f, 1 - 30f / 1100).At(NailAt).Turned(Crooked).Scaled(FrameScale);
        var picture = photo.Image("picture").Named("photo").At(0, PictureDrop).NoHit();
        picture.Image("mouth").Named("mouth").At(0, -60).Scaled(0).NoHit();
        photo.Image("glassShine").At(0, PictureDrop).NoHit();
        var level = photo.Image("spiritLevel").At(0, 383).Scaled(1.4f).NoHit();
        var vial = level.Image("vialCrooked").At(0, -12).NoHit();
        var bubble = vial.Image("bubble").NoHit();
        level.With(new UIPhotoSpiritLevel { photo = photo, vial = vial, bubble = bubble });
        page.Image("nail").At(NailAt).NoHit();
        photo.CelebratesOnWin(0.3f);
        var grip = photo.Child("bottomRail").At(-220, -470);
        page.FirstMoveHint(grip, page.Child("slideTo").At(260, -20), until: () => Page.willWin);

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

/// <summary>The level on the frame: its bubble floats to the high end, and its vial turns green once the photo is near enough level to stay.</summary>
sealed class UIPhotoSpiritLevel : Component
{
    /// <summary>Bubble travel along the vial, in the vial's units a degree of tilt, and as far as the vial lets it go.</summary>
    const float Travel = 7, Reach = 78;

    public Node photo = null!, vial = null!, bubble = null!;
    bool level;

    protected override void OnFrame()
    {
        float tilt = Maths.Wrap180(photo.Angle);
        bubble.Anchored = (Maths.Clamp(tilt * Travel, -Reach, Reach), 0);
        bool nowLevel = UIPhotoPage.IsStraight(tilt);
        if (nowLevel == level)
            return;
        level = nowLevel;
        vial.Sprite = Art[level ? "vialLevel" : "vialCrooked"];
    }
}

/// <summary>The puppy tips its head with the photo, worried while it hangs well askew and hopeful as it comes near level.</summary>
sealed class UIPhotoHeadTilt : Component
{
    /// <summary>Share of the photo's tilt that the head copies.</summary>
    const float Follow = 0.9f;

    /// <summary>Tilt, in degrees, under which the puppy looks hopeful.</summary>
    const float Hopeful = 11;

    public Node photo = null!;
    bool hopeful;

    protected override void OnFrame()
    {
        float tilt = Maths.Wrap180(photo.Angle);
        Node.LocalAngle = Follow * tilt;
        bool nowHopeful = MathF.Abs(tilt) < Hopeful;
        if (nowHopeful == hopeful || Node.Sprite?.Name == "pupJoy")
            return;
        hopeful = nowHopeful;
        Node.Sprite = Art[hopeful ? "pupHope" : "pupSad"];
    }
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
