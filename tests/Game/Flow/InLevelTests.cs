/*
 * Plays levels as a player would, by tapping buttons and letting game time run, then reads the
 * outcome from the top panel, the clock and the shared services. Nothing moves on without Game.Run
 * or Game.Step, so the seconds passed to Run decide which stage of a video or window is seen. A
 * test that needs a fault or a missing network sets it before the tap that asks for the video,
 * because it decides how that request ends.
 */
namespace Plinkaroo.Tests.Flow;

public sealed class InLevelTests : FlowPlay
{
    [Theory]
    [InlineData("BtnBack", "GameBackPanel")]
    [InlineData("BtnLevelAds", "LevelAdsPanel")]
    public void ATopButtonPausesUntilTheBackgroundIsTapped(string button, string panel)
    {
        Enter(1);
        // The button's lower edge, its centre less half its height, may lie at most 293 below the
        // top of the screen.
        Assert.True(Top[button].ScreenPosition.y - Top[button].Height / 2 >= Screen.Height - 293);
        Tap(button);
        Assert.Equal((panel, 0f), (Top.Name, Time.Scale));
        TapBackground();
        Assert.Equal(("InGamePanel", 1f), (Top.Name, Time.Scale));
    }

    [Fact]
    public void HomeLeavesAPausedLevelUnpassed()
    {
        Enter(1);
        Tap("BtnBack");
        Tap("BtnHome");
        Assert.Equal(("mainpage", 1f, 0), (Top.Name, Time.Scale, Services.Player.PassLevelNum));
        Assert.False(Services.Levels.IsInGameLevel());
    }

    [Fact]
    public void AWatchedVideoShowsTheTipWhichCanBePutAwayAndShownAgain()
    {
        Enter(1);
        Tap("BtnLevelAds");
        Tap("Layer/BtnTips");
        // The tip is chosen while the video still plays, but is recorded as shown only after it
        // has ended.
        Assert.Equal(100001, Tips.Prepared?.Id);
        Assert.True(Services.Audio.AudioBlock);
        Game.Run(VideoSeconds);
        Assert.Equal(["tip", "tip 1"], Records);
        Assert.False(Services.Audio.AudioBlock);

        var card = Top["TipsPanel/Tips"];
        // Waiting for bgMenu a second time proves that the picture goes back and forth instead of
        // stopping at bgTitle.
        foreach (string frame in (string[])["bgMenu", "bgTitle", "bgMenu"])
            Assert.True(Game.RunUntil(() => card.ActiveInTree && card["Content"].Sprite!.Name == frame, 0.7f));
        TapBackground();
        Game.Run(0.5f);
        // Put away means moved out of the camera's view, so each child's rectangle is checked, not
        // whether it is active.
        Assert.All(card.Children, part => Assert.False(part.WorldRect.Overlaps(Camera.Main.WorldRect)));
        Tap("BtnTips");
        Assert.Equal(Vector2.Zero, card.Anchored);

        TapBackground();
        Tap("BtnLevelAds");
        Assert.False(Top["Layer/BtnTips"].Active);
    }

    [Theory]
    [InlineData("BtnBack", "BtnSkipLevel")]
    [InlineData("BtnLevelAds", "Layer/BtnJump")]
    public void AWatchedVideoSkipsTheLevel(string button, string skip)
    {
        Enter(2);
        Tap(button);
        Tap(skip);
        // The win must come between these two runs: four seconds are too few to earn it, and a
        // fifth is enough.
        Game.Run(4);
        Assert.False(Services.Levels.IsCurrentLevelWin());
        Game.Run(1);
        // One level passed gives 1 although level 2 was played, so PassLevelNum is not the number
        // of the level.
        Assert.Equal(("winPage", 1f, 1), (Top.Name, Time.Scale, Services.Player.PassLevelNum));
        Assert.Equal(["skip", "skip 2"], Records);
        Assert.Null(Video);
    }

    [Theory]
    [InlineData(AdFault.None, null)]
    [InlineData(AdFault.RewardInvalid, null)]
    [InlineData(AdFault.PlaybackFails, null)]
    [InlineData(AdFault.LoadFails, "广告请求失败 (错误码 =20001)")]
    [InlineData(AdFault.NeverLoads, "请求超时，请稍后重试!")]
    public void AVideoThatIsNotWatchedEarnsNothingAndCanBeTriedAgain(AdFault fault, string? warning)
    {
        Enter(1);
        RewardedVideoClient.Current.Fault = fault;
        Tap("BtnBack");
        Tap("BtnSkipLevel");
        // Without a fault the video would play to its end and earn the skip, so it is closed
        // early.
        if (fault == AdFault.None)
            CloseVideo();
        // Long enough for a video that never loads to reach its time-out warning.
        Game.Run(12);
        Assert.Equal(warning, Warning?["bg/Image/Text"].Get<Label>().Text);
        Assert.Equal(warning is null ? [] : ["error"], Records);
        Assert.False(Services.Levels.IsCurrentLevelWin() || Services.Audio.AudioBlock || Services.Ads.IsAdShowing);
        // Takes out only the errors logged for the skip, leaving others in the list.
        Game.Errors.RemoveAll(error => error.StartsWith("JumpLevel"));

        // The warning has to be dismissed before the skip button is tapped again.
        if (warning is not null)
            TapBackground();
        RewardedVideoClient.Current.Fault = AdFault.None;
        Tap("BtnSkipLevel");
        Game.Run(VideoSeconds);
        Assert.Equal("winPage", Top.Name);
    }

    [Fact]
    public void WithNoNetworkThePlayerIsAskedToConnect()
    {
        GameSettings.Current.UsesStandInServer = App.Platform.IsNetworkReachable = false;
        Services.Localization.SetLocalization(Language.German);
        Enter(1);
        Tap("BtnLevelAds");
        Tap("Layer/BtnTips");
        Assert.Equal("Bitte mit dem Internet verbinden!", Warning?["bg/Image/Text"].Get<Label>().Text);
        Assert.False(Services.Audio.AudioBlock || Services.Ads.IsAdShowing);
    }

    [Fact]
    public void AConfirmWindowTakesOnlyItsFirstAnswer()
    {
        List<string> answers = [];
        Services.UI.ShowConfirmPanel("ConfirmWindow", () => answers.Add("yes"), () => answers.Add("no"));
        var window = Services.UI.MainCanvas.Node["ConfirmWindow(Clone)"];
        Game.Run(0.5f);
        // The second button is pressed straight after the first, with no wait for the window to
        // close, so a second answer would show up in the list.
        foreach (string button in (string[])["bg/BtnEnter", "bg/BtnCancle"])
        {
            Game.Input.Press(0, window[button].ScreenPosition);
            Game.Step();
            Game.Input.Release(0);
            Game.Step();
        }
        Game.Run(0.5f);
        Assert.Equal(["yes"], answers);
        Assert.False(window.IsAlive());
    }
}
