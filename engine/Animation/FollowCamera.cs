namespace Plinkaroo.Engine;

/// <summary>A rig that follows a target in the plane and carries a camera along. The camera keeps its own depth.</summary>
public sealed class FollowCamera : Driver
{
    /// <summary>What is left of a gap after the damping time.</summary>
    const float Residue = 0.01f;

    [Transient] bool placed;
    [Transient] float noiseTime;

    /// <summary>With no target the rig stays where it is.</summary>
    public Node? Target { get; set; }

    /// <summary>The camera that is driven; the one on the screen if none is set.</summary>
    public Camera? Camera { get; set; }

    /// <summary>Half the height of the view, in world units.</summary>
    public float LensSize { get; set; } = Screen.Height / 2 / Screen.UnitsPerWorldUnit;

    /// <summary>The seconds that the rig takes to catch up, per axis; 0 follows rigidly.</summary>
    public Vector2 Damping { get; set; } = Vector2.One;

    /// <summary>Where the target is held: (0, 0) is the lower left corner of the screen, (1, 1) the upper right.</summary>
    public Vector2 ScreenPosition { get; set; } = (0.5f, 0.5f);

    /// <summary>The box round that position, in screens, in which the target moves freely. An axis set to 2 or more is never followed.</summary>
    public Vector2 DeadZone { get; set; }

    /// <summary>The world area that the view stays inside.</summary>
    public Rect? Bounds { get; set; }

    /// <summary>How far the camera shakes, in world units.</summary>
    public float NoiseAmplitude { get; set; }

    /// <summary>Roughly the shakes in a second.</summary>
    public float NoiseFrequency { get; set; } = 20;

    internal override DriveStage Stage => DriveStage.Cameras;

    Vector2 ViewSize => Screen.Size * (2 * LensSize / Screen.Height);

    /// <summary>Makes the next frame jump to the target without damping, as the first frame does.</summary>
    public void Snap() => placed = false;

    internal override void Drive()
    {
        Vector2 center = Node.Position;
        if (Target.IsAlive())
            center += Correction(Target.Position.XY - center - (ScreenPosition - Vector2.One / 2) * ViewSize);
        center = Confined(center);
        Node.Position = center.WithZ(Node.Position.z);
        var camera = Camera ?? LevelCamera.Shown;
        camera.OrthoSize = LensSize;
        camera.Node.Position = (center + Shake()).WithZ(camera.Node.Position.z);
    }

    Vector2 Correction(Vector2 error)
    {
        var slack = DeadZone * ViewSize / 2;
        var outside = error - Vector2.Clamp(error, -slack, slack);
        var correction = outside * new Vector2(CatchUp(Damping.x, DeadZone.x), CatchUp(Damping.y, DeadZone.y));
        placed = true;
        return correction;
    }

    float CatchUp(float damping, float deadZone) => deadZone >= 2 ? 0 : placed && damping > 0 ? 1 - MathF.Pow(Residue, Time.Delta / damping) : 1;

    Vector2 Confined(Vector2 center)
    {
        if (Bounds is not { } area)
            return center;
        var room = Vector2.Max(Vector2.Zero, (area.Size - ViewSize) / 2);
        return Vector2.Clamp(center, area.Center - room, area.Center + room);
    }

    Vector2 Shake()
    {
        if (NoiseAmplitude == 0)
            return Vector2.Zero;
        noiseTime += Time.Delta * NoiseFrequency;
        return new Vector2(Noise.Perlin(noiseTime, 0.3f) - 0.5f, Noise.Perlin(noiseTime, 7.6f) - 0.5f) * (2 * NoiseAmplitude);
    }
}
