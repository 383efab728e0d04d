/*
 * Builds the notice with its Hand at a height of -1900, from which BilibiliNotice lifts it to (0,
 * 0).
 */
namespace Plinkaroo.Online;

[Template("BilibiliNotice")]
sealed class BilibiliNoticeScene() : NoticeScene(Hue.Pink)
{
    protected override void Build(Node root)
    {
        Invite(root.With<BilibiliNotice>());
        Place(root, "iconVideos", "哔哩哔哩");
        var screen = root.Child("Hand").At(0, -1900).Image("heldScreen").At(0, -460);
        screen.Image("verovJoy").Scaled(0.56f).At(0, 620);
        TapHint(root);
    }
}
