namespace Plinkaroo.Core;

/// <summary>One place where the game offers a video: it holds the loaded video and turns its events into the caller's actions.</summary>
sealed class AdPlacement(string tag, string codeId, Action reward, Action noReward) : IAdLoadListener, IAdEventListener
{
    RewardedVideo? video;

    public void Load()
    {
        Release();
        RewardedVideoClient.Current.Load(codeId, this);
    }

    public void Show()
    {
        if (video is null || Services.Ads.IsAdShowing)
            return;
        video.Show(this);
        Services.Ads.IsAdShowing = true;
    }

    public void OnLoadFailed(int code, string message)
    {
        Log.Error($"{tag}.Load: slot \"{codeId}\" failed with {code}, {message}");
        Services.Ads.onAdError(code, message);
    }

    public void OnLoaded(RewardedVideo loaded)
    {
        Log.Info($"{tag}.Load: loaded");
        video = loaded;
    }

    public void OnShown() => Log.Info($"{tag}: shown");

    public void OnSkipped()
    {
        End("skipped");
        noReward();
    }

    public void OnCompleted() => End("completed");

    public void OnPlaybackError()
    {
        Log.Error($"{tag}: playback error");
        End("stopped");
    }

    public void OnRewardArrived(bool isValid)
    {
        if (isValid)
            reward();
        End($"reward arrived, valid {isValid}");
    }

    public void OnClosed()
    {
        Release();
        End("closed");
        noReward();
    }

    void End(string how)
    {
        Log.Info($"{tag}: {how}");
        Services.UI.CloseCurrentTempPanel();
        Services.Ads.IsAdShowing = false;
    }

    void Release()
    {
        video?.Release();
        video = null;
    }
}
