/*
 * Builds the ringing phone's card; TiktokNotice looks up "Phone", "Icon/Name_cn" and
 * "Icon/Name_en" by these names.
 */
namespace Plinkaroo.Online;

[Template("TiktokNotice")]
sealed class TiktokNoticeScene() : NoticeScene(Hue.Teal)
{
    protected override void Build(Node root)
    {
        Invite(root.With<TiktokNotice>());
        PlaceName(Place(root, "iconShorts", "抖音"), "TikTok").Named("Name_en");
        root.Image("phone").Named("Phone").At(0, -180).Image("verovJoy").Scaled(0.56f).At(0, 10);
        TapHint(root);
    }
}
