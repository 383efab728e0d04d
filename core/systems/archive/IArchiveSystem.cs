namespace Plinkaroo.Core;

/// <summary>Owns the save file: reads it at the start and writes it whole on request.</summary>
public interface IArchiveSystem : ISystem
{
    bool isLoadedFile { get; }

    /// <summary>The rewarded videos that open a newly needed menu page.</summary>
    int AdNum { get; }

    int FreeLevelCount { get; }

    /// <summary>The folder that the last save could not be written to, or null once a save has got through.</summary>
    string? UnwritableFolder { get; }

    /// <summary>Writes the progress. The first of a run of failed saves shows a notice, in which the player learns the folder.</summary>
    void SaveFile();

    /// <summary>Resets the progress to a first start, keeping the sound and vibration switches, and saves.</summary>
    void ClearAllSave();

    /// <summary>This installation first started with this build.</summary>
    bool CheckIsNewPlayer();
}
