/*
 * Builds the letter high above the card, its shadow and the hidden sheet, which WeiboNotice finds
 * as "Paper", "Shadow" and "Main".
 */
namespace Plinkaroo.Online;

[Template("WeiboNotice")]
sealed class WeiboNoticeScene() : NoticeScene(Hue.Sky)
{
    protected override void Build(Node root)
    {
        Invite(root.With<WeiboNotice>());
        Place(root, "iconNews", "微博");
        // Scaled to nothing, so no shadow shows until Land grows it.
        root.Image("groundShadow").Named("Shadow").NoHit().Scaled(0).At(0, -915);
        root.Image("letter").Named("Paper").With<Button>().Scaled(1.3f).At(-300, 1500);
        var main = root.Image("newsSheet").Named("Main").Hide().At(0, -150);
        main.Label("Plinkaroo", 112, Color.White).TextOutline(9).At(-5, 540);
        main.Image("verovWow").Scaled(0.66f).At(0, 60);
        TapHint(root);
    }
}
