namespace Plinkaroo.Engine;

/// <summary>The world axes along and about which a body may not be moved by the simulation.</summary>
[Flags]
public enum Locks3D
{
    None = 0,
    X = 1,
    Y = 2,
    Z = 4,
    TurnX = 8,
    TurnY = 16,
    TurnZ = 32,
    Position = X | Y | Z,
    Rotation = TurnX | TurnY | TurnZ,
    All = Position | Rotation,

    /// <summary>Keeps the body in the plane of the screen.</summary>
    Flat = Z | TurnX | TurnY,
}
