/*
 * Maps video events to the reward, noReward and release actions it was given. Endings go through
 * End, which closes the loading panel and clears the showing flag, so it must bear being run
 * several times in one showing.
 */
namespace Plinkaroo.Core;

/// <summary>Turns the events of one showing into a placement's actions.</summary>
sealed class AdEventListener(string tag, Action reward, Action noReward, Action release) : IAdEventListener
{
    public void OnShown() => Log.Info($"{tag}: shown");

    public void OnBarClicked() => Log.Info($"{tag}: action bar clicked");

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

    /// <summary>
    /// A skipped video has already run noReward, so here it runs again.
    /// </summary>
    public void OnClosed()
    {
        release();
        End("closed");
        noReward();
    }

    void End(string how)
    {
        Log.Info($"{tag}: {how}");
        Services.UI.CloseCurrentTempPanel();
        Services.Ads.IsAdShowing = false;
    }
}
