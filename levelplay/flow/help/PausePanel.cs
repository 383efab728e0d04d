/*
 * Gives the panels over a paused level their darkening, their button wobble and the course of a
 * skip video. OnCreate notes the level's number and hooks the skip callbacks to the ad service, so
 * an override has to call the base. RequestSkip checks the network, and Request then pauses the
 * level and hands over to VideoRequest. OnSkipVideoEnded brings back sound and play, and wins the
 * level if the video was earned.
 */
using System.Collections;

namespace Plinkaroo.LevelPlay;

/// <summary>A panel over a paused level that offers to skip it for a video. It moves on real time.</summary>
public abstract class PausePanel : BasePanel
{
    const int FadeSteps = 10;

    /// <summary>The number of the level that the panel was opened over.</summary>
    protected int LevelNumber { get; private set; }

    public override void OnEnter(string? msg)
    {
        base.OnEnter(msg);
        StartRoutine(Darken());
    }

    protected override void OnCreate()
    {
        LevelNumber = LevelId.NumberOf(Services.Levels.GetCurrentLevelId());
        Services.Ads.onJumpLevel = OnSkipVideoEnded;
        Services.Ads.onJumpLevelSkip = ResumeAfterVideo;
    }

    /// <summary>
    /// Goes from 0.7 to 0.8 x 1.1, then 1.2 x 0.9, then 1, in 0.05 + 0.08 + 0.1 = 0.23 s.
    /// </summary>
    protected static Tween Pop(Node button) => Wobble(button.Scaled(0.7f).ScaleTo(0.8f, 1.1f, 0.05f), button, wide: 1.2f);

    /// <summary>Follows a stretch with a squash to that width, and a return to rest.</summary>
    protected static Tween Wobble(Tween stretch, Node button, float wide) =>
        stretch.RealTime().Then(button.ScaleTo(wide, 0.9f, 0.08f).RealTime()).Then(button.ScaleTo(1, 0.1f).RealTime());

    protected void Dismiss()
    {
        Services.UI.CloseCurrentPanel();
        Services.Levels.ResumeLevel();
    }

    protected void RequestSkip(bool reportsLateError)
    {
        _PlaySFX("anjian1");
        if (VideoRequest.RequireNetwork())
            Request(Services.Ads.LoadJumpLevelRewarded, Services.Ads.ShowJumpLevelRewarded, reportsLateError);
    }

    protected void Request(Action load, Action show, bool reportsLateError)
    {
        Services.Levels.PauseLevel();
        // Comes before VideoRequest.Start, which stops all audio; RestoreSound plays what is saved
        // here.
        Services.Audio.SaveAMB();
        // When no video comes, only the sound is restored: the panel is still open, so the level
        // stays paused.
        VideoRequest.Start(load, show, RestoreSound, reportsLateError);
    }

    protected void ResumeAfterVideo()
    {
        RestoreSound();
        Services.Levels.ResumeLevel();
    }

    void RestoreSound()
    {
        var audio = Services.Audio;
        audio.AudioBlock = false;
        audio.PlaySavedAMB();
    }

    void OnSkipVideoEnded(bool earned)
    {
        ResumeAfterVideo();
        if (!earned)
            return;
        // Asked before the win is set below, since afterwards the answer would no longer tell
        // whether the level had been won already.
        if (!Services.Levels.IsCurrentLevelWin())
            Services.UI.CloseCurrentPanel();
        Services.Levels.SetCurrentLevel2Win();
        Services.Records.RecordAddJumpNum();
        Services.Records.RecordAddLevelJumpAdsNum(LevelNumber);
    }

    IEnumerator Darken()
    {
        for (int step = 1; step <= FadeSteps; step++)
        {
            // The alpha climbs in steps of 0.08, from 0.08 at step 1 to 0.8 at step 10.
            Node.Color = Color.Black.WithAlpha(0.8f * step / FadeSteps);
            yield return Wait.RealSeconds(0.008f);
        }
    }
}
