namespace Plinkaroo.Core;

/// <summary>Usage counts for the game server. Each is sent once, and the caller never learns whether it arrived.</summary>
public interface IDataRecordSystem : ISystem
{
    void RecordLogin();

    /// <summary>Reports how many levels have been passed.</summary>
    void RecordPassLevel(int levelNum);

    void RecordAddJumpNum();
    void RecordAddTipsNum();
    void RecordAddLockNum();
    void RecordAddAdErrNum();
    void RecordAddLevelTipsAdsNum(int levelNum);
    void RecordAddLevelJumpAdsNum(int levelNum);
}
