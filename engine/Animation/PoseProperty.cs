namespace Plinkaroo.Engine;

/// <summary>What a clip can change on an object.</summary>
enum PoseProperty
{
    Position,
    Rotation,
    Scale,
    Color,
    Alpha,
    Sprite,
    Active,
}
