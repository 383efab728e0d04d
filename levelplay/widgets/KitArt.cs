namespace Plinkaroo.LevelPlay;

/// <summary>The sheet of the level widgets, whose sprites every template finds by name.</summary>
public static class KitArt
{
    /// <summary>Call before the first template is built. Calling again does nothing.</summary>
    public static void Register()
    {
        Sheet.Share(typeof(KitArt).Assembly, "widgets.svg");
        Sheet.Share(typeof(KitArt).Assembly, "grime.svg");
        Sheet.Share(typeof(KitArt).Assembly, "locks.svg");
    }
}
