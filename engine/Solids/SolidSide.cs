namespace Plinkaroo.Engine;

/// <summary>The six sides of a solid. The front faces -z, towards the usual camera.</summary>
public enum SolidSide
{
    Front,
    Back,
    Left,
    Right,
    Top,
    Bottom,
}
