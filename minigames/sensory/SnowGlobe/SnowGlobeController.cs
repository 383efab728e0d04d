namespace Plinkaroo.Levels.SnowGlobe;

/// <summary>
/// The globe: it follows the finger, tilting with the way it goes, and every physics step in which it moves fast adds to
/// its pressure. Full, it settles in the middle with a bounce.
/// </summary>
sealed class SnowGlobeController : Controller<SnowGlobePage>
{
    /// <summary>Local units in one physics step above which a move counts as a shake.</summary>
    const float ShakeDistance = 50;

    const float PressureStep = 2;

    /// <summary>The most a drag tilts the globe, in degrees.</summary>
    const float MostTilt = 25;

    /// <summary>The least time between two shake sounds.</summary>
    const float SoundGap = 0.5f;

    /// <summary>How fast the globe closes on the finger and on its tilt, a second.</summary>
    const float Follow = 30, TiltFollow = 10;

    /// <summary>World units kept clear at the top of the screen, for the buttons there.</summary>
    const float TopMargin = 3;

    public Node rt = null!;
    public Body rb = null!;
    public Vector2 posDelta;
    public Vector2 targetPos;
    public float? targetRotation;
    public Vector2 lastPos;
    public Vector2 lastRealPos;
    public float pressure;
    public float maxPressure = 650;
    public bool canSFX = true;
    public float timer;
    public IAMB amb_BGM4_1 = null!;
    public bool isOk;

    protected override void OnCreate()
    {
        rt = Node;
        rb = Node.Get<Body>();
        lastRealPos = rt.LocalPosition;
    }

    protected override void OnStart() => amb_BGM4_1 = _PlayAMB("BGM4.1").SetVolume(0);

    public override void OnPointerDown(PointerEvent e)
    {
        if (isOk)
            return;
        posDelta = rt.Position.XY - e.World.XY;
        Vibrate(15);
        _PlaySFX("bolideng");
        Node["inside"].Squash(1.04f, 0.05f, 0.1f);
    }

    public override void OnDrag(PointerEvent e)
    {
        if (isOk)
            return;
        targetPos = (e.World.XY + posDelta).ClampToScreen(0, 0, 0, TopMargin, rt);
        float dx = e.Position.x - lastPos.x, dy = e.Position.y - lastPos.y;
        float tilt = Maths.Clamp(dx, -MostTilt, MostTilt);
        targetRotation = dy < 0 ? tilt : -tilt;
        lastPos = e.Position;
    }

    protected override void OnFixedStep()
    {
        if (isOk)
            return;
        if (((Vector2)rt.LocalPosition - lastRealPos).Length > ShakeDistance)
        {
            AddPressure();
            if (isOk)
                return;
            if (canSFX)
            {
                _PlaySFX($"xue0{Rand.Int(1, 3)}");
                canSFX = false;
            }
        }
        var position = rb.Position;
        rb.MovePosition(position + (targetPos - position) * Maths.Clamp01(Follow * Time.FixedStep));
        if (targetRotation is { } angle)
            rb.MoveRotation(Maths.LerpAngle(rb.Angle, angle, TiltFollow * Time.FixedStep));
        lastRealPos = rt.LocalPosition;
    }

    protected override void OnFrame()
    {
        if (canSFX)
            return;
        timer += Time.Delta;
        if (timer > SoundGap)
        {
            canSFX = true;
            timer = 0;
        }
    }

    public void AddPressure()
    {
        pressure = Maths.Clamp(pressure + PressureStep, 0, maxPressure);
        if (MathF.Abs(pressure - maxPressure) >= 0.01f)
            return;
        _PlaySFX("bolipingfangxia");
        amb_BGM4_1.FadeVolumeTo(1, 0.5f);
        isOk = true;
        pressure = maxPressure;
        StartRoutine(PlayWinAnimation());
    }

    public IEnumerator PlayWinAnimation()
    {
        const float settle = 0.3f;
        Vector3 start = rt.Position;
        float startAngle = Maths.Wrap180(rt.Angle);
        for (float elapsed = 0; elapsed < settle;)
        {
            elapsed += Time.Delta;
            float t = OutBack(Maths.Clamp01(elapsed / settle));
            rt.Position = start + Maths.Clamp01(t) * (Vector3.Zero - start);
            rt.Angle = Maths.Lerp(startAngle, 0, Maths.Clamp01(t));
            yield return null;
        }
        page.WinState01();
        yield return ScaleAnimation((1 / 1.1f, 1.1f, 1.1f), 0.15f);
        yield return ScaleAnimation((1.1f, 1 / 1.1f, 1 / 1.1f), 0.15f);
        yield return ScaleAnimation((1, 1, 1), 0.15f);
        page.WinState02();
    }

    public IEnumerator ScaleAnimation(Vector3 targetScale, float duration)
    {
        var from = rt.Scale;
        for (float elapsed = 0; elapsed < duration;)
        {
            elapsed += Time.Delta;
            rt.Scale = Vector3.Lerp(from, targetScale, Maths.Clamp01(elapsed / duration));
            yield return null;
        }
        rt.Scale = targetScale;
    }

    /// <summary>Back ease-out.</summary>
    public static float OutBack(float t) => 1 + 2.70158f * MathF.Pow(t - 1, 3) + 1.70158f * MathF.Pow(t - 1, 2);
}
