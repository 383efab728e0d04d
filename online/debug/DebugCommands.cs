/*
 * Edits the player's saved progress directly, for the console's keys. Each command first takes its
 * own short click lock, then changes the model, and ends in SaveAndRefresh, which writes the save
 * and has the main page redraw.
 */
namespace Plinkaroo.Online;

/// <summary>The console's commands that change the player's progress.</summary>
sealed class DebugCommands
{
    const int LevelsPerPage = 20;
    const int LowestUpperLimit = 100;
    const float LockSeconds = 0.3f;

    /// <summary>Per command: the real time until which further clicks are ignored.</summary>
    readonly Dictionary<string, float> locks = [];

    static IFileModel Model => Services.Player;

    static int LevelsLeft => Services.Levels.levelDatas.Count - Model.PassLevelNum;

    /// <summary>Does what one watched unlock video does.</summary>
    public void UnlockAd()
    {
        if (!TryLock("unlockAd", LockSeconds))
            return;
        // FindIndex gives -1 when no page has videos left to watch; the command then changes
        // nothing but still saves.
        if (Model.PageLock.FindIndex(videos => videos > 0) is var page and >= 0)
            Model.PageLock[page]--;
        SaveAndRefresh();
    }

    public void PassOne()
    {
        if (!TryLock("passOne", LockSeconds) || !HasLevelsLeft())
            return;
        Model.PassLevelNum++;
        SaveAndRefresh();
    }

    public void PassTwenty()
    {
        if (!TryLock("passTwenty", LockSeconds) || !HasLevelsLeft())
            return;
        // With 95 of 200 levels passed this gives 115. Rounding up, (115 + 19) / 20 is 6 pages, so
        // the first six locks drop to 0 and the upper limit becomes 120. With only 105 levels, 10
        // are added.
        Model.PassLevelNum += Math.Min(LevelsPerPage, LevelsLeft);
        var pages = (Model.PassLevelNum + LevelsPerPage - 1) / LevelsPerPage;
        for (var page = 0; page < Math.Min(pages, Model.PageLock.Count); page++)
            Model.PageLock[page] = 0;
        Model.UnlockLevelUpperLimit = Math.Max(pages * LevelsPerPage, LowestUpperLimit);
        foreach (var level in Model.LevelCheck.Take(Model.PassLevelNum))
            level.IsPass = true;
        SaveAndRefresh();
    }

    bool TryLock(string key, float duration)
    {
        // A key not seen before reads as 0, so its first click goes through.
        if (Time.RealNow < locks.GetValueOrDefault(key))
            return false;
        locks[key] = Time.RealNow + duration;
        return true;
    }

    bool HasLevelsLeft()
    {
        if (LevelsLeft <= 0)
            Log.Warning("[DebugSystem] 已通关所有关卡，无法继续通关");
        // Read afresh on each call, so the count reflects changes made by earlier commands.
        return LevelsLeft > 0;
    }

    void SaveAndRefresh()
    {
        Services.Archive.SaveFile();
        var canvas = Services.UI.MainCanvas.Node;
        // The page is looked up when the timer fires, and nothing happens if no main page is there
        // by then.
        canvas.After(0.2f, () => canvas.InChildrenOrNull<IMainPage>()?.UpdatePage()).RealTime();
    }
}
