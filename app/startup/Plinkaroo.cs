/*
 * Carries a start from its options to the first panel. Startup.Run adds the component and calls
 * Begin, which takes one of three ways: straight to the services, through the real-name check, or
 * first to the privacy panel, whose agree button goes on to the other two steps. Init must run
 * before anything that reaches for Services, so each way calls it first or, behind the privacy
 * gate, waits with it until the player agrees.
 */
namespace Plinkaroo.App;

/// <summary>The entry component: it keeps the first start behind the privacy gate, registers the services and opens the first panel.</summary>
sealed class Plinkaroo(AppOptions options) : Controller, ICanRegisterSystem, ICanRegisterModel, ICanRegisterUtility, IDiffable
{
    /// <summary>
    /// Only the presence of this key is tested, so the 1 stored under it carries no meaning here.
    /// </summary>
    const string PrivacyAgreed = "PrivacyAgreed";

    static IPlatform Platform => Game.Current.Platform;

    /// <summary>Not a creation hook, whose failure would only be logged: a start that fails must reach the caller.</summary>
    public void Begin()
    {
        if (options.StartAt != StartPoint.Gates)
        {
            Init();
            SkipGates();
        }
        else if (Platform.Preferences.Has(PrivacyAgreed))
        {
            Init();
            StartGame();
        }
        else
        {
            ShowPrivacyGate();
        }
    }

    /// <summary>
    /// No service is registered yet, so the panel is built straight from its template and not
    /// through Services.UI.
    /// </summary>
    void ShowPrivacyGate()
    {
        var panel = Templates.Create("PrivacyPanel", MainScene.Current.GlobalUI);
        panel["Window/BtnAgree"].OnClick(() => Agree(panel));
        panel["Window/BtnDeny"].OnClick(Platform.Quit);
    }

    void Agree(Node panel)
    {
        // Hidden first, so that a second finger cannot agree again in the same frame.
        panel.Hide().Destroy();
        Init();
        StartGame();
        // Reached only when Init has not thrown; after a failed Init the next start shows the gate
        // again. StartGame returns at its first pending await, so the agreement is stored without
        // waiting for the real-name check.
        Platform.Preferences.Set(PrivacyAgreed, 1);
    }

    /// <summary>Registering a service initialises it, so each may use only those above it.</summary>
    void Init()
    {
        // The key comes from settings that Startup.Run has loaded, and Prepare may have changed,
        // before Begin. The utilities down to the tip source are only stored; from the first model
        // on, each registration also runs Init, where a service registered further down would
        // still be null.
        this.RegisterUtility<IEncryptionUtility>(new EncryptionUtility(GameSettings.Current.SaveKey));
        this.RegisterUtility<IFileUtility>(new FileUtility(options.Files ?? new MemoryFileStore()));
        this.RegisterUtility<IPathUtility>(new PathUtility());
        this.RegisterUtility<IMathUtility>(new MathUtility());
        this.RegisterUtility<ITextureUtility>(new TextureUtility());
        this.RegisterUtility<ITipSource>(new WalkthroughTips());
        this.RegisterModel<INoticeModel>(new NoticeModel());
        this.RegisterModel<IFileModel>(new FileModel());
        this.RegisterSystem<IPoolSystem>(new PoolSystem());
        this.RegisterSystem<IDebugSystem>(new DebugSystem());
        this.RegisterSystem<IADSystem>(new ADSystem());
        this.RegisterSystem<IDataRecordSystem>(new DataRecordSystem());
        this.RegisterSystem<IPluginSystem>(new PluginSystem());
        this.RegisterSystem<IUISystem>(new UISystem());
        this.RegisterSystem<IResourceSystem>(new ResourceSystem());
        this.RegisterSystem<IAudioSystem>(new AudioSystem());
        this.RegisterSystem<IAudioSystem2>(new AudioSystem2());
        this.RegisterSystem<ILocalizationSystem>(new LocalizationSystem());
        this.RegisterSystem<ILevelSystem>(new LevelSystem());
        this.RegisterSystem<IArchiveSystem>(new ArchiveSystem());
        this.RegisterSystem<IGameLevelSystem>(new GameLevelSystem());
        this.RegisterSystem<IUILevelSystem>(new UILevelSystem());
        this.RegisterSystem<IClientSystem>(new ClientSystem());
        // Both Menu and Services waive the limit, since neither passes the real-name check.
        this.RegisterSystem<IAntiAddictionSystem>(new AntiAddictionSystem { WaivesTimeLimit = options.StartAt != StartPoint.Gates });
        this.RegisterSystem<ITutorialSystem>(new TutorialSystem());
    }

    /// <summary>
    /// With Services no panel is opened, but the game still counts as entered.
    /// </summary>
    void SkipGates()
    {
        if (options.StartAt == StartPoint.Menu)
            Services.UI.ShowPanel(UISystem.MainPage);
        Services.UI.IsEnterGame = true;
    }

    /// <summary>
    /// Nobody can await or catch an async void method, so the whole body sits inside the try: a
    /// failure is logged and does not reach Begin or Agree.
    /// </summary>
    async void StartGame()
    {
        try
        {
            var rules = this.GetSystem<IAntiAddictionSystem>();
            if (await rules.CheckAuthenticationStatus())
            {
                Admit(rules);
                return;
            }
            Log.Info("未完成实名认证");
            Services.UI.OnlyShowPanel("AntiAddictionPanel");
        }
        catch (Exception error)
        {
            Log.Exception(error, this);
        }
    }

    static void Admit(IAntiAddictionSystem rules)
    {
        Log.Info("已完成实名认证");
        Log.Info(rules.isAdult ? "当前为成年人" : "当前为未成年人");
        // The time check of a minor is started but not awaited, so the panel below does not wait
        // for its outcome.
        if (!rules.isAdult)
            rules.CheckTimeLimitAsync();
        Services.UI.ShowPanel("fangchenmiPanel");
    }
}
