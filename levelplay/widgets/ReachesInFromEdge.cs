namespace Plinkaroo.LevelPlay;

/// <summary>
/// Marks an object that comes in from beyond the screen's edge on purpose (a sleeved arm, a doctor's arm from the top, a tool that
/// rests off screen), so that the layout check does not call it or its children cut by the edge. It still warns of the top band
/// and of small touch targets.
/// </summary>
public sealed class ReachesInFromEdge : Component
{
}

public static class EdgeReach
{
    /// <summary>Lets this object and its children bleed past the screen's edge without the layout check warning of it.</summary>
    public static Node ReachesInFromEdge(this Node node) => node.GetOrAdd<ReachesInFromEdge>().Node;

    /// <summary>Whether the object or one above it is marked with <see cref="ReachesInFromEdge(Node)"/>.</summary>
    public static bool ReachesInFromAnEdge(this Node node) => node.InParentsOrNull<ReachesInFromEdge>() is not null;
}
