namespace Plinkaroo.Core;

/// <summary>Which notices are due and which red points show. Kept in memory only.</summary>
public interface INoticeModel : IModel
{
    bool needShowTiktokNotice { get; set; }
    bool needShowBilibiliNotice { get; set; }
    bool needShowTwitterNotice { get; set; }
    bool needShowWeiboNotice { get; set; }
    bool needShowYoutubeNotice { get; set; }
    bool needShowWeChatNotice { get; set; }
    bool needShowBugNotice { get; set; }
    bool needShowReviewNotice { get; set; }
    bool needReadNoticePage { get; set; }
    bool needReadPhotoPage { get; set; }

    /// <summary>A notice is waiting to be shown; the red points do not count.</summary>
    bool ExistNotice();
}
