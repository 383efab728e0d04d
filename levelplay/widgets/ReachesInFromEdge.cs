namespace Plinkaroo.LevelPlay;

/// <summary>
/// Marks an object that comes in from beyond the screen's edge on purpose (a sleeved arm, a doctor's arm from the top, a tool that
/// rests off screen), so that the layout check does not call it or its children cut by the edge. It still warns of the top band
/// and of small touch targets.
/// </summary>
public sealed class ReachesInFromEdge : Component
{
}

/// <summary>
/// Marks an object on its way out of the screen by the rules (a peeled sticker flying off, a thing cleared away), so that the
/// layout check does not judge it while it goes: it is leaving, not badly placed.
/// </summary>
public sealed class LeavesTheScreen : Component
{
}

public static class EdgeReach
{
    /// <summary>Lets this object and its children bleed past the screen's edge without the layout check warning of it.</summary>
    public static Node ReachesInFromEdge(this Node node) => node.GetOrAdd<ReachesInFromEdge>().Node;

    /// <summary>Whether the object or one above it is marked with <see cref="ReachesInFromEdge(Node)"/>.</summary>
    public static bool ReachesInFromAnEdge(this Node node) => node.InParentsOrNull<ReachesInFromEdge>() is not null;

    /// <summary>Marks this object and its children as leaving the screen from now on (see <see cref="LevelPlay.LeavesTheScreen"/>).</summary>
    public static Node LeavesTheScreen(this Node node) => node.GetOrAdd<LeavesTheScreen>().Node;

    /// <summary>Whether the object or one above it is marked with <see cref="LeavesTheScreen(Node)"/>.</summary>
    public static bool IsLeavingTheScreen(this Node node) => node.InParentsOrNull<LeavesTheScreen>() is not null;
}
