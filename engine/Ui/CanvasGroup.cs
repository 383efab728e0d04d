namespace Plinkaroo.Engine;

/// <summary>Fades, or shuts off from the pointer, its object and everything below it.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false, the graphics still stop the pointer but take no new press. A finger already down is still released.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer passes through.</summary>
    public bool BlocksHits { get; set; } = true;

    public bool IgnoreParentGroups { get; set; }

    /// <summary>Whether every group over an object is interactable.</summary>
    public static bool Allows(Node? node)
    {
        for (; node is not null; node = node.Parent)
        {
            if (node.GetOrNull<CanvasGroup>() is { IsLive: true } group && (!group.Interactable || group.IgnoreParentGroups))
                return group.Interactable;
        }
        return true;
    }
}
