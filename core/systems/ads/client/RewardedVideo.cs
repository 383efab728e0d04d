namespace Plinkaroo.Core;

/// <summary>A loaded video, good for one showing.</summary>
public sealed class RewardedVideo(AdFault fault)
{
    Node? screen;

    public void Show(IAdEventListener listener)
    {
        screen = Canvas.CreateScreen("RewardedVideo", SortingLayer.GlobalUI, short.MaxValue);
        var cartoon = new CartoonScene().Create("Cartoon", screen).Get<Cartoon>();
        cartoon.Ended = watched => End(listener, watched);
        listener.OnShown();
        if (fault == AdFault.PlaybackFails)
            Game.Current.Post(() => End(listener, watched: false));
    }

    /// <summary>Takes the video off the screen without any event.</summary>
    public void Release()
    {
        screen?.Hide().Destroy();
        screen = null;
    }

    void End(IAdEventListener listener, bool watched)
    {
        Release();
        if (fault == AdFault.PlaybackFails)
        {
            listener.OnPlaybackError();
        }
        else if (watched)
        {
            listener.OnCompleted();
            listener.OnRewardArrived(fault != AdFault.RewardInvalid);
        }
        else
        {
            listener.OnSkipped();
        }
        listener.OnClosed();
    }
}
