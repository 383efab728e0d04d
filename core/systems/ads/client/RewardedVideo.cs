/*
 * Plays the cartoon on a screen of its own and reports its course to a listener. Show leads to
 * Play, and the cartoon's Ended action or a posted failure leads to End, which reports the result
 * and then either plays the follow-up or closes.
 */
namespace Plinkaroo.Core;

/// <summary>A loaded video, good for one showing.</summary>
public sealed class RewardedVideo(AdFault fault, bool hasFollowUp)
{
    Node? screen;

    /// <summary>The second listener hears of the follow-up video, if one is played.</summary>
    public void Show(IAdEventListener listener, IAdEventListener followUpListener) => Play(listener, hasFollowUp ? followUpListener : null);

    /// <summary>Takes the video off the screen without any event.</summary>
    public void Release()
    {
        screen?.Hide().Destroy();
        screen = null;
    }

    void Play(IAdEventListener listener, IAdEventListener? next)
    {
        screen = Canvas.CreateScreen("RewardedVideo", SortingLayer.GlobalUI, short.MaxValue);
        var cartoon = new CartoonScene().Create("Cartoon", screen).Get<Cartoon>();
        cartoon.Ended = watched => End(listener, next, watched);
        cartoon.Node["Caption"].OnClick(listener.OnBarClicked);
        listener.OnShown();
        // Posted rather than called, because AdPlacement.Show sets IsAdShowing after this returns;
        // an immediate end would clear the flag first and leave it set.
        if (fault == AdFault.PlaybackFails)
            Game.Current.Post(() => End(listener, next, watched: false));
    }

    void End(IAdEventListener listener, IAdEventListener? next, bool watched)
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

        // The follow-up gets no next video, so a showing has two at most. OnClosed then goes to
        // the follow-up's listener alone.
        if (watched && next is not null)
            Play(next, null);
        else
            listener.OnClosed();
    }
}
