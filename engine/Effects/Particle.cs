namespace Plinkaroo.Engine;

/// <summary>One live particle.</summary>
public struct Particle
{
    /// <summary>In the world.</summary>
    public Vector3 Position;

    /// <summary>Along the world's axes, in canvas units a second.</summary>
    public Vector2 Velocity;

    /// <summary>Seconds lived; at <see cref="Life"/> it is gone.</summary>
    public float Age;

    public float Life;
    public float Size;
    public float Angle;
    public float Spin;
    public Color Color;
    internal int Look;
}
