namespace Plinkaroo.LevelPlay;

/// <summary>On the child that carries a piece's full outline, to be pressed or to collide. Slots ignore it: they sense only the piece's middle.</summary>
public sealed class PieceShape : Component
{
    public const string ShapeLayer = "PieceShape";
    public const string SensorLayer = "PieceSensor";

    protected override void OnCreate() => Physics.IgnoreLayers(ShapeLayer, SensorLayer);
}
