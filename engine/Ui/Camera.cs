namespace Plinkaroo.Engine;

/// <summary>A view of the world along its object's z axis. The main camera's view is the screen.</summary>
public sealed partial class Camera : Component
{
    public const float DefaultOrthoSize = 15.6f;

    /// <summary>The nearest distance, in world units, at which perspective is worked out.</summary>
    public const float Near = 0.05f;

    public static Camera Main => Game.Current.Service<Stage>().Camera;

    /// <summary>Half the height of the view in world units, while it is not a perspective one.</summary>
    public float OrthoSize { get; set; } = DefaultOrthoSize;

    public bool Perspective { get; set; }

    /// <summary>The upright angle of a perspective view, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public Layers Layers { get; set; }

    public Color Background { get; set; } = Color.White;

    /// <summary>The part of the plane z = 0 that is in view, for a camera that is not turned.</summary>
    public Rect WorldRect => Rect.Between(ScreenToWorld(Vector2.Zero), ScreenToWorld(Screen.Size));

    /// <summary>Back to the usual view: orthographic, looking at the origin from in front, with the screen canvases at z = 0.</summary>
    public void Reset()
    {
        Node.SetParent(null);
        Node.At(0, 0, -Canvas.PlaneDistance).Scaled(1).LocalEuler = Vector3.Zero;
        (OrthoSize, Perspective, FieldOfView, Layers, Background) = (DefaultOrthoSize, false, 60, Layers.All, Color.White);
        ResetEffects();
        Game.Current.Service<Stage>().FollowCamera();
    }

    /// <summary>World units from the bottom to the top of the view at a distance from the camera.</summary>
    public float ViewHeightAt(float distance) =>
        2 * (Perspective ? MathF.Max(distance, Near) * MathF.Tan(FieldOfView / 2 * Maths.Deg2Rad) : OrthoSize);

    /// <summary>A world point as seen from the camera: x right, y up, z away, in world units.</summary>
    public Vector3 WorldToView(Vector3 world) => Node.Rotation.Inverse * (world - Node.Position);

    /// <summary>Screen pixels, with the distance from the camera as z.</summary>
    public Vector3 WorldToScreen(Vector3 world)
    {
        var view = WorldToView(world);
        return (Screen.Center + view.XY * Maths.SafeDivide(Screen.Height, ViewHeightAt(view.z))).WithZ(view.z);
    }

    /// <summary>(0, 0) is the lower left corner of the view, (1, 1) the upper right.</summary>
    public Vector2 WorldToViewport(Vector3 world) => WorldToScreen(world).XY / Screen.Size;

    public Vector3 ViewportToWorld(Vector2 viewport) => ScreenToWorld(viewport * Screen.Size);

    /// <summary>The world point under a screen point, by default at the distance of the screen canvases.</summary>
    public Vector3 ScreenToWorld(Vector2 screen, float distance = Canvas.PlaneDistance) =>
        Node.Position + Node.Rotation * ((screen - Screen.Center) * (ViewHeightAt(distance) / Screen.Height)).WithZ(distance);

    public Ray ScreenRay(Vector2 screen) =>
        Perspective ? new(Node.Position, (ScreenToWorld(screen) - Node.Position).Normalized) : new(ScreenToWorld(screen, 0), Node.Forward);

    /// <summary>Where a screen point falls on an object's plane, in its own units. False when it is edge-on or flattened to nothing.</summary>
    public bool ScreenToLocal(Node node, Vector2 screen, out Vector2 local)
    {
        ref readonly var world = ref node.ToWorldMatrix;
        var ray = ScreenRay(screen);
        var offset = ray.Origin - world.Origin;
        float area = Vector3.Dot(Vector3.Cross(world.X, world.Y), ray.Direction);
        bool faces = MathF.Abs(area) > 1e-12f;
        local = faces
            ? new Vector2(Vector3.Dot(Vector3.Cross(offset, world.Y), ray.Direction), Vector3.Dot(Vector3.Cross(world.X, offset), ray.Direction)) / area
            : Vector2.Zero;
        return faces;
    }

    partial void ResetEffects();
}
