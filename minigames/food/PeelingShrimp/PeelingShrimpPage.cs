namespace Plinkaroo.Levels.PeelingShrimp;

/// <summary>
/// Peel the cooked shrimps: tap a shell piece, or press the shrimp and slide across its pieces, and each flies off in a splash.
/// The head takes two taps. When every shrimp of a group is bare the group leaves and the next comes in; after the second the
/// finished dish is served and the level is won.
/// </summary>
sealed class PeelingShrimpPage : UILevel
{
    /// <summary>Least time between two peeling sounds.</summary>
    const float PeelSoundGap = 0.1f;

    public Node rtPage = null!;
    public Node waterDropTemp = null!;
    Node dropPool = null!;
    float lastPeelTime = -1;

    protected override void OnStart()
    {
        rtPage = Node;
        InitWaterDrop();
        StartRoutine(GameLogic());
    }

    public void InitWaterDrop()
    {
        waterDropTemp = Node["waterDropCollection/waterDropTemp"];
        dropPool = Pool.Create(waterDropTemp, size: 50, reset: drop => drop.Active = false, parent: waterDropTemp.Parent);
    }

    IEnumerator GameLogic()
    {
        yield return WaitForShrimp("shrimpCollection1");
        yield return 0.7f;
        yield return WaitForShrimp("shrimpCollection2");
        yield return 0.7f;
        var panel = Node["winPanel"];
        foreach (var child in Node.Children.ToList())
            if (child != panel)
                child.Active = false;
        panel.Show(true);
        panel.Scale = (0, 0, 0);
        panel.KillTweens();
        _PlaySFX("wancheng");
        panel.ScaleTo(0.9090909f, 1.1f, 0.15f).Ease(Ease.InOutSine).Then(panel.ScaleTo(1, 0.1f).Ease(Ease.InOutSine));
        yield return 0.3f;
        Win();
    }

    IEnumerator WaitForShrimp(string targetName)
    {
        var group = Node[targetName];
        group.Show(true);
        ShrimpEnterScene(group, 0.4f, 0.2f);
        var announced = new HashSet<Node>();
        yield return Wait.Until(() => AllPeeled(group, announced));
        yield return 0.35f;
        foreach (var shrimp in group.Children)
            ShrimpExitScene(shrimp, 0.2f, 0.2f);
    }

    /// <summary>Whether every shrimp of the group is down to its meat; each one that gets there cracks once.</summary>
    bool AllPeeled(Node group, HashSet<Node> announced)
    {
        bool all = true;
        foreach (var shrimp in group.Children)
        {
            if (shrimp.ChildCount >= 2)
            {
                all = false;
                continue;
            }
            if (announced.Add(shrimp))
                _PlayRandomSFX("zheduan", "kaca01", "kaca02");
        }
        return all;
    }

    public void ShrimpEnterScene(Node shtimpParent, float druation, float timeOffset)
    {
        foreach (var shrimp in shtimpParent.Children)
        {
            var p = (Vector2)shrimp.LocalPosition;
            shrimp.LocalPosition = OffPage(shrimp);
            shrimp.LocalMoveTo((p.x, p.y, 0), druation + Rand.Float(0, timeOffset)).Ease(Ease.InOutSine);
        }
    }

    public void ShrimpExitScene(Node shtimp, float druation, float timeOffset)
    {
        shtimp.LeavesTheScreen();
        shtimp.LocalMoveTo(OffPage(shtimp), druation + Rand.Float(0, timeOffset)).Ease(Ease.InOutSine)
            .OnComplete(() => shtimp.Active = false);
    }

    /// <summary>Where a shrimp waits off the page: out from the group's middle, past the page's edge by its own diagonal.</summary>
    Vector3 OffPage(Node shrimp)
    {
        var p = (Vector2)shrimp.LocalPosition;
        var d = p.Normalized;
        GetIntersectionPoint(p, d, rtPage.Rect, out var edge);
        var off = edge + d * MathF.Sqrt(shrimp.Width * shrimp.Width + shrimp.Height * shrimp.Height);
        return (off.x, off.y, 0);
    }

    public static bool GetIntersectionPoint(Vector2 origin, Vector2 direction, Rect rect, out Vector2 intersectionPoint)
    {
        Vector2[] corners = [rect.Min, (rect.xMax, rect.yMin), rect.Max, (rect.xMin, rect.yMax)];
        bool found = false;
        float nearest = float.MaxValue;
        intersectionPoint = Vector2.Zero;
        for (int i = 0; i < 4; i++)
        {
            var start = corners[i];
            var edge = corners[(i + 1) % 4] - start;
            if (!LineIntersection(origin, direction, start, edge, out var hit))
                continue;
            float distance = Vector2.Distance(origin, hit);
            if (distance < nearest)
            {
                nearest = distance;
                intersectionPoint = hit;
                found = true;
            }
        }
        return found;
    }

    static float Cross(Vector2 a, Vector2 b) => a.x * b.y - a.y * b.x;

    /// <summary>Crosses the line through the first point along its direction with the segment from the second point along its own.</summary>
    public static bool LineIntersection(Vector2 lineStart1, Vector2 lineDir1, Vector2 lineStart2, Vector2 lineDir2, out Vector2 intersection)
    {
        intersection = Vector2.Zero;
        float c = Cross(lineDir1, lineDir2);
        if (MathF.Abs(c) < float.Epsilon)
            return false;
        var between = lineStart2 - lineStart1;
        float u = Cross(between, lineDir1) / c;
        if (u < 0 || u > 1)
            return false;
        float t = Cross(between, lineDir2) / c;
        intersection = lineStart1 + lineDir1 * t;
        return true;
    }

    /// <summary>A splash of drops round a world point, out to a radius in page units.</summary>
    public void WaterDropAnim1(Vector2 centerPos, float radius, int count)
    {
        float r = rtPage.ConvertLocalToWorldLength(radius);
        for (int i = 0; i < count; i++)
        {
            var u = Rand.InUnitCircle;
            float k = Rand.Float(0.6f, 1.1f);
            StartRoutine(WaterDropAnim(centerPos + u * (k * r), u));
        }
    }

    IEnumerator WaterDropAnim(Vector2 worldPos, Vector2 dir)
    {
        var drop = Pool.Get(dropPool);
        drop.Scale = (0, 0, 0);
        drop.Position = (worldPos.x, worldPos.y, 0);
        drop.Active = true;
        var body = drop.Get<Body>();
        body.Type = BodyType.Dynamic;
        body.Simulated = true;
        body.Stop();
        body.AddImpulse(dir * Rand.Float(40, 55));
        body.GravityScale = 8;
        float size = Rand.Float(0.6f, 1.2f);
        var rest = waterDropTemp.Scale;
        drop.ScaleTo(rest.x * size, rest.y * size, 0.1f).OnComplete(() => drop.ScaleTo(0, 0.2f).Ease(Ease.InSine).Delay(0.3f));
        float start = Time.Now;
        while (Time.Now - start < 0.5f)
        {
            yield return Wait.FixedStep;
            var v = body.Velocity;
            if (v.Length > 0)
                body.Angle = Vector2.SignedAngle(Vector2.Up, -v.Normalized);
        }
        Pool.Release(dropPool, drop);
    }

    public void PeelingSFX()
    {
        if (lastPeelTime >= 0 && Time.Now - lastPeelTime < PeelSoundGap)
            return;
        lastPeelTime = Time.Now;
        _PlaySFX("dameng" + Rand.Int(1, 4));
        Vibrate(Rand.Int(5, 15));
    }
}
