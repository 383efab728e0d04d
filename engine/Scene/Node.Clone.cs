namespace Plinkaroo.Engine;

public sealed partial class Node
{
    /// <summary>
    /// Copies the object and everything below it, keeping its local pose. Fields that point into the original point into the copy.
    /// Routines, tweens, event listeners and <see cref="TransientAttribute"/> fields are not copied.
    /// </summary>
    public Node Clone(Node? parent) => Clone(parent, null);

    /// <summary>Copies the object to a world position, and optionally gives it a world rotation, before its hooks run.</summary>
    public Node Clone(Node? parent, Vector3? position, Quaternion? rotation = null)
    {
        var copier = new TreeCopier();
        var copy = CopyTree(null, copier);
        copier.CopyFields();
        copy.Name += "(Clone)";
        copy.SetParent(parent, keepWorldPose: false);
        if (position is { } place)
            copy.Position = place;
        if (rotation is { } turn)
            copy.Rotation = turn;
        copy.Release();
        return copy;
    }

    Node CopyTree(Node? parent, TreeCopier copier)
    {
        var copy = new Node(Name, parent, held: parent is null) { Tag = Tag, Layer = Layer, art = art, active = active };
        (copy.anchored, copy.localZ, copy.scale, copy.localRotation, copy.localEuler) = (anchored, localZ, scale, localRotation, localEuler);
        (copy.anchorMin, copy.anchorMax, copy.pivot, copy.sizeDelta, copy.size) = (anchorMin, anchorMax, pivot, sizeDelta, size);
        copier.Pair(this, copy);
        foreach (var component in components)
            copy.Add(copier.Blank(component));
        foreach (var child in children)
            child.CopyTree(copy, copier);
        return copy;
    }
}
