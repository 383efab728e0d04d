namespace Plinkaroo.Levels.WhipGyro;

/// <summary>
/// A spinning top rests on the square and a whip lies beside it. Pick up the whip: while it is held its lash swings by
/// itself; every stroke of the lash drives the top away from where it was struck and spins it faster. The top bounces about
/// inside its ring, gaining a little at each bounce. Won, on the top itself, once it spins at 2500 degrees a second while
/// travelling at 35 units a second: a big shake, the top glides to the middle, a flame on it flares, and sparks rise for good.
/// The level plays no sounds and no vibration.
/// </summary>
sealed class WhipGyroPage : UILevel
{
    public WhipBezierLineController lineCol = null!;
    public GyroController gyroCol = null!;
    /// <summary>Template of the flash where the lash strikes.</summary>
    public Node parPrefab = null!;
    public Node rt = null!;
    public bool isShake;
    /// <summary>Template of the rising spark.</summary>
    public Node par02Prefab = null!;
    Node contactPool = null!;
    Node sparkPool = null!;

    protected override void OnCreate()
    {
        lineCol = Node.InChildren<WhipBezierLineController>()!;
        gyroCol = Node.InChildren<GyroController>()!;
        parPrefab = Node["parPool/par"];
        par02Prefab = Node["parPool02/par"];
        rt = Node;
    }

    protected override void OnStart()
    {
        contactPool = Pool.Create(parPrefab, 5, ParReset);
        sparkPool = Pool.Create(par02Prefab, 50, Particle02Reset);
    }

    public void ParReset(Node obj) => obj.Active = false;

    public void Particle02Reset(Node obj)
    {
        foreach (var child in obj.Children)
            child.Active = false;
    }

    public Node ContactPool => contactPool;

    /// <summary>A small shake for a stroke; one at a time.</summary>
    public void ShakeScreen()
    {
        if (isShake)
            return;
        isShake = true;
        rt.ShakePosition(0.1f, new Vector3(10, 10), 10, 90, false, true).OnFixedStep().Link(Node).OnComplete(() => isShake = false);
    }

    /// <summary>The big shake of the win.</summary>
    public void LastShake() => rt.ShakePosition(0.3f, new Vector3(100, 100), 10, 90, false, true).OnFixedStep().Link(Node);

    public void HandleWin() => StartRoutine(nameof(FireAnim));

    IEnumerator FireAnim()
    {
        while (true)
        {
            GenerateLightSpark();
            yield return Rand.Float(0.3f, 0.6f);
        }
    }

    /// <summary>One spark from the top, thrown up and sideways, that grows, shrinks away and goes back to its pool.</summary>
    public void GenerateLightSpark()
    {
        var spark = Pool.Get(sparkPool);
        spark.Position = gyroCol.Node.Position.WithZ(0);
        spark.Scale = Vector3.One * 0.3f;
        spark[Rand.Int(0, spark.ChildCount)].Active = true;
        var body = spark.Get<Body>();
        body.GravityScale = IsWin ? -1 : -0.5f;
        body.AddImpulse(Rand.Float(-3, 3), Rand.Float(3, 5));
        body.Angle = Rand.Int(0, 360);
        body.AngularVelocity = Rand.Int(-180, 180);
        spark.ScaleTo(1, Rand.Float(0.7f, 1.1f)).Then(spark.ScaleTo(0, 0.2f)).OnComplete(() =>
        {
            body.Stop();
            Pool.Release(sparkPool, spark);
        });
    }

    /// <summary>A ring of sparks bursting out of a point; kept for bigger moments.</summary>
    public void SpawnSimpleExplosionFacingDirection(Vector3 worldCenterPos, float initRadius, int particleCount, float minStrength, float maxStrength, float scale)
    {
        var top = gyroCol.Node;
        for (int i = 0; i < particleCount; i++)
        {
            var spark = Pool.Get(sparkPool);
            spark.Active = true;
            spark.SetParent(top, keepWorldPose: true);
            var c = top.ToLocal(worldCenterPos).XY;
            Particle02Reset(spark);
            spark[Rand.Int(0, spark.ChildCount)].Active = true;
            var d = Rand.InUnitCircle.Normalized;
            spark.LocalAngle = d.Angle;
            spark.Scale = Vector3.One * scale;
            spark.LocalPosition = (c + d * initRadius).WithZ(0);
            var end = c + d * Rand.Float(minStrength, maxStrength);
            StartRoutine(MoveCor(spark, end, 0.1f, () => StartRoutine(ScaleCor(spark, Vector3.Zero, 0.1f, 0, () =>
            {
                spark.SetParent(sparkPool, keepWorldPose: true);
                Pool.Release(sparkPool, spark);
            }))));
        }
    }

    IEnumerator MoveCor(Node rt, Vector2 endPos, float duration, Action? onComplete)
    {
        var start = rt.LocalPosition.XY;
        for (float elapsed = 0; elapsed < duration; elapsed += Time.Delta)
        {
            rt.LocalPosition = Vector2.Lerp(start, endPos, Maths.Clamp01(elapsed / duration)).WithZ(0);
            yield return null;
        }
        rt.LocalPosition = endPos.WithZ(0);
        onComplete?.Invoke();
    }

    IEnumerator ScaleCor(Node obj, Vector3 endScale, float duration, float delay, Action? onComplete)
    {
        if (delay > 0)
            yield return delay;
        var start = obj.Scale;
        for (float elapsed = 0; elapsed < duration; elapsed += Time.Delta)
        {
            obj.Scale = Vector3.Lerp(start, endScale, Maths.Clamp01(elapsed / duration));
            yield return null;
        }
        obj.Scale = endScale;
        onComplete?.Invoke();
    }
}
