/*
 * Keeps plain flags for other code to set and clear, and works out from them on each call whether
 * a notice is waiting.
 */
namespace Plinkaroo.Core;

/// <inheritdoc cref="INoticeModel"/>
public sealed class NoticeModel : AbstractModel, INoticeModel
{
    public bool needShowTiktokNotice { get; set; }
    public bool needShowBilibiliNotice { get; set; }
    public bool needShowTwitterNotice { get; set; }
    public bool needShowWeiboNotice { get; set; }
    public bool needShowYoutubeNotice { get; set; }
    public bool needShowWeChatNotice { get; set; }
    public bool needShowBugNotice { get; set; }
    public bool needShowReviewNotice { get; set; }
    public bool needReadNoticePage { get; set; }
    public bool needReadPhotoPage { get; set; }

    /// <summary>
    /// With needReadNoticePage alone set, the result is false. A new needShow flag has to be added
    /// here too, or it never counts as waiting.
    /// </summary>
    public bool ExistNotice() =>
        needShowTiktokNotice || needShowBilibiliNotice || needShowTwitterNotice || needShowWeiboNotice
        || needShowYoutubeNotice || needShowWeChatNotice || needShowBugNotice || needShowReviewNotice;

    protected override void OnInit()
    {
    }
}
