namespace Plinkaroo.Levels.VerovRunWheel;

/// <summary>
/// The wheel: each drag sample pushes it by the finger's turn about its hub, and it slows by itself every frame. Its speed sets
/// how fast Verov runs, and the rolling sound's volume and pitch.
/// </summary>
sealed class VerovRunWheelController : Controller<VerovRunWheelPage>
{
    /// <summary>Share of the finger's turn rate, in degrees a second, that a drag sample adds to the wheel's speed.</summary>
    const float Push = 0.05f;

    /// <summary>The wheel's top speed either way, in degrees a second.</summary>
    const float MaxSpeed = 1000;

    /// <summary>Share of its speed that the wheel keeps each frame.</summary>
    const float Keep = 0.97f;

    /// <summary>Speed at which Verov runs flat out, and the rolling sound is loudest.</summary>
    const float FullSpeed = 500;

    /// <summary>Speed above which the rolling sound plays.</summary>
    const float SoundAbove = 10;

    Node rt = null!;
    public float velocity;
    bool isOk, isPlayedSFX;
    ISFX? sfx;
    float lastTime;
    Vector2 lastDirection;

    protected override void OnCreate() => rt = Node;

    protected override void OnStart() => StartRoutine(WheelCoroutine());

    static Vector2 DirectionOf(PointerEvent e) => e.World.XY.Normalized;

    public override void OnPointerDown(PointerEvent e)
    {
        if (page.IsWin)
            return;
        lastDirection = DirectionOf(e);
        lastTime = Time.Now;
        page.Node.Find("turnHint")?.Hide();
    }

    public override void OnDrag(PointerEvent e)
    {
        if (page.IsWin)
            return;
        float dt = Time.Now - lastTime;
        // Two samples within one frame: keep the turn for the next one rather than divide by nothing.
        if (dt <= 0)
            return;
        var direction = DirectionOf(e);
        float turn = Vector2.SignedAngle(lastDirection, direction);
        lastDirection = direction;
        lastTime = Time.Now;
        velocity = Maths.Clamp(velocity + turn / dt * Push, -MaxSpeed, MaxSpeed);
        page.ShakePage();
    }

    IEnumerator WheelCoroutine()
    {
        while (true)
        {
            velocity *= Keep;
            rt.LocalAngle += velocity * Time.Delta;
            yield return null;
        }
    }

    IEnumerator WheelEndCoroutine()
    {
        while (MathF.Abs(velocity) > 0.1f)
        {
            velocity *= Keep;
            rt.LocalAngle += velocity * Time.Delta;
            yield return null;
        }
    }

    protected override void OnFrame()
    {
        if (page.IsWin && !isOk)
        {
            isOk = true;
            StartRoutine(WheelEndCoroutine());
        }
        float speed = MathF.Abs(velocity);
        page.Verov.runRatio = Maths.Clamp01(1 - Maths.Clamp01(speed / FullSpeed));
        if (!isPlayedSFX && speed > SoundAbove)
        {
            isPlayedSFX = true;
            sfx = _PlayRandomSFX("paolun01", "paolun02", "paolun03").OnEnd(() =>
            {
                isPlayedSFX = false;
                sfx = null;
            });
        }
        if (sfx is not null)
        {
            float v = Maths.Clamp01(speed / FullSpeed);
            sfx.SetVolume(v);
            sfx.SetPitch(1 + 0.1f * v);
        }
    }

    protected override void OnDestroy()
    {
        sfx?.Stop();
        sfx = null;
    }
}
