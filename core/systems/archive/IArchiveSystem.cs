namespace Plinkaroo.Core;

/// <summary>Owns the save file: reads it at the start and writes it whole on request.</summary>
public interface IArchiveSystem : ISystem
{
    bool isLoadedFile { get; }

    /// <summary>The rewarded videos that open a newly needed menu page.</summary>
    int AdNum { get; }

    int FreeLevelCount { get; }

    void SaveFile();

    /// <summary>Resets the progress to a first start, keeping the sound and vibration switches, and saves.</summary>
    void ClearAllSave();

    /// <summary>This installation first started with this build.</summary>
    bool CheckIsNewPlayer();
}
