namespace Plinkaroo.Engine;

/// <summary>The chainable calls that templates add clips, constraints and camera rigs with.</summary>
public static class AnimationLayout
{
    /// <summary>Adds a clip to the object's <see cref="Skeleton"/>, which is made if need be.</summary>
    public static Clip Clip(this Node node, string name, float seconds) => node.GetOrAdd<Skeleton>().Add(new Clip(name, seconds));

    /// <summary>
    /// Gives the object a camera that the screen shows: a perspective one if it has a field of view.
    /// One left at z = 0 is moved back to where the main camera stands, so that it sees that plane.
    /// </summary>
    public static Node LevelCamera(this Node node, float orthoSize = Camera.DefaultOrthoSize, float? fieldOfView = null)
    {
        if (node.LocalPosition.z == 0)
            node.LocalPosition = node.LocalPosition.WithZ(-Canvas.PlaneDistance);
        var camera = node.Add(new Camera { OrthoSize = orthoSize, Perspective = fieldOfView is not null });
        camera.FieldOfView = fieldOfView ?? camera.FieldOfView;
        return node.With<LevelCamera>();
    }

    /// <summary>Keeps the object at another's position; the offset is in its parent's units.</summary>
    public static Node Follows(this Node node, Node source, Vector3 offset = default) =>
        node.With(new PositionConstraint { Sources = [(source, 1)], Offset = offset });

    /// <summary>Keeps the object at the average position of others.</summary>
    public static Node Between(this Node node, params IEnumerable<Node> sources) =>
        node.With(new PositionConstraint { Sources = [.. sources.Select(source => (source, 1f))] });

    /// <summary>Keeps the object turned like another.</summary>
    public static Node TurnsWith(this Node node, Node source, float offset = 0) =>
        node.With(new RotationConstraint { Sources = [(source, 1)], Offset = (0, 0, offset) });
}
