/*
 * Checks the services behind the game one by one: the container and its events, vibration and
 * screen shake, links, tutorials, resources and bundles, and rewarded videos. Each test starts a
 * game, calls a service through Services or the container, steps the frames it needs and reads the
 * effect from the headless platform, the scene or the logs. Start comes first in each, because the
 * services belong to the running game.
 */
namespace Plinkaroo.Tests.Core;

public sealed class ServiceTests : CoreGame
{
    [Fact]
    public void TheContainerAnswersOnlyToTheRegisteredInterfaceAndCountsRepeatedListeners()
    {
        Start();
        var container = Architecture.Instance;
        Assert.Null(container.GetSystem<UISystem>());

        var calls = 0;
        void Count() => calls++;
        // An event without listeners is harmless.
        container.SendEvent<Ping>();
        container.RegisterEvent<Ping>(Count);
        container.RegisterEvent<Ping>(Count);
        container.SendEvent<Ping>();
        // This takes away one of the two registrations, so the sends add 0, 2 and 1 calls, 3 in
        // all.
        container.UnRegisterEvent<Ping>(Count);
        container.SendEvent<Ping>();
        Assert.Equal(3, calls);
    }

    [Fact]
    public void VibrationNeedsTheSwitchTheForegroundAndALevelInPlay()
    {
        Start();
        var plugin = Services.Plugin;
        // The numbers from 90 up mark calls that must be swallowed, 1 to 3 those that must arrive;
        // a strength of 0 is dropped as well. Outside a level vibration is allowed, while in one
        // it stops on pause and after the win.
        plugin.Vibrate(1);
        plugin.Vibrate(0);
        Game.SetAppPaused(true);
        plugin.Vibrate(90);
        Game.SetAppPaused(false);
        var page = Enter(1);
        plugin.Vibrate(2);
        Services.Levels.PauseLevel();
        plugin.Vibrate(91);
        Services.Levels.ResumeLevel();
        page.Win();
        plugin.Vibrate(92);
        Services.Levels.ExitLevel();
        plugin.Vibrate(3);
        Services.Player.VibrateEnabled = false;
        plugin.Vibrate(93);
        Assert.Equal([1, 2, 3], App.Platform.Vibrations);
    }

    [Fact]
    public void ASecondShakeReplacesTheFirstAndEndsAtTheOrigin()
    {
        Start();
        var rect = new Node("rect").At(300, 0);
        List<int> ended = [];
        Services.Plugin.ShakeScreen(rect, 0.2f, (10, 14), 40, () => ended.Add(1));
        Game.Step(3);
        // The shake moves the node around the origin, not around the 300 where it stood, so it
        // suits a node whose resting place is zero.
        Assert.InRange(rect.Anchored.Length, 0.01, 20);
        Services.Plugin.ShakeScreen(rect, 0.2f, (10, 14), 40, () => ended.Add(2));
        Game.Run(1);
        // The replaced shake never reports its end, so a caller cannot count on its callback.
        Assert.Equal([2], ended);
        Assert.Equal(Vector2.Zero, rect.Anchored);
    }

    [Theory]
    [InlineData("https://example.com/a", "https://example.com/deep", "absent", "https://example.com/a")]
    [InlineData("https://example.com/a", "https://example.com/deep", "present", "https://example.com/deep")]
    [InlineData("https://example.com/a", "app://deep", "present", "https://example.com/a")]
    [InlineData("file:///bin/sh", "", "", null)]
    [InlineData("", "", "", null)]
    public void OnlyWebLinksOpen(string url, string deepLink, string package, string? opened)
    {
        Start().Platform.InstalledApps.Add("present");
        // The deep link is preferred only if its app is installed and it is a web link itself;
        // otherwise the plain address is tried, under the same rule for its scheme.
        Services.Plugin.URLJump(url, deepLink, package, "");
        Game.Step();
        // SingleOrDefault also throws if both links were opened.
        Assert.Equal(opened, App.Platform.OpenedLinks.SingleOrDefault());
        Assert.Empty(Services.UI.MainCanvas.Node.Children);
    }

    [Fact]
    public void AKeyHasOneTutorialUntilItIsRemovedOrDiesWithItsParent()
    {
        Start();
        Mount<BaseTutorial>("object/ClickTutorialPanel");
        BaseTutorial? Generate(Node parent) => Services.Tutorials.GenerateClickTutorial<BaseTutorial>(TutorialKey.FoilTutorial, parent);
        var (a, b) = (new Node("a"), new Node("b"));
        // The key decides, not the parent: the second call returns the tutorial under a. Once a is
        // destroyed, the same call makes a new one under b.
        Assert.Same(Generate(a), Generate(b));

        a.DestroyNow();
        Assert.Same(b, Generate(b)!.Node.Parent);
        Services.Tutorials.ClearAllTutorials();
        Assert.Empty(b.Children);
    }

    [Fact]
    public void ResourcesAreFoundByPathWhateverTheFoldersCase()
    {
        Start();
        // A null means that this folder lacks the name; NewLocalization, which is not listed here,
        // still loads below.
        ResourceMounts.Current.AddFolder("configfile", name => name switch
        {
            "Rows" => "a,b\r\nc,\n",
            nameof(check) => """{ "first": { "Page": "p" } }""",
            _ => null,
        });
        var resources = Services.Resources;
        // Rows are split at the line feed alone, so a carriage return stays in the last cell and a
        // final line feed adds a row with one empty cell.
        Assert.Equal([["a", "b\r"], ["c", ""], [""]], resources.LoadCSVAsset("ConfigFile/Rows"));
        Assert.Equal("p", resources.GetDataByName<check>()["first"].Page);
        Assert.NotNull(resources.Load<string>("CONFIGFILE/NewLocalization"));
        Assert.Null(resources.Load<Sprite>("configfile/Rows"));
        Assert.Null(resources.Load<Sprite>("atles/ui/icon/nothing"));
        Assert.Null(resources.Load<string>("configfile/"));

        var page = Enter(1);
        page.Node.Art = Sheet.FromText("""<symbol id="brick" viewBox="0 0 10 10"/>""");
        // The sprite comes from the sheet of the page in play, and it is the same object, not a
        // copy.
        Assert.Same(page.Node.Art["brick"], resources.Load<Sprite>("atles/ui/page/check/bricksPage/brick"));
    }

    [Fact]
    public void ABundleIsLoadedOnceAfterAllThatItNeedsAndOnlyIfTheManifestListsIt()
    {
        Start();
        // Here atles and prefabs need each other, so loading must cope with a circle. No audio
        // bundle is listed, which is why the clip below comes back null.
        ResourceMounts.Current.Add(ResourceSystem.IndexFile, """
            { "BundleManifest": { "fonts": [], "atles": ["fonts", "prefabs"], "prefabs": ["atles"], "configfile": [], "skel/cat": [] } }
            """);
        var resources = Services.Resources;
        resources.UnloadAllAB();
        Lines.Clear();
        Assert.NotNull(resources.Load<Template>("Prefabs/ui/object/WarningWin"));
        Assert.NotNull(resources.Load<Template>("prefabs/ui/page/noticePage"));
        Assert.Null(resources.Load<AudioClip>("audioclips/fanhuijian"));
        // What a bundle needs is loaded first, fonts before atles, and the second prefab adds no
        // line because its bundles are already there.
        Assert.Equal(["加载资源：Plinkaroo/default/fonts", "加载资源：Plinkaroo/default/atles"], Lines);

        new Node().Add<BasePanel>().StartRoutine(resources.LoadBundlesAsync());
        Game.Step(4);
        Lines.Clear();
        foreach (var bundle in (string[])["skel/cat", "configfile", "configfile"])
            resources.Unload(bundle, unloadAllLoadedObjects: true);
        Assert.Equal(["卸载：configfile"], Lines);
        // An unloaded bundle is loaded again on demand.
        Assert.NotNull(resources.Load<string>(VornConfigModel.LOCALIZATION_PATH));
    }

    [Fact]
    public void OneVideoShowsAtATimeAndAFollowUpIsRewardedAgainBeforeTheClose()
    {
        Start();
        var ads = Services.Ads;
        RewardedVideoClient.Current.OffersFollowUp = true;
        (ads.onJumpLevel, ads.onJumpLevelSkip) = (_ => Calls.Add("reward"), () => Calls.Add("closed"));
        (ads.onLevelTips, ads.onLevelTipsSkip) = (_ => Calls.Add("tip"), () => Calls.Add("tip closed"));
        ads.LoadJumpLevelRewarded();
        ads.LoadLevelTipsRewarded();
        // Loading takes until the next frame, so a show in the same frame opens nothing.
        ads.ShowJumpLevelRewarded();
        Assert.False(ads.IsAdShowing);

        Game.Step();
        ads.ShowJumpLevelRewarded();
        // The tip video is ready too, but it is refused while the other one runs, and neither of
        // its callbacks is called.
        ads.ShowLevelTipsRewarded();
        Game.Run(11);
        // The video has been used and no new one was requested, so this opens nothing.
        ads.ShowJumpLevelRewarded();
        Assert.Equal(["reward", "reward", "closed"], Calls);
        Assert.False(ads.IsAdShowing);
    }

    sealed class Ping : Event;
}
