/*
 * Builds the photograph's card, with the "Center" and "Down/Button" nodes that TwitterNotice
 * animates by path.
 */
namespace Plinkaroo.Online;

[Template("TwitterNotice")]
sealed class TwitterNoticeScene() : NoticeScene(Hue.Blue)
{
    protected override void Build(Node root)
    {
        Invite(root.With<TwitterNotice>());
        Place(root, "iconNews", "X");
        var center = root.Child("Center").At(0, 20);
        center.Image("photoShadow").Named("Shadow");
        center.Image("photo").Named("Board").Image("verovJoy").Scaled(0.72f).At(0, 50);
        center.Image("camera").Named("IconShadow").Turned(-12).At(420, -470);
        // Starts transparent for Flash to fade in. It is larger than the screen, and it is no hit
        // target, so it does not catch the presses meant for the card.
        center.Child("Mask").Sized(Screen.Size * 1.1f).With(new Image { Color = Color.White.WithAlpha(0), HitTarget = false });
        root.Child("Down").At(0, -880).Image("shutter").Named("Button");
    }
}
