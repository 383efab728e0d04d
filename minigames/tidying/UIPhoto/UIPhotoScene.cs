namespace Plinkaroo.Levels.UIPhoto;

[Template("UIPhotoPage")]
sealed class UIPhotoScene : LevelScene<UIPhotoPage>
{
    /// <summary>Where the nail stands on the hallway wall; the photo hangs and turns from it.</summary>
    static readonly Vector2 NailAt = (0, 880);

    /// <summary>How far below the nail the middle of the picture lies, in the frame's own units.</summary>
    const float PictureDrop = -150;

    /// <summary>How far the photo hangs askew when the level opens: tipped to the right, so a drag to the right sets it straight.</summary>
    const float Crooked = -16;

    protected override void Build(Node page)
    {
        page.Backdrop();
        var photo = page.Image("frame").Named("photo").Pivoted(0.5f, 1 - 40f / 1240).At(NailAt).Scaled(0.86f).Turned(Crooked);
        var picture = photo.Image("picture").Named("photo").At(0, PictureDrop).NoHit();
        picture.Image("mouth").Named("mouth").At(0, -70).Scaled(0).NoHit();
        photo.Image("glassShine").At(0, PictureDrop).NoHit();
        page.Image("nail").At(NailAt).NoHit();
        page.Image("turnCue").At(0, -300).NoHit().ClearsOnWin();
        photo.CelebratesOnWin(0.3f);
        page.Person("grandpaCalm", (-380, -1190)).Scaled(0.7f).SmilesOnWin();
    }
}
