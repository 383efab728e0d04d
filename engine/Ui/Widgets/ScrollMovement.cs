namespace Plinkaroo.Engine;

/// <summary>What a scroll view does at the ends of its content.</summary>
public enum ScrollMovement
{
    /// <summary>Gives way to the finger and springs back.</summary>
    Elastic,
    Clamped,
    Unrestricted,
}
