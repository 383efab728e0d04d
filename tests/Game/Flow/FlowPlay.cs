using Plinkaroo.App;

namespace Plinkaroo.Tests.Flow;

/// <summary>The real level flow between a bare menu and 240 empty levels, of which the odd ones have a tip.</summary>
public abstract class FlowPlay : IDisposable
{
    protected const float VideoSeconds = 5.2f;

    protected FlowPlay()
    {
        // A tip name of 0 means that the level has no tip.
        var rows = Enumerable.Range(1, 240).Select(n => LevelTable.Row(n, "Empty", tipName: n % 2 == 1 ? "Empty" : "0"));
        // Mount must run as part of the start, since the menu it provides is already open when the
        // constructor reads Menu below.
        App = HeadlessApp.Start(new AppOptions { LevelTable = string.Join('\n', rows), Prepare = Mount });
        // Registered after the start, so anything recorded during the start is not in the list.
        Architecture.Instance.RegisterSystem<IDataRecordSystem>(Records);
        Architecture.Instance.RegisterUtility<ITipSource>(Tips);
        Menu = Services.UI.GetTopUI()!.Get<BareMenu>();
    }

    protected HeadlessApp App { get; }
    protected BareMenu Menu { get; }
    protected RecordList Records { get; } = new();
    protected TwoFrames Tips { get; } = new();
    protected Game Game => App.Game;
    protected static Node Top => Services.UI.GetTopUI()!;
    protected static Node? Warning => Services.UI.MainCanvas.Node.Find("WarningWin(Clone)");
    protected static Node? Video => Node.FindInScene("RewardedVideo");
    protected static int LevelNumber => LevelId.NumberOf(Services.Levels.GetCurrentLevelId());

    public void Dispose()
    {
        // The errors are copied before the app goes and checked after it, so a failed check cannot
        // leave the game running.
        var errors = Game.Errors.ToList();
        App.Dispose();
        Assert.Empty(errors);
    }

    /// <summary>Enters a level and waits for the help button to slide in.</summary>
    protected void Enter(int level)
    {
        Services.Levels.EnterLevel(LevelId.Of(level));
        Services.UI.ShowPanel("InGamePanel");
        Game.Run(3.5f);
    }

    /// <summary>
    /// The path is relative to the panel on top at the moment of the call.
    /// </summary>
    protected void Tap(string childOfTop) => Tap(Top[childOfTop].ScreenPosition);

    protected void Tap(Vector2 point)
    {
        // The finger stays down for four frames, and the pause after the release lets the tap take
        // effect before the test looks.
        Game.Input.Press(0, point);
        Game.Step(4);
        Game.Input.Release(0);
        Game.Run(0.4f);
    }

    protected void TapBackground() => Tap(new Vector2(60, 300));

    /// <summary>
    /// A video must be showing, or this fails on the null.
    /// </summary>
    protected void CloseVideo() => Tap(Video!["Cartoon/BtnClose"].ScreenPosition);

    static void Mount()
    {
        ResourceMounts.Current.Add("prefabs/ui/page/Empty", new EmptyScene());
        ResourceMounts.Current.Add("prefabs/ui/page/mainpage", new Bare<BareMenu>());
        ResourceMounts.Current.AddFolder("prefabs/ui/object/ThanksPrefab", _ => new Bare<BareThanks>());
    }

    protected sealed class BareMenu : BasePanel, IMainPage
    {
        public int LastPageVisits { get; private set; }

        /// <summary>
        /// The first read creates the button, and later reads find the same one by name.
        /// </summary>
        public Node FirstLevelButton => Node.Find("first") ?? Node.Child("first").At(-480, 800);

        public void EnterLastPage() => LastPageVisits++;

        /// <summary>
        /// Removes the page lock prefab, if there is one, as the only part of a page update that
        /// this menu carries out.
        /// </summary>
        public void UpdatePage() => Node.Find("PageLock(Clone)")?.Destroy();

        public void ClearOtherThanksPage() { }
    }

    /// <summary>
    /// Keeps only whether it is playing and ignores the fades, so a stop takes effect at once.
    /// </summary>
    protected sealed class BareThanks : Component, IThanksAnim
    {
        public bool IsPlaying { get; private set; }

        public void Play(bool fadeIn) => IsPlaying = true;

        public void Stop(bool fadeOut) => IsPlaying = false;
    }

    protected sealed class TwoFrames : ITipSource
    {
        public check? Prepared { get; private set; }

        /// <summary>
        /// Remembers the last level prepared, so a test can tell whether and for which level tips
        /// were requested.
        /// </summary>
        public void Prepare(check level) => Prepared = level;

        public IReadOnlyList<Sprite> Frames(check level) => [Sheet.Shared["bgTitle"], Sheet.Shared["bgMenu"]];
    }

    /// <summary>
    /// Logs each record as a word in the order of the calls. The advert records add the level
    /// number, so "tip 3" is a video watched for level 3 and "tip" a tip counted. Logins and passed
    /// levels leave no entry.
    /// </summary>
    protected sealed class RecordList : List<string>, IDataRecordSystem
    {
        public void Init() { }
        public void RecordLogin() { }
        public void RecordPassLevel(int levelNum) { }
        public void RecordAddJumpNum() => Add("skip");
        public void RecordAddTipsNum() => Add("tip");
        public void RecordAddLockNum() => Add("lock");
        public void RecordAddAdErrNum() => Add("error");
        public void RecordAddLevelTipsAdsNum(int levelNum) => Add($"tip {levelNum}");
        public void RecordAddLevelJumpAdsNum(int levelNum) => Add($"skip {levelNum}");
    }

    /// <summary>
    /// Builds a prefab that is nothing but a stretched node with the given component.
    /// </summary>
    sealed class Bare<T> : Template where T : Component, new()
    {
        protected override void Build(Node root) => root.Stretch().With<T>();
    }

    sealed class EmptyPage : UILevel;

    sealed class EmptyScene : LevelScene<EmptyPage>
    {
        protected override void Build(Node page) => page.Image("bgTitle");
    }
}
