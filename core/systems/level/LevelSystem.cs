/*
 * Takes the one open level from entry through pause and win to exit. Entering, going on and
 * replaying all lead to Open, which closes the level before it, creates the page in the canvas or
 * the world system and only then marks the level as open. Close is the single way out: it removes
 * the page, resets the world and clears the state, also after a failed opening. Most public calls
 * do nothing when no level is open. A win comes back from the page through PassCurrentLevel, which
 * updates the table entry and saves.
 */
namespace Plinkaroo.Core;

/// <inheritdoc cref="ILevelSystem"/>
public sealed class LevelSystem : AbstractSystem, ILevelSystem
{
    LevelController mLevelController = null!;
    bool isInGameLevel;
    bool isGameLevelPaused;
    string currentLevelId = "";
    /// <summary>
    /// Unpaused play time of this visit. It stops growing at the win, because PassCurrentLevel
    /// unsubscribes StepTimer.
    /// </summary>
    float currentLevelTimer;

    public bool VideoMode { get; set; }
    public OrderedDictionary<string, check> levelDatas { get; set; } = [];
    public bool currentLevelHasTips => currentLevelTipsName != "";
    public string currentLevelTipsName { get; private set; } = "";
    public bool currentLevelTipsLoaded { get; set; }
    public Level? CurrentPage => (Level?)CanvasLevels.currentLevel ?? WorldLevels.currentLevel;

    IUILevelSystem CanvasLevels => this.GetSystem<IUILevelSystem>();
    IGameLevelSystem WorldLevels => this.GetSystem<IGameLevelSystem>();
    IAudioSystem2 Audio => this.GetSystem<IAudioSystem2>();

    public void LoadOrRefreshLevelConfig()
    {
        levelDatas = LevelTable.Read(Services.Resources.LoadCSVAsset(VornConfigModel.LEVEL_CONFIG_PATH));
        var locks = Services.Player.PageLock;
        // Adds a locked entry for each menu page that has none and leaves existing entries as they
        // are. With 45 levels, 45 / 20 = 2, so the list grows to three entries, for indexes 0 to
        // 2.
        while (locks.Count <= levelDatas.Count / LevelId.LevelsPerPage)
            locks.Add(1);
    }

    public bool IsInGameLevel() => isInGameLevel;

    public bool IsGameLevelPaused() => isGameLevelPaused;

    public bool IsCurrentLevelWin() => isInGameLevel && CurrentPage is { IsWin: true };

    public int GetCurrentLevelId() => GetCurrentLevelCheck()?.Id ?? -1;

    public check? GetCurrentLevelCheck() => isInGameLevel ? levelDatas.GetValueOrDefault(currentLevelId) : null;

    public bool CurrentLevelIsTheLastLevel()
    {
        if (!isInGameLevel)
            return false;
        var number = LevelId.NumberOf(GetCurrentLevelId());
        // For the last level of a page this is already the index of the next page: level 40 gives
        // 2, the page that starts with level 41. The lock test below applies only to such levels.
        var page = number / LevelId.LevelsPerPage;
        var pageLock = Services.Player.PageLock.ElementAtOrDefault(page);
        Log.Info($"LevelSystem: currentLevelNum: {number} currentPageNum: {page} this.GetModel<IFileModel>().PageLock[currentPageNum]: {pageLock}");
        return number == levelDatas.Count
            || number == Services.Player.UnlockLevelUpperLimit
            || (number % LevelId.LevelsPerPage == 0 && pageLock > 0);
    }

    public bool EnterLevel(string levelID)
    {
        if (!Open(levelID))
            return false;
        this.SendEvent<EnterLevelEvent, EnterLevelEventParam>(new(GetCurrentLevelId()));
        return true;
    }

    public void EnterNextLevel()
    {
        if (!isInGameLevel || isGameLevelPaused)
            return;
        var next = GetCurrentLevelId() + 1;
        // Only the end of the table is tested here; page locks and the unlock limit are what
        // CurrentLevelIsTheLastLevel reports. The test relies on level numbers running from 1 to
        // the table's count.
        if (LevelId.NumberOf(next) > levelDatas.Count)
            Log.Info("已经是最后一关");
        else
            Open(next.ToString());
    }

    public void ReplayCurrentLevel()
    {
        if (!isInGameLevel || isGameLevelPaused)
            return;
        Log.Info("当前游戏关卡2" + currentLevelId);
        Open(currentLevelId);
    }

    public void ExitLevel()
    {
        if (!isInGameLevel)
            return;
        // Sent before Close, which destroys the page and blanks the id that listeners are given.
        this.SendEvent<ExitLevelEvent, ExitLevelEventParam>(new(GetCurrentLevelId()));
        Close();
    }

    public void PauseLevel()
    {
        if (!isInGameLevel || isGameLevelPaused)
            return;
        isGameLevelPaused = true;
        Time.Scale = 0;
        Audio.PauseAllAMB();
        Audio.PauseAllSFX();
        // Both page systems are told, since the open page may belong to either.
        CanvasLevels.PauseUILevel();
        WorldLevels.PauseGameLevel();
    }

    public void ResumeLevel()
    {
        if (!isInGameLevel || !isGameLevelPaused)
            return;
        isGameLevelPaused = false;
        Time.Scale = 1;
        Audio.ResumeAllSFX();
        Audio.ResumeAllAMB();
        CanvasLevels.ResumeUILevel();
        WorldLevels.ResumeGameLevel();
    }

    public void SetCurrentLevel2Win()
    {
        if (isInGameLevel && CurrentPage is { IsWin: false } page)
            page.Win();
    }

    public void PassCurrentLevel()
    {
        if (GetCurrentLevelCheck() is not { } level)
            return;
        // Kept from before the event, because IsPass is set further down and FirstPassTime still
        // depends on the old value.
        var isFirstPass = !level.IsPass;
        this.SendEvent<PassLevelEvent, PassLevelEventParam>(new(isFirstPass, level.Id));
        // Read afresh after the event, so a pass that a listener has already recorded is not
        // counted again.
        if (!level.IsPass)
            CountFirstPass(level);
        level.IsPass = true;
        level.PassTimes++;
        mLevelController.OnFixedUpdate -= StepTimer;
        if (isFirstPass)
            level.FirstPassTime = currentLevelTimer;
        level.AllPassTime += currentLevelTimer;
        // Saves only after the pass, its count and its times are in the table entry, so that the
        // file includes them.
        Services.Archive.SaveFile();
        PrefetchArt(level.Id + 1);
    }

    protected override void OnInit()
    {
        mLevelController = MainScene.Companion<LevelController>("LevelController");
        LoadOrRefreshLevelConfig();
    }

    static void CountFirstPass(check level)
    {
        var passed = ++Services.Player.PassLevelNum;
        // The id can stand in for the level number because the offset 100000 is itself a multiple
        // of 20: id 100040 leaves 0, just as 40 does. What gets recorded is the count of passed
        // levels, not this level's number.
        if (level.Id % LevelId.LevelsPerPage == 0)
            Services.Records.RecordPassLevel(passed);
    }

    /// <summary>Lets the next level's sprites be rasterised while the win page shows. With no window nothing would draw them.</summary>
    void PrefetchArt(int id)
    {
        if (Game.Current.Platform is not HeadlessPlatform && levelDatas.TryGetValue(id.ToString(), out var level))
            Services.Resources.Load<Template>($"{VornConfigModel.LEVEL_PREFAB_PATH}/{level.Page}")?.Art.Prefetch();
    }

    void StepTimer()
    {
        if (!isGameLevelPaused)
            currentLevelTimer += Time.Delta;
    }

    bool Open(string levelId)
    {
        if (isInGameLevel)
            Close();
        // Silences the music too, which Close has just restarted if a level was open.
        Audio.StopAllAudio();
        // On a replay, Close has blanked this field by now; the id survives in the argument.
        currentLevelId = levelId;
        Time.AlignFixedSteps();
        if (TryCreatePage(levelId) is not { } level)
        {
            // Called although no level is marked as open, to clear away a page that was only
            // partly set up and to restart the music.
            Close();
            // In the next frame, because the caller is about to put up the in-level panel.
            Game.Current.Post(ReturnToMenu);
            return false;
        }
        // Set only once the page exists, so while it is being created GetCurrentLevelId still
        // gives -1.
        isInGameLevel = true;
        // The table writes "0" for no tip; it becomes empty text here, which currentLevelHasTips
        // tests for.
        currentLevelTipsName = level.tipName == "0" ? "" : level.tipName;
        currentLevelTimer = 0;
        mLevelController.OnFixedUpdate += StepTimer;
        Log.Info($"LevelSystem: 进入[{levelId}]关卡");
        return true;
    }

    check? TryCreatePage(string levelId)
    {
        try
        {
            // An id missing from the table throws here and is handled like a page that fails to
            // build: logged, then null.
            var level = levelDatas[levelId];
            if (level.UI)
                CanvasLevels.EnterUILevel(level);
            else
                WorldLevels.EnterGameLevel(level);
            return level;
        }
        catch (Exception error)
        {
            Log.Exception(error, $"LevelSystem: level {levelId} failed to open");
            return null;
        }
    }

    /// <summary>Undoes whatever a level may have changed outside its page, so that none has to remember to.</summary>
    static void ResetWorld()
    {
        Tween.DropUnowned();
        // Needed when a paused level is left: Close clears the pause flag, after which ResumeLevel
        // would no longer restore the scale.
        Time.Scale = 1;
        Time.FixedStep = Time.DefaultFixedStep;
        Physics.Reset();
        Physics3D.Reset();
        MainScene.Current.Reset();
    }

    void ReturnToMenu()
    {
        // A level may have been opened between the post and this call, and it must not be covered
        // by the menu.
        if (!isInGameLevel)
            Services.UI.ReturnToMainPage();
    }

    void Close()
    {
        Log.Info($"LevelSystem: 退出[{currentLevelId}]关卡");
        CanvasLevels.ExitUILevel();
        WorldLevels.ExitGameLevel();
        // Comes after the pages' exit hooks, so that what those hooks change is reset as well.
        ResetWorld();
        currentLevelId = currentLevelTipsName = "";
        isInGameLevel = isGameLevelPaused = currentLevelTipsLoaded = false;
        // Does nothing if the win has already unsubscribed the timer. Without it, the next Open
        // would subscribe a second time and the time would count double.
        mLevelController.OnFixedUpdate -= StepTimer;
        Audio.StopAllAudio();
        Audio.BGM.Play();
    }
}
