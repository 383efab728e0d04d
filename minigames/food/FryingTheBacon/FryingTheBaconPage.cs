namespace Plinkaroo.Levels.FryingTheBacon;

/// <summary>
/// Drag the pan along its arc to keep tossing the rasher: every landing from above fries it one shade more.
/// Won when it reaches its last shade and the cook lifts it off. A rasher that falls out is replaced by a raw one.
/// </summary>
sealed class FryingTheBaconPage : UILevel
{
    /// <summary>Pool size of the oil droplets.</summary>
    const int DropletPool = 15;

    public FryingTheBaconHandleController _handleController = null!;
    public Node _rtOillTemp = null!;
    public Vector2 _centerPos;
    public float _radius;
    Node _oilPool = null!;

    public FryingTheBaconHandleController Handle => _handleController;

    protected override void OnCreate()
    {
        base.OnCreate();
        _rtOillTemp = Node["oilCollection/oillTemp"];
    }

    protected override void OnStart()
    {
        _handleController = Node["panHandle"].Get<FryingTheBaconHandleController>();
        _oilPool = Pool.Create(_rtOillTemp, size: DropletPool, parent: _rtOillTemp.Parent);
    }

    public void GetCirclePointAndTangent(float angleDeg, out Vector2 pointOnCircle, out Vector2 tangentDir) =>
        GetCirclePointAndTangent(_centerPos, _radius, angleDeg, out pointOnCircle, out tangentDir);

    public static void GetCirclePointAndTangent(Vector2 center, float radius, float angleDeg, out Vector2 pointOnCircle, out Vector2 tangentDir)
    {
        float a = angleDeg * Maths.Deg2Rad;
        pointOnCircle = center + radius * new Vector2(MathF.Cos(a), MathF.Sin(a));
        tangentDir = new Vector2(-MathF.Sin(a), MathF.Cos(a)).Normalized;
    }

    /// <summary>Signed angle, degrees, from the right axis to the point as seen from the arc's centre.</summary>
    public float GetAngleOnRadius(Vector2 pos) => Vector2.SignedAngle((1, 0), pos - _centerPos);

    public float GetYOnCircle(float x, bool useUpperHalf)
    {
        float root = _radius * _radius - (x - _centerPos.x) * (x - _centerPos.x);
        if (root < 0)
            return float.NaN;
        return _centerPos.y + (useUpperHalf ? 1 : -1) * MathF.Sqrt(root);
    }

    public void BaconStartFall() => Node["bacon"].Get<FryingTheBaconController>().StartFall();

    public void GameWin()
    {
        Handle.LocketGame();
        CallAfter(0.5f, Win);
    }

    public void RestartGame(float restartGameDruation)
    {
        Handle.LocketGame();
        Handle.BackOrigin();
        Node.After(restartGameDruation, Handle.RestartGame).Link(Node);
    }

    public void ThrowOillPar(Vector3 centerPos, Vector2 upDir, float radius, int count)
    {
        float m = _ConvertUILocalToWorldLength(radius);
        for (int i = 0; i < count; i++)
        {
            var dir = upDir.Rotated(Rand.Float(-65, 65));
            StartRoutine(ThrowTinyDirtyCoro(centerPos + (Vector3)(Rand.Float(0.6f, 1.1f) * m * dir), dir));
        }
    }

    public IEnumerator ThrowTinyDirtyCoro(Vector3 worldPos, Vector2 dir)
    {
        var drop = Pool.Get(_oilPool);
        drop.Scale = Vector3.Zero;
        drop.Position = worldPos;
        drop.Active = true;
        var body = drop.Get<Body>();
        body.Type = BodyType.Dynamic;
        body.AddImpulse(dir * Rand.Float(25, 35));
        body.GravityScale = 8;
        float s = Rand.Float(0.3f, 0.7f);
        drop.Scale = (_rtOillTemp.Scale.x * s, _rtOillTemp.Scale.y * s, 0);
        drop.ScaleTo(0, 0.2f).Ease(Ease.InSine).Delay(0.3f);
        for (float t = 0; t < 0.5f; t += Time.FixedStep)
        {
            yield return Wait.FixedStep;
            if (body.Velocity.Length > 0)
                body.Angle = Vector2.SignedAngle((0, 1), -body.Velocity.Normalized);
        }
        body.Stop();
        Pool.Release(_oilPool, drop);
    }
}
