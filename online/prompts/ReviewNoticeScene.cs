/*
 * Builds the review window unseen: the veil and the group start at zero alpha, and ReviewNotice
 * fades both in.
 */
namespace Plinkaroo.Online;

[Template("ReviewNotice")]
sealed class ReviewNoticeScene : PromptScene
{
    protected override void Build(Node root)
    {
        root.With<ReviewNotice>().Veil(0);
        var notice = root.Window("Notice", 1180, 1440).With(new CanvasGroup { Alpha = 0 }).At(0, -40);
        notice.Image("fiveStars").At(0, 760);
        notice.Image("verovJoy").Scaled(0.8f).At(0, 250);
        notice.Localized("喜欢这个游戏吗？给个好评吧！", 68).Sized(1000, 220).At(0, -200);
        // A plain image; ReviewNotice recognises it by this name.
        notice.Image("UI_anniushang_01").Named("BtnReview").At(0, -480);
        notice.RoundButton("BtnClose", "close").At(0, -880);
    }
}
