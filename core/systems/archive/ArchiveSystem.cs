using System.Globalization;

namespace Plinkaroo.Core;

/// <inheritdoc cref="IArchiveSystem"/>
public sealed class ArchiveSystem : AbstractSystem, IArchiveSystem, IDiffable
{
    public const string SAVE_FILE_NAME = "PlinkarooData";

    /// <summary>The first pages are read as open whatever the file says.</summary>
    const int PagesNeverRead = 3;

    public bool isLoadedFile { get; private set; }
    public int AdNum => 1;
    public int FreeLevelCount => 200;

    IFileModel Model => this.GetModel<IFileModel>();
    IFileUtility Files => this.GetUtility<IFileUtility>();
    IAudioSystem2 Audio => this.GetSystem<IAudioSystem2>();
    IReadOnlyList<check> Levels => this.GetSystem<ILevelSystem>().levelDatas.Values;

    public void SaveFile()
    {
        Model.LevelCheck.Clear();
        Model.LevelCheck.AddRange(Levels);
        this.GetSystem<ILocalizationSystem>().SyncLocalization();
        Log.Info($"ArchiveSystem: {Model.PassLevelNum}/{Model.UnlockLevelUpperLimit}");
        Files.SaveFile(SAVE_FILE_NAME, BuildText(Model));
    }

    public void ClearAllSave()
    {
        foreach (var level in Levels)
        {
            level.IsPass = false;
            level.IsShowed = false;
        }

        var model = Model;
        model.FullTime = 0;
        model.PassLevelNum = 0;
        model.LevelCheck = [];
        model.FirstClickAds = false;
        model.FirstClickLevel = false;
        model.UpdateWindowJumpNum = 0;
        model.PageLock = FileModel.NewPageLocks(locked: 16);
        UpdatePageLock();
        model.UnlockLevelUpperLimit = model.FreeLevelCount;
        model.UserID = Game.Current.Platform.Device.Id;
        model.Language = Language.ChineseSimplified;
        SaveFile();
    }

    public bool CheckIsNewPlayer() => Model.FirstVersion.Trim() == BuildInfo.Version;

    protected override void OnInit()
    {
        isLoadedFile = false;
        CheckAndRecordFirstVersion();
        LoadSaveFile();
    }

    void CheckAndRecordFirstVersion()
    {
        if (!Files.HasFile(SAVE_FILE_NAME))
            Model.FirstVersion = BuildInfo.Version;
    }

    void LoadSaveFile()
    {
        var model = Model;
        foreach (var line in Files.GetFile(SAVE_FILE_NAME).Split('\n'))
        {
            if (line.Split('=') is [var key, var value, ..])
                Apply(model, key, value);
        }

        model.LevelCheck = [.. Levels];
        foreach (var level in model.LevelCheck.Take(model.PassLevelNum))
            level.IsPass = true;

        // Setting the language saves, so this is where a first start creates the file.
        this.GetSystem<ILocalizationSystem>().SetLocalization(model.Language);
        model.UnlockLevelUpperLimit = Math.Max(model.UnlockLevelUpperLimit, model.FreeLevelCount);
        UpdatePageLock();
        isLoadedFile = true;
    }

    void Apply(IFileModel model, string key, string value)
    {
        switch (key)
        {
            case "BGMIndex":
                Audio.BGM.BGMIndex = ReadInt(value, Audio.BGM.BGMIndex);
                break;
            case "fullTime":
                model.FullTime = float.TryParse(value, CultureInfo.InvariantCulture, out var seconds) ? seconds : model.FullTime;
                break;
            case "AudioEnable":
                Audio.AudioEnable = ReadSwitch(value);
                break;
            case "VibrateEnabled":
                model.VibrateEnabled = ReadSwitch(value);
                break;
            case "unlockLevelUpperLimit":
                model.UnlockLevelUpperLimit = ReadInt(value, model.UnlockLevelUpperLimit);
                break;
            case "currentVersion":
                model.CurrentVersion = value;
                break;
            case "updateWindowJumpNum":
                model.UpdateWindowJumpNum = ReadInt(value, model.UpdateWindowJumpNum);
                break;
            case "passLevelNum":
                model.PassLevelNum = ReadInt(value, model.PassLevelNum);
                break;
            case "firstClickAds":
                model.FirstClickAds = ReadSwitch(value);
                break;
            case "firstClickLevel":
                model.FirstClickLevel = ReadSwitch(value);
                break;
            case "firstVersion":
                model.FirstVersion = value;
                break;
            case "pageLock":
                model.PageLock = [.. value.Split(',').Select(ReadPageLock)];
                break;
        }
    }

    string BuildText(IFileModel model) => string.Join('\n',
        $"BGMIndex={Audio.BGM.BGMIndex}",
        $"fullTime={model.FullTime.ToString("G7", CultureInfo.InvariantCulture)}",
        $"AudioEnable={Audio.AudioEnable}",
        $"VibrateEnabled={model.VibrateEnabled}",
        $"unlockLevelUpperLimit={model.UnlockLevelUpperLimit}",
        $"currentVersion={model.CurrentVersion}",
        $"updateWindowJumpNum={model.UpdateWindowJumpNum}",
        $"passLevelNum={model.PassLevelNum}",
        $"firstClickAds={model.FirstClickAds}",
        $"firstClickLevel={model.FirstClickLevel}",
        $"firstVersion={model.FirstVersion}",
        $"pageLock={string.Join(',', model.PageLock.Select(count => Math.Clamp(count, 0, 2)))}");

    /// <summary>Gives every menu page, and the one after the last, a counter, and opens the free pages.</summary>
    void UpdatePageLock()
    {
        var locks = Model.PageLock;
        var freePages = FreeLevelCount / LevelId.LevelsPerPage;
        var needed = Math.Max(Levels.Count / LevelId.LevelsPerPage + 2, freePages);
        while (locks.Count < needed)
            locks.Add(AdNum);
        for (var page = 0; page < freePages; page++)
            locks[page] = 0;
    }

    static int ReadPageLock(string value, int page) => page < PagesNeverRead ? 0 : Math.Clamp(ReadInt(value, 1), 0, 1);

    static int ReadInt(string value, int fallback) => int.TryParse(value, out var number) ? number : fallback;

    static bool ReadSwitch(string value) => value.Contains("true", StringComparison.OrdinalIgnoreCase);
}
