/*
 * Builds the no-network page through the inherited DeadEnd, giving its title and message in
 * Chinese and English.
 */
namespace Plinkaroo.Online;

[Template("AntiAddictionNoInternetPanel")]
sealed class AntiAddictionNoInternetScene : GateScene
{
    protected override void Build(Node root) => DeadEnd(
        root.With<AntiAddictionNoInternetPanel>(),
        "unplugged",
        ("没有网络", "No network"),
        ("实名认证需要联网。\n请连接网络后重新打开游戏。", "The real-name check needs a network. Please connect, then start the game again."));
}
