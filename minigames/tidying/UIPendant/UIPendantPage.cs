namespace Plinkaroo.Levels.UIPendant;

/// <summary>
/// The porch wind chime has got into a tangle: its pendants hang in a heap on crossed strings. Drag each pendant up to the
/// outline under its own hook and let go close by, and it swings into place with a little overshoot. Won when every pendant
/// hangs within <see cref="WinReach"/> of its outline.
/// </summary>
sealed class UIPendantPage : UILevel
{
    /// <summary>How near its outline, in world units, each pendant must hang for the chime to count as untangled.</summary>
    public const float WinReach = 0.4f;

    /// <summary>Each child is a hook whose first child is its pendant.</summary>
    public Node root = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        root = Node["root"];
    }

    /// <summary>Run after each snap: wins once every pendant lies near the outline of its own name.</summary>
    public void CheckWin()
    {
        foreach (var hook in root.Children)
        {
            var pendant = hook[0];
            var place = Node["triggers/" + pendant.Name];
            if (Vector2.Distance(pendant.Position.XY, place.Position.XY) > WinReach)
                return;
        }
        Win();
    }

    /// <summary>The first pendant other than <paramref name="other"/> that hangs at nearly its height, or null.</summary>
    public PendantController? GetNearPendant(PendantController other, float distance)
    {
        foreach (var hook in root.Children)
        {
            if (hook[0].GetOrNull<PendantController>() is { } pendant && pendant != other
                && MathF.Abs(pendant.Node.Position.y - other.Node.Position.y) < distance)
                return pendant;
        }
        return null;
    }
}
