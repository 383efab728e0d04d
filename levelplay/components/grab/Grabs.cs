/*
 * Keeps the game's one list of held objects, which Note updates and AnyHeld reads before an
 * exclusive grab.
 */
namespace Plinkaroo.LevelPlay;

/// <summary>The objects that fingers hold at the moment.</summary>
public sealed class Grabs
{
    readonly List<Component> held = [];

    public static bool AnyHeld => Held.Exists(static grab => grab.IsLive);

    static List<Component> Held => Game.Current.Service<Grabs>().held;

    internal static void Note(Component grab, bool isHeld)
    {
        // Removed even when still held, so that a grab noted twice is listed once.
        Held.RemoveAll(other => other == grab || !other.IsAlive());
        if (isHeld)
            Held.Add(grab);
    }
}
