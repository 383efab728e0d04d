namespace Plinkaroo.Levels.BreakingTheGlowSticks;

/// <summary>
/// One glow stick in two fists. It draws its tube as a curve between the fists, bowed by <see cref="curve01"/>, moves
/// the fists in and turns them down as it bends, and cracks and lights up at <see cref="BreakAt"/>.
/// </summary>
sealed class BreakinGlowSticksController : Controller<BreakingTheGlowSticksPage>
{
    /// <summary>The bend at which the stick cracks.</summary>
    public const float BreakAt = 0.95f;

    /// <summary>How far off the chord the control point must lie, in the rig's units, for the stick to count as bent.</summary>
    const float StraightTolerance = 0.01f;

    public Line lr = null!;
    public Line lr_inside = null!;
    public Node posL = null!, posR = null!;
    public Node handL = null!, handR = null!;
    public Node lightObj = null!;
    public Node par = null!;
    /// <summary>The bend's middle, where the sparks fly and a finger taps.</summary>
    public Node middle = null!;
    public bool isok;
    public float curve01;
    public float maxSagRatio = 0.6f;
    public int segments = 32;
    public Vector3 bendPlaneNormalLocal = (0, 0, 1);
    public float insideInset = 0.45f;
    public float insideMargin = 0.18f;
    public int insideSegments = 24;
    public bool isInAnim;

    /// <summary>The colour it glows once cracked.</summary>
    public Color glow = Hue.Lime;

    public void Init()
    {
        var rig = Node["rig"];
        lr = rig["stick"].Get<Line>();
        lr_inside = rig["stick/stick_inside"].Get<Line>();
        posL = rig["handL/turn/posL"];
        posR = rig["handR/turn/posR"];
        handL = rig["handL"];
        handR = rig["handR"];
        lightObj = rig["light"];
        par = rig["par"];
        middle = rig["middle"];
        UpdateHandStateByRatio();
        UpdateCurveLocal();
    }

    protected override void OnFrame()
    {
        if (isok)
            return;
        UpdateHandStateByRatio();
        if (!isok)
            UpdateCurveLocal();
    }

    public void UpdateHandStateByRatio()
    {
        float r = Maths.Clamp01(curve01);
        insideMargin = Maths.Lerp(0.12f, 0.074f, r);
        handR.Anchored = (1100 - 175.54f * r, -993 - 72.5f * r);
        handL.Anchored = (-1100 + 175.54f * r, -993 - 72.5f * r);
        // The left hand is the right one mirrored, so the same turn rolls both fists down and out.
        handR[0].LocalAngle = Maths.Lerp(0, -90, r);
        handL[0].LocalAngle = Maths.Lerp(0, -90, r);
        if (r >= BreakAt && !isok)
            Break();
    }

    void Break()
    {
        par.ScaleTo(1.2f, 0.15f).Link(Node).OnComplete(() =>
        {
            foreach (var spark in par.Children)
                spark[0].ScaleTo(0, 0.1f);
        });
        Node.ShakePosition(0.1f, (20, 20, 0), vibrato: 10, randomness: 90, snapping: false, fadeOut: true).OnFixedStep();
        isok = true;
        Light();
        lr.Node.Hide();
        lightObj.Show();
        Node.ScaleTo(0.9090909f, 1.1f, 0.1f).Then(Node.ScaleTo(1, 0.1f)).Link(Node);
        _PlaySFX("kaca").SetVolume(1.3f);
        _PlaySFX("faguang");
        Vibrate(30);
        page.HandleOK();
    }

    /// <summary>The lit tube takes the cracked stick's curve, with a glow round it.</summary>
    void Light()
    {
        foreach (var part in new[] { lightObj["aura"], lightObj["tube"], lightObj["core"] })
            part.Get<Line>().Points = [.. lr.Points];
        lightObj["halo"].Anchored = middle.Anchored;
    }

    /// <summary>The tube: a quadratic curve from fist to fist, bowed upwards by the bend.</summary>
    public void UpdateCurveLocal()
    {
        Vector3 p0 = lr.Node.ToLocal(posL.Position).WithZ(0);
        Vector3 p2 = lr.Node.ToLocal(posR.Position).WithZ(0);
        float l = (p2 - p0).Length;
        if (l < 0.0001f)
        {
            lr.SetPoints(p0, p2);
            return;
        }
        var n = Vector3.Cross((p2 - p0).Normalized, bendPlaneNormalLocal).Normalized;
        if (n.SqrLength < 0.000001f)
            n = (0, 1, 0);
        if (curve01 > 0)
            n = -n;
        int count = segments;
        Vector3 p1 = (p0 + p2) / 2 + n * (l * 0.5f * maxSagRatio * MathF.Abs(curve01));
        var points = new Vector3[count];
        for (int i = 0; i < count; i++)
            points[i] = Bezier(p0, p1, p2, count == 1 ? 0 : i / (float)(count - 1));
        lr.SetPoints(points);
        middle.Anchored = Bezier(p0, p1, p2, 0.5f).XY;
        par.Anchored = middle.Anchored;
        UpdateInnerLineFromBezier(p0, p1, p2);
    }

    /// <summary>The liquid core, a little towards the inside of the bend and short of the ends.</summary>
    public void UpdateInnerLineFromBezier(Vector3 p0, Vector3 p1, Vector3 p2)
    {
        if (lr_inside == null)
            return;
        float a = Maths.Clamp01(insideMargin), b = Maths.Clamp01(1 - insideMargin);
        if (a >= b)
        {
            lr_inside.Count = 0;
            return;
        }
        int count = insideSegments;
        var points = new Vector3[count];
        for (int i = 0; i < count; i++)
        {
            float t = count == 1 ? a : Maths.Lerp(a, b, i / (float)(count - 1));
            var p = Bezier(p0, p1, p2, t);
            var tangent = 2 * (1 - t) * (p1 - p0) + 2 * t * (p2 - p1);
            if (tangent.SqrLength < 1e-8f)
                tangent = p2 - p0;
            var d = tangent.Normalized;
            Vector3 m = ((Vector3)(-d.y, d.x, 0)).Normalized;
            // A straight stick has no inside: keep one side rather than flip with rounding from point to point.
            if (Vector3.Dot(p1 - p, m) < -StraightTolerance)
                m = -m;
            float w = lr.Width * 0.5f * insideInset;
            points[i] = p + m * w;
        }
        lr_inside.SetPoints(points);
    }

    static Vector3 Bezier(Vector3 p0, Vector3 p1, Vector3 p2, float t) =>
        (1 - t) * (1 - t) * p0 + 2 * t * (1 - t) * p1 + t * t * p2;

    /// <summary>A tap's answer: the fists squeeze and the tube creaks, higher as it bends.</summary>
    public void Squeeze()
    {
        foreach (var hand in new[] { handL, handR })
            hand["turn/fist/fist"].Squash(0.92f, 0.05f, 0.1f);
        _PlaySFX("pingzimoca").SetPitch(0.8f + 0.6f * curve01).SetVolume(0.8f);
        Vibrate(12);
    }

    /// <summary>The fists give a little shudder with a tap; one at a time.</summary>
    public void ShakeHand()
    {
        if (isInAnim)
            return;
        isInAnim = true;
        handL.ShakeRotation(0.1f, (0, 0, 1), vibrato: 20, randomness: 90, fadeOut: true);
        handR.ShakeRotation(0.1f, (0, 0, 1), vibrato: 20, randomness: 90, fadeOut: true).Link(Node).OnComplete(() => isInAnim = false);
    }
}
