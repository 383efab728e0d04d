namespace Plinkaroo.Levels.CatchingTheCat;

/// <summary>One paw of the cat: its spot on the floor, and the stretchy leg that runs from it up to the body.</summary>
sealed class CatchingTheCatPawBundle
{
    public readonly Node rtPaw;
    public readonly Line rtLeg;

    /// <summary>The leg's paw end, in the paw's own units.</summary>
    public readonly Vector2 legPawConnectPoint;

    public readonly Vector2 originPawLocalPos;
    public readonly Vector2 originPageLocalPos;

    /// <summary>The spot of the page the paw is stuck to now: its floor spot, jittered while the cat struggles.</summary>
    public Vector2 shakePageLocalPos { get; private set; }

    float _lastShakeLegTime = float.NegativeInfinity;

    readonly string shakeId;

    public CatchingTheCatPawBundle(Node paw, Line leg, Vector2 originPageLocalPos)
    {
        rtPaw = paw;
        rtLeg = leg;
        legPawConnectPoint = paw.ToLocal(leg.Node.ToWorld(leg[0])).XY;
        originPawLocalPos = paw.LocalPosition.XY;
        this.originPageLocalPos = originPageLocalPos;
        shakePageLocalPos = originPageLocalPos;
        shakeId = $"catLeg{paw.Name}";
    }

    /// <summary>The leg's first point back onto the paw, wherever the paw is.</summary>
    public void ConnectLeg() => rtLeg[0] = rtLeg.Node.ToLocal(rtPaw.ToWorld(legPawConnectPoint.WithZ(0)));

    public void ShakeLeg()
    {
        if (Time.Now - _lastShakeLegTime <= 0.1f)
            return;
        _lastShakeLegTime = Time.Now;
        Tween.KillAll(shakeId);
        shakePageLocalPos = originPageLocalPos;
        ShakePageLocalPos(0.1f, (5, 2));
    }

    /// <summary>Shakes the floor spot about its start, 30 times in the time, at full strength to the end, and puts it back.</summary>
    public void ShakePageLocalPos(float duration, Vector2 force)
    {
        var start = shakePageLocalPos;
        const int Vibrato = 30;
        int leg = -1;
        Vector2 offset = default;
        Tween.Value(0, 1, duration, t =>
        {
            int now = Math.Min(Vibrato - 1, (int)(t * Vibrato));
            if (now != leg)
            {
                leg = now;
                var direction = Rand.InUnitCircle;
                offset = new Vector2(direction.x * force.x, direction.y * force.y);
            }
            shakePageLocalPos = t >= 1 ? start : start + offset;
        }).Linear().Id(shakeId).Link(rtLeg.Node).OnKill(() => shakePageLocalPos = start);
    }

    /// <summary>Let go of the floor: the paw springs back to the body, overshooting less each time.</summary>
    public void SpringBack()
    {
        Tween.KillAll(shakeId);
        var toward = (originPawLocalPos - rtPaw.LocalPosition.XY).Normalized.Rotated(Rand.Float(-30, 30));
        rtPaw.KillTweens();
        var steps = new (float Reach, float Seconds)[] { (100, Rand.Float(0.1f, 0.25f)), (-75, 0.2f), (50, 0.2f), (-25, 0.15f), (0, 0.1f) };
        var sequence = Tween.Sequence();
        foreach (var (reach, seconds) in steps)
            sequence.Append(rtPaw.LocalMoveTo((originPawLocalPos + toward * reach).WithZ(0), seconds).Ease(Ease.InOutSine).OnUpdate(ConnectLeg));
        sequence.Link(rtPaw);
    }
}
