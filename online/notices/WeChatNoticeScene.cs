/*
 * Builds two speech bubbles and the window that replaces them; WeChatNotice finds "Img1", "Img2",
 * "Window" and "Window/Cancle" by name.
 */
namespace Plinkaroo.Online;

[Template("WeChatNotice")]
sealed class WeChatNoticeScene() : NoticeScene(Hue.Teal)
{
    protected override void Build(Node root)
    {
        Invite(root.With<WeChatNotice>());
        Place(root, "iconChat", "微信");
        root.Image("bubbleHello").Named("Img1").At(-170, 230);
        root.Image("bubbleReply").Named("Img2").At(220, -440);
        // Must start hidden: WeChatNotice takes an active window as already opened and ignores the
        // tap.
        var window = root.Window("Window", 1100, 1160).Hide().At(0, -120);
        window.Image("verovJoy").Scaled(0.7f).At(0, 200);
        window.Localized("在微信中搜索", 58).Sized(900, 120).At(0, -160);
        var account = window.Well("Account", 860, 190).At(0, -340);
        account.Label("Plinkaroo", 100);
        window.CloseButton("Cancle");
    }
}
