namespace Plinkaroo.Engine;

public enum BodyType
{
    /// <summary>Moved by gravity, forces and collisions.</summary>
    Dynamic,

    /// <summary>Moved only by its velocity and by code; it pushes dynamic bodies.</summary>
    Kinematic,

    Static,
}
