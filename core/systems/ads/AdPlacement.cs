namespace Plinkaroo.Core;

/// <summary>One place where the game offers a video: it holds the loaded video and turns its events into the caller's actions.</summary>
sealed class AdPlacement(string tag, string slotId, Action reward, Action noReward) : IAdLoadListener
{
    RewardedVideo? video;

    public void Load()
    {
        Release();
        RewardedVideoClient.Current.Load(slotId, this);
    }

    public void Show()
    {
        if (video is null || Services.Ads.IsAdShowing)
            return;
        video.Show(new AdEventListener(tag, reward, noReward, Release), new AdEventListener(tag + " again", reward, noReward, Release));
        Services.Ads.IsAdShowing = true;
    }

    public void OnLoadFailed(int code, string message)
    {
        Log.Error($"{tag}.Load: slot \"{slotId}\" failed with {code}, {message}");
        Services.Ads.onAdError(code, message);
    }

    public void OnLoaded(RewardedVideo loaded)
    {
        Log.Info($"{tag}.Load: loaded");
        video = loaded;
    }

    public void OnCached() => Log.Info($"{tag}.Load: cached");

    void Release()
    {
        video?.Release();
        video = null;
    }
}
