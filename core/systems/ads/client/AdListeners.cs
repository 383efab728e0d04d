namespace Plinkaroo.Core;

/// <summary>Hears, on the main thread, how a load ended.</summary>
public interface IAdLoadListener
{
    void OnLoadFailed(int code, string message);
    void OnLoaded(RewardedVideo loaded);
    void OnCached();
}

/// <summary>Hears, on the main thread, what becomes of a shown video. The last video of a showing ends with <see cref="OnClosed"/>.</summary>
public interface IAdEventListener
{
    void OnShown();
    void OnBarClicked();
    void OnSkipped();
    void OnCompleted();
    void OnPlaybackError();
    void OnRewardArrived(bool isValid);
    void OnClosed();
}
