/*
 * Keeps the player's progress in a text file of key=value lines. OnInit reads it into the file
 * model and the audio system, then brings levels, language and page locks into line with it.
 * SaveFile writes the same fields back, and a failed write has the controller show a notice. A
 * field must have the same key in BuildText and Apply, and in HoldsBadNumber too if it is a
 * number.
 */
using System.Globalization;

namespace Plinkaroo.Core;

/// <inheritdoc cref="IArchiveSystem"/>
public sealed class ArchiveSystem : AbstractSystem, IArchiveSystem, IDiffable
{
    public const string SAVE_FILE_NAME = "PlinkarooData";

    /// <summary>The notice that says that progress cannot be saved.</summary>
    public const string UnsavedNotice = "UnsavedNotice";

    /// <summary>The first pages are read as open whatever the file says.</summary>
    const int PagesNeverRead = 3;

    ArchiveController controller = null!;

    /// <summary>
    /// Turns true only at the end of loading, so the save made while the language is set still sees
    /// false.
    /// </summary>
    public bool isLoadedFile { get; private set; }

    /// <summary>
    /// Null while saving works. A value also marks the notice as already requested.
    /// </summary>
    public string? UnwritableFolder { get; private set; }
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
        if (Files.SaveFile(SAVE_FILE_NAME, BuildText(Model)))
        {
            UnwritableFolder = null;
            return;
        }
        // Said once, until a save gets through again; every later save tries anew.
        if (UnwritableFolder is not null)
            return;
        // GetDirectoryName gives null or an empty string for a path without a folder; the path
        // itself is then reported.
        var path = Files.PathOf(SAVE_FILE_NAME);
        UnwritableFolder = Path.GetDirectoryName(path) is { Length: > 0 } folder ? folder : path;
        controller.IsNoticeDue = true;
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
        // This replaces the whole list, so UpdatePageLock must follow to open the free pages
        // again.
        model.PageLock = FileModel.NewPageLocks(locked: 16);
        UpdatePageLock();
        model.UnlockLevelUpperLimit = model.FreeLevelCount;
        model.UserID = Game.Current.Platform.Device.Id;
        model.Language = Language.ChineseSimplified;
        SaveFile();
    }

    /// <summary>
    /// Stays true over later starts too, until the build's version differs from the recorded one.
    /// </summary>
    public bool CheckIsNewPlayer() => Model.FirstVersion.Trim() == BuildInfo.Version;

    protected override void OnInit()
    {
        isLoadedFile = false;
        controller = MainScene.Companion<ArchiveController>("ArchiveController");
        // Must come before loading, which creates the file on a first start and so would hide that
        // there was none.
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
        foreach (var (key, value) in Fields(ReadSoundText()))
            Apply(model, key, value);

        // A copy of the list, because SaveFile clears LevelCheck before refilling it from Levels.
        // The entries themselves are shared, so marking them passed below marks the level system's
        // own.
        model.LevelCheck = [.. Levels];
        // Passes are restored from the count alone: with 12, the first 12 levels are passed. Zero
        // marks none, and a count beyond the list marks them all.
        foreach (var level in model.LevelCheck.Take(model.PassLevelNum))
            level.IsPass = true;

        // Setting the language saves, so this is where a first start creates the file.
        this.GetSystem<ILocalizationSystem>().SetLocalization(model.Language);
        model.UnlockLevelUpperLimit = Math.Max(model.UnlockLevelUpperLimit, model.FreeLevelCount);
        UpdatePageLock();
        isLoadedFile = true;
    }

    /// <summary>
    /// A file with a number that does not parse counts as damaged: it is set aside and the one before it is read. With no sound one
    /// before it, it is read after all, with that field at its default.
    /// </summary>
    string ReadSoundText()
    {
        var text = Files.GetFile(SAVE_FILE_NAME);
        // SetAside runs only for a damaged file. If it fails, the damaged text is used as it is.
        if (!HoldsBadNumber(text) || !Files.SetAside(SAVE_FILE_NAME))
            return text;
        var older = Files.GetFile(SAVE_FILE_NAME);
        return older != "" && !HoldsBadNumber(older) ? older : text;
    }

    /// <summary>
    /// Lines without "=" are dropped, so empty text gives no fields. A value ends at a second "=":
    /// "a=b=c" gives a and b.
    /// </summary>
    static IEnumerable<(string Key, string Value)> Fields(string text) =>
        text.Split('\n').Select(line => line.Split('=')).Where(parts => parts.Length >= 2).Select(parts => (parts[0], parts[1]));

    /// <summary>
    /// Only fields that are present can be bad. An empty pageLock value counts as bad, since its
    /// single part does not parse.
    /// </summary>
    static bool HoldsBadNumber(string text) => Fields(text).Any(field => field.Key switch
    {
        "BGMIndex" or "unlockLevelUpperLimit" or "updateWindowJumpNum" or "passLevelNum" => !int.TryParse(field.Value, out _),
        "fullTime" => !float.TryParse(field.Value, CultureInfo.InvariantCulture, out _),
        "pageLock" => !field.Value.Split(',').All(count => int.TryParse(count, out _)),
        _ => false,
    });

    /// <summary>
    /// Unknown keys are ignored, and a number that does not parse leaves the present value.
    /// </summary>
    void Apply(IFileModel model, string key, string value)
    {
        switch (key)
        {
            case "BGMIndex":
                Audio.BGM.BGMIndex = ReadInt(value, Audio.BGM.BGMIndex);
                break;
            case "fullTime":
                // The invariant culture matches BuildText, so "12.5" reads the same under any
                // regional setting.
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
        // The model's own list is changed in place and only ever grows. The division drops a
        // partly filled last page, so the 2 covers that page and the one after it. Taking the
        // larger of both counts keeps the loop over the free pages within the list.
        var locks = Model.PageLock;
        var freePages = FreeLevelCount / LevelId.LevelsPerPage;
        var needed = Math.Max(Levels.Count / LevelId.LevelsPerPage + 2, freePages);
        while (locks.Count < needed)
            locks.Add(AdNum);
        for (var page = 0; page < freePages; page++)
            locks[page] = 0;
    }

    /// <summary>
    /// Pages 0 to 2 give 0. From page 3 on, "5" gives 1, "-1" gives 0 and unreadable text gives 1,
    /// so a saved 2 comes back as 1.
    /// </summary>
    static int ReadPageLock(string value, int page) => page < PagesNeverRead ? 0 : Math.Clamp(ReadInt(value, 1), 0, 1);

    static int ReadInt(string value, int fallback) => int.TryParse(value, out var number) ? number : fallback;

    /// <summary>
    /// Ignoring case accepts the "True" that BuildText writes; any text without it, even an empty
    /// one, means off.
    /// </summary>
    static bool ReadSwitch(string value) => value.Contains("true", StringComparison.OrdinalIgnoreCase);
}
