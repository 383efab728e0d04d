namespace Plinkaroo.Core;

/// <summary>The sheets whose sprites every template finds by name: the shell, the mascot and the people, and the effects.</summary>
public static class SharedArt
{
    /// <summary>Call before the first template is built. Calling again does nothing.</summary>
    public static void Register()
    {
        foreach (string file in (string[])["shell.svg", "mascot.svg", "people.svg", "hands.svg", "effects.svg"])
            Sheet.Share(typeof(SharedArt).Assembly, file);
    }
}
