/*
 * Carries one floating thing along a shrinking orbit around the node that caught it.
 * SetCenterObject has to run before PlantMove, which the hole then calls each frame: the radius is
 * stepped first, and the angle step places the node at that new radius. Once IsOk is set, the hole
 * counts the thing and drops it from its list.
 */
namespace Plinkaroo.Levels.BlackHole;

/// <summary>Something afloat in space. Once caught it spirals into the hole, shrinking.</summary>
sealed class BlackHolePlantController : Component
{
    Node? _centerObject;
    float _orbitSpeed;
    float _moveToCenterSpeed;
    float _orbitRadius;
    float _currentOrbitRadius;
    float _currentAngle;
    Vector3 _scale;

    /// <summary>Its share in the hole's growth.</summary>
    public float Radius { get; private set; }

    public bool IsOk { get; private set; }

    public bool IsCaught => _centerObject is not null;

    protected override void OnCreate() => Radius = Node.Get<CircleCollider>().Radius / Node.Scale.x;

    public void SetCenterObject(Node centerPoint, float orbitSpeed, float moveToCenterSpeed)
    {
        _centerObject = centerPoint;
        Tween.Value(0, 1, 0.5f, share => (_orbitSpeed, _moveToCenterSpeed) = (orbitSpeed * share, moveToCenterSpeed * share))
            .Ease(Ease.InOutSine).Link(Node);
        var offset = Node.Position.XY - centerPoint.Position.XY;
        // Starting from the present offset keeps the thing from jumping when it is caught.
        _orbitRadius = _currentOrbitRadius = offset.Length;
        _currentAngle = offset.Angle;
        _scale = Node.Scale;
    }

    public void PlantMove()
    {
        MoveToCenter();
        OrbitAroundCenter();
    }

    void MoveToCenter()
    {
        _currentOrbitRadius = MathF.Max(_currentOrbitRadius - _moveToCenterSpeed * Time.Delta, 0);
        IsOk = _currentOrbitRadius < 0.001f;
        // Testing IsOk first avoids dividing by a zero start radius. Halfway in, way is 0.5 and
        // the scale is still 0.75 of the full size.
        float way = IsOk ? 1 : 1 - _currentOrbitRadius / _orbitRadius;
        Node.Show(!IsOk).Scale = _scale * (1 - way * way);
    }

    void OrbitAroundCenter()
    {
        _currentAngle += _orbitSpeed * Time.Delta;
        Node.Position = _centerObject!.Position.XY + Vector2.FromAngle(_currentAngle, _currentOrbitRadius);
    }
}
