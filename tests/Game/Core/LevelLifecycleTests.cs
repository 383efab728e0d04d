/*
 * Follows a level from entry through pause, win, replay and exit, and checks what remains
 * afterwards in the save, the events, the UI and the engine's global state. Most tests start a
 * probe game, enter a level with Enter and then call the level system as the panels would. Being
 * an IController lets the test class register for the game's events itself. The classes at the end
 * are small pages, a controller and a client for single cases.
 */
using System.Runtime.CompilerServices;
using Plinkaroo.App;

namespace Plinkaroo.Tests.Core;

public sealed class LevelLifecycleTests : CoreGame, IController
{
    static ILevelSystem Levels => Services.Levels;

    [Fact]
    public void AWinCountsOnceIsTimedWithoutPausesAndIsReportedAtThePagesEnd()
    {
        Start();
        var client = new RecordingClient();
        // Registered before any win, so that the report at the end of the page goes to this
        // recorder instead of a real server.
        Architecture.Instance.RegisterSystem<IClientSystem>(client);
        List<PassLevelEventParam> passes = [];
        this.RegisterEvent<PassLevelEvent, PassLevelEventParam>(passes.Add);

        var page = Enter(20);
        Game.Run(1);
        Levels.PauseLevel();
        Assert.False(page.Node.Get<CanvasGroup>().Interactable);
        Game.Run(1);
        Levels.ResumeLevel();
        page.Win();
        // A second win on the same page must change nothing: neither the events nor the times
        // below show it.
        page.Win();
        Assert.Equal("winPage", TopPanel);
        Game.Run(1);
        Levels.ReplayCurrentLevel();
        Game.Run(2);
        Levels.SetCurrentLevel2Win();

        var level = Levels.GetCurrentLevelCheck()!;
        // Two passes arrive, and the flag marks only the first one as new. The first took 1 second
        // because the paused second is left out. The replay took 2, so the average is 1.5, and the
        // second spent on the win page is not counted either.
        Assert.Equal([new(true, 100020), new(false, 100020)], passes);
        Assert.Equal(1, level.FirstPassTime, 0.03);
        Assert.Equal(1.5, level.AvaragePassTime, 0.03);
        Assert.Equal([$"PlinkarooRecord2:passLevel|{App.Platform.Device.Id}|1|5.10.14"], client.Messages);
        // A new game on the same file store reads the save back. Two passes of one level count as
        // one level passed.
        Start(App.Files);
        Assert.Equal(1, Services.Player.PassLevelNum);
    }

    [Fact]
    public void ASkipFromUnderTheBackPanelResumesAndEndsOnTheWinPageOverTheMenu()
    {
        Start();
        Enter(1);
        Levels.PauseLevel();
        Services.UI.ShowPanel("GameBackPanel");
        // Winning here has to undo the pause and clear both the back panel and the in-game panel.
        // Otherwise time would stand still, or closing the win page would uncover one of them.
        Levels.SetCurrentLevel2Win();

        Assert.Equal(("winPage", 1, true), (TopPanel, Time.Scale, Levels.IsCurrentLevelWin()));
        Services.UI.CloseCurrentPanel();
        Assert.Equal("mainpage", TopPanel);
    }

    [Fact]
    public void NextAndReplaySendNoEventsAndStopAtTheTablesEnd()
    {
        Start(levels: 2);
        List<int> events = [];
        // A named function, because unregistering needs a delegate equal to the one registered.
        void OnEnter(EnterLevelEventParam entered) => events.Add(entered.enterLevel_id);
        this.RegisterEvent<EnterLevelEvent, EnterLevelEventParam>(OnEnter);
        this.RegisterEvent<ExitLevelEvent, ExitLevelEventParam>(left => events.Add(-left.exitLevel_id));

        Enter(1);
        Assert.False(Levels.currentLevelHasTips);
        Levels.EnterNextLevel();
        Assert.Equal("wipe", Levels.currentLevelTipsName);
        // Level 2 is the last one, so this call leaves it open and the replay restarts level 2.
        Levels.EnterNextLevel();
        Levels.ReplayCurrentLevel();
        Game.Step();
        Assert.Equal(-20, Physics.Gravity.y);
        Levels.ExitLevel();
        this.UnRegisterEvent<EnterLevelEvent, EnterLevelEventParam>(OnEnter);
        Enter(1);

        // Only the first entry and the final exit are reported. Next and replay stay silent, and
        // the last Enter comes after the handler was removed.
        Assert.Equal([100001, -100002], events);
    }

    [Fact]
    public void LeavingUndoesWhatALevelChangedOutsideItsPage()
    {
        Start();
        // Level 2 is the one that changes gravity. The test then alters time, camera and tweens on
        // top of that.
        var page = Enter(2);
        var lateCalls = 0;
        Tween.After(1, () => lateCalls++);
        page.Node.Child("lid").ScaleTo(2, 1).OnComplete(() => lateCalls++);
        // Belongs to a panel and not to the page, so it must survive the exit that kills the other
        // two.
        var panelTween = Services.UI.GetTopUI()!.ScaleTo(2, 1);
        (Time.Scale, Time.FixedStep) = (3, 0.005f);
        Camera.Main.OrthoSize = 4;
        // The camera now hangs under the page and would be destroyed with it if leaving did not
        // take it back first.
        Camera.Main.Node.SetParent(page);
        Camera.Main.Node.Position = (5, 5, -10);
        Game.Step();

        Levels.ExitLevel();
        Assert.False(panelTween.IsDone);
        Game.Run(2);
        // The page has been left, so this win must not reach the save.
        page.Win();

        Assert.Equal((0, 0), (lateCalls, Services.Player.PassLevelNum));
        Assert.Equal((1, Time.DefaultFixedStep, Physics.DefaultGravity), (Time.Scale, Time.FixedStep, Physics.Gravity));
        Assert.Equal(15.6f, Camera.Main.OrthoSize);
        Near((0, 0), MainScene.Current.GameUI.Node.Position);
        Near((0, 0), Camera.Main.Node.Position);
        Assert.Empty(Game.Errors);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APageThatFailsToOpenLeadsBackToTheMenuAndLeavesTheSaveAlone(bool throwsOnEnter)
    {
        Start();
        if (throwsOnEnter)
            Mount<BrokenPage>("page/NoSuchPage");
        // A saved win gives the failure something to damage: the file is compared before and
        // after.
        Enter(2).Win();
        var save = App.Files.Read(ArchiveSystem.SAVE_FILE_NAME);

        Levels.EnterNextLevel();
        // These two calls are what a panel does that assumes the next level has opened. The menu
        // must still end up on top, with no in-game panel over it.
        Services.UI.OnlyCloseCurrentPanel();
        Services.UI.OnlyShowPanel("InGamePanel");
        Game.Step();

        Assert.Equal(("mainpage", true, false), (TopPanel, Services.UI.GetTopUI()!.Active, Levels.IsInGameLevel()));
        Assert.Empty(MainScene.Current.GameUI.Node.Children);
        Assert.Equal(save, App.Files.Read(ArchiveSystem.SAVE_FILE_NAME));
        Assert.Contains("100003", Assert.Single(Game.Errors));
    }

    /// <summary>
    /// The third page starts at level 41, so its lock stops 40 but not 41, whose successor is on
    /// the same page. A limit of 41 stops 41, and the table itself ends at 45.
    /// </summary>
    [Theory]
    [InlineData(40, 1, 200, true)]
    [InlineData(40, 0, 200, false)]
    [InlineData(41, 1, 200, false)]
    [InlineData(41, 0, 41, true)]
    [InlineData(45, 0, 200, true)]
    public void NoLevelFollowsTheTableTheUnlockedRangeOrAPageBeforeALock(int number, int thirdPageLock, int limit, bool isLast)
    {
        Start();
        Services.Player.PageLock[2] = thirdPageLock;
        Services.Player.UnlockLevelUpperLimit = limit;
        Enter(number);
        Assert.Equal(isLast, Levels.CurrentLevelIsTheLastLevel());
    }

    [Theory]
    [InlineData("two,a,a,a,True,0")]
    [InlineData("100002,a,a,a,True")]
    [InlineData("100002,a,a,a,maybe,0")]
    [InlineData("100001,a,a,a,True,0")]
    [InlineData("\n100002,a,a,a,True,0")]
    public void AMalformedTableStopsTheStartWithItsLineEvenBeforeTheGates(string secondLine)
    {
        var options = new AppOptions { StartAt = StartPoint.Gates, LevelTable = $"{Table(1)}\n{secondLine}" };
        Assert.Contains("line 2 ", Assert.Throws<StartupException>(() => HeadlessApp.Start(options)).Message);
    }

    [Fact]
    public void ALevelOutsideTheTablePlaysAlikeEveryTimeAndItsControllersFindThePage()
    {
        Start();
        ResourceMounts.Current.Add("prefabs/ui/page/DicePage", new DiceScene());
        var roll = App.EnterLevel<DicePage>().roll;
        var page = App.EnterLevel<DicePage>();
        // Equal rolls show that the random sequence restarts with each entry.
        Assert.Equal(roll, page.roll);
        Assert.Same(MainScene.Current.World, page.Node.Parent);
        // The controller finds the page although its node is not under it. This comes last because
        // creating the controller rolls again and overwrites page.roll.
        Assert.Same(page, new Node("stray").Add<DiceController>().page);
    }

    [Fact]
    public void NothingHoldsOnToAPageThatHasBeenLeft()
    {
        Start();
        var page = PlayAndLeave();
        // Gives work deferred to later frames time to finish and drop its references before the
        // collection.
        Game.Step(10);
        GC.Collect();
        Assert.False(page.IsAlive);
    }

    /// <summary>
    /// Kept out of line so that its locals are gone when it returns. Inlined, they could keep the
    /// page reachable in the caller and fail the test.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    WeakReference PlayAndLeave()
    {
        var page = Enter(1);
        // From here on the page is tied to everything that could hold it: a pooled copy with a
        // click handler, an endless tween, a sound's end callback, a delayed call and a press. All
        // are still pending when the level is left.
        var drop = Pool.Get(Pool.Create(page.Node.HitArea("drop", 200, 200).OnClick(page.Win).Body().BoxCollider(), size: 50));
        drop.ScaleTo(2, 9).Loops(-1);
        page._PlaySFX("paopao").OnEnd(page.Win);
        page.CallAfter(9, page.Win);
        Game.Input.Press(0, Screen.Center);
        Game.Step(10);
        Game.Input.Release(0);
        Levels.ExitLevel();
        // Only a weak reference leaves the method, since a strong one would itself keep the page
        // alive.
        return new WeakReference(page);
    }

    sealed class BrokenPage : UILevel
    {
        public override void OnEnter() => throw new InvalidOperationException();
    }

    sealed class DicePage : GameLevel
    {
        public float roll;
    }

    sealed class DiceController : Controller<DicePage>
    {
        /// <summary>
        /// Writes to the page right away, so the page has to be found before OnCreate runs.
        /// </summary>
        protected override void OnCreate() => page.roll = Rand.Value;
    }

    sealed class DiceScene : LevelScene<DicePage>
    {
        protected override void Build(Node page) => page.Child("die").Add<DiceController>();
    }

    sealed class RecordingClient : AbstractSystem, IClientSystem
    {
        public List<string> Messages { get; } = [];

        public Task<string> MessageWithServerAsync(string message)
        {
            Messages.Add(message);
            return Task.FromResult("");
        }

        public Task<string> MessageWithServer(string message) => MessageWithServerAsync(message);
        /// <summary>
        /// Throws like the members after it, so that a level that starts using the client in
        /// another way is noticed.
        /// </summary>
        public void CheckLatestVersion(Action<bool> onResult) => throw new NotSupportedException();
        public void CheckLatestVersionWithRemoteInfo(Action<bool, string> onResult) => throw new NotSupportedException();
        public bool CheckNetwork() => throw new NotSupportedException();
        public Task<DateTime> GetNetworkTime() => throw new NotSupportedException();
        public Task<string> GetLatestAuthKey() => throw new NotSupportedException();

        protected override void OnInit() { }
    }
}
