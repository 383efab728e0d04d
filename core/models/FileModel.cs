/*
 * Holds the player's progress in memory and fills it with the values of a fresh start, partly by
 * property initialisers and partly in OnInit.
 */
namespace Plinkaroo.Core;

/// <inheritdoc cref="IFileModel"/>
public sealed class FileModel : AbstractModel, IFileModel, IDiffable
{
    public List<int> PageLock { get; set; } = [];
    public float FullTime { get; set; }
    public bool VibrateEnabled { get; set; } = true;
    public int PassLevelNum { get; set; }
    public int UnlockLevelUpperLimit { get; set; }
    public List<check> LevelCheck { get; set; } = [];
    public bool FirstClickAds { get; set; }
    public bool FirstClickLevel { get; set; }
    public string CurrentVersion { get; set; } = "1.0.0";
    public int UpdateWindowJumpNum { get; set; }
    public string UserID { get; set; } = "";
    public Language Language { get; set; }
    public int FreeLevelCount => 200;
    public string FirstVersion { get; set; } = "0.0.0";

    protected override void OnInit()
    {
        // Gives 27 entries: indexes 0 to 4 hold 0 and are open, indexes 5 to 26 hold 1 and need
        // one video each.
        PageLock = NewPageLocks(locked: 22);
        UnlockLevelUpperLimit = FreeLevelCount;
        // Reads the running game, so Game.Current must be usable before this model is initialised.
        UserID = Game.Current.Platform.Device.Id;
        Language = Language.ChineseSimplified;
    }

    /// <summary>Five open pages followed by locked ones.</summary>
    internal static List<int> NewPageLocks(int locked) => [0, 0, 0, 0, 0, .. Enumerable.Repeat(1, locked)];
}
