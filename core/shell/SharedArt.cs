namespace Plinkaroo.Core;

/// <summary>The sheets whose sprites every template finds by name: the shell, the mascot and the people, and the effects.</summary>
public static class SharedArt
{
    /// <summary>Call before the first template is built. Calling again does nothing.</summary>
    public static void Register()
    {
        foreach (string file in (string[])["shell.svg", "mascot.svg", "people.svg", "hands.svg", "effects.svg"])
            Sheet.Share(typeof(SharedArt).Assembly, file);
        // The effects show over any screen, often first a while after it opens, as the menu's hint hand or a level's sparkles. Made from
        // the first picture on, while the start's screens show, they are ready by then, and the screen they first show on need not
        // rasterise the whole sheet in the background as it sits.
        Sheet.Load(typeof(SharedArt).Assembly, "effects.svg").PrefetchForWindow();
    }
}
