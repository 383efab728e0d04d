namespace Plinkaroo.Levels.Champagne;

/// <summary>The bottle: follows the finger, and builds pressure while it is shaken hard. It never loses pressure during play.</summary>
sealed class ChampagneController : Controller<ChampagnePage>
{
    /// <summary>Movement in one physics step, in canvas units, above which the bottle counts as shaken.</summary>
    const float ShakeStep = 20;

    /// <summary>Movement in one physics step above which a drag sloshes the wine.</summary>
    const float SloshStep = 25;

    /// <summary>How far the wine's resting level sinks at full pressure, and how far a slosh takes it from there.</summary>
    const float SinkAtFull = 400, SloshReach = 80;

    const float PressurePerStep = 2;

    public Vector2 posDelta;
    public Node rt = null!;
    public Vector2 lastPos;
    public Vector3 targetPos;
    public Quaternion? targetRotation;
    /// <summary>Kept with the bottle's state, though nothing reads it: the page decides when bubbles are born.</summary>
    public bool bornBubble;
    public Node stopperTrans = null!;
    public bool isShaking;
    public Node stopperParent = null!;
    public Node waterRt = null!;
    public Body rb = null!;
    public float originalHeight;
    public Vector3 originAngle;
    public float currentHeight;
    public bool shouldReset;
    PressureGauge gauge = new(1000);
    public float maxPressure = 1000;
    public float subRate = 50;
    public bool readyBurst;
    public float adjustedOriginalHeight;
    public bool canSFX;
    public Vector2 lastRealPos;
    public Vector2 posVec;

    public float pressure => gauge.Value;

    public float Ratio => pressure / maxPressure;

    protected override void OnCreate()
    {
        rt = Node;
        stopperParent = Node["stopperParent"];
        stopperTrans = stopperParent["stopper"];
        waterRt = Node["inside/water"];
        rb = Node.Get<Body>();
        originalHeight = currentHeight = adjustedOriginalHeight = waterRt.Height;
        originAngle = waterRt.LocalEuler;
        lastRealPos = Node.LocalPosition.XY;
        StartRoutine(nameof(PlaySFX));
        StartRoutine(StopperParentShake());
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (readyBurst || IsPausedOrWon)
            return;
        posDelta = Node.Position.XY - e.World.XY;
        lastPos = e.Position;
        Vibrate();
        Services.Sounds.PlayEFF("boliguanda", 1, 1);
        lastRealPos = Node.LocalPosition.XY;
    }

    public override void OnDrag(PointerEvent e)
    {
        if (IsGameLevelPaused)
            return;
        var move = e.Position - lastPos;
        targetPos = (e.World.XY + posDelta).WithZ(0).ClampToScreen(0, 0, 0, 3, rt);
        lastPos = e.Position;
        float a = Maths.Clamp(move.x, -25, 25);
        targetRotation = Quaternion.AboutZ(move.y < 0 ? a : -a);
        if (readyBurst)
            return;
        if (posVec.Length > SloshStep)
        {
            subRate = 50;
            Node.KillTweens();
            currentHeight -= move.y;
            adjustedOriginalHeight = Maths.Lerp(originalHeight, originalHeight - SinkAtFull, Ratio);
            waterRt.KillTweens();
            waterRt.SizeTo((waterRt.Width, Maths.Clamp(currentHeight, adjustedOriginalHeight - SloshReach, adjustedOriginalHeight + SloshReach)), 0.1f);
            waterRt.LocalTurnTo(new Vector3(0, 0, Maths.Clamp(move.x * 0.5f, -12, 12)), 0.4f);
            shouldReset = true;
        }
        else
        {
            subRate = 300;
        }
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (readyBurst)
            return;
        canSFX = false;
        ResetAnim();
    }

    /// <summary>The wine settles at its resting level for the present pressure.</summary>
    public void ResetAnim()
    {
        waterRt.KillTweens();
        waterRt.SizeTo((waterRt.Width, adjustedOriginalHeight), 0.5f);
        waterRt.LocalTurnTo(originAngle, 0.5f);
        currentHeight = originalHeight;
        shouldReset = false;
    }

    protected override void OnFixedStep()
    {
        if (!page.IsWin && !readyBurst)
        {
            posVec = Node.LocalPosition.XY - lastRealPos;
            if (posVec.Length > ShakeStep)
            {
                AddPressure();
                canSFX = true;
            }
            else
            {
                canSFX = false;
            }
        }
        var position = rb.Position;
        rb.MovePosition(position + (targetPos.XY - position) * Maths.Clamp01(Time.FixedStep * 30));
        if (targetRotation is { } turn)
            rb.MoveRotation(Quaternion.Slerp(Quaternion.AboutZ(rb.Angle), turn, Time.FixedStep * 10).EulerAngles.z);
        lastRealPos = Node.LocalPosition.XY;
    }

    public void AddPressure()
    {
        gauge.Value = Maths.Clamp(pressure + PressurePerStep, 0, maxPressure);
        UpdateAnim();
        if (MathF.Abs(pressure - maxPressure) < 0.01f)
        {
            StopAllRoutines();
            readyBurst = true;
            page.StopAllRoutines();
            waterRt.Hide();
            page.BurtAnim();
            gauge.Value = maxPressure;
        }
    }

    /// <summary>Lets pressure out at the present rate. Nothing in the level calls it: the bottle only ever gains pressure.</summary>
    public void SubPressure()
    {
        gauge.Drain(subRate * Time.FixedStep);
        UpdateAnim();
    }

    /// <summary>The cork stretches up to twice its length as the pressure rises.</summary>
    public void UpdateAnim()
    {
        if (!readyBurst)
            stopperTrans.Scale = new Vector3(1, Maths.Lerp(1, 2, Ratio), 1);
    }

    IEnumerator PlaySFX()
    {
        while (true)
        {
            if (canSFX)
            {
                Vibrate();
                Services.Sounds.CheckEff("yaoqishui01", 1, 1);
                yield return 0.15f;
                Vibrate();
                Services.Sounds.CheckEff("yaoqishui02", 1, 1);
                yield return 0.15f;
            }
            else
            {
                yield return null;
            }
        }
    }

    IEnumerator StopperParentShake()
    {
        while (true)
        {
            if (isShaking)
            {
                float d = Maths.Lerp(0.2f, 0.1f, Ratio);
                stopperParent.KillTweens();
                stopperParent.ScaleTo(Rand.Float(1, 1.1f), Rand.Float(1, 1.1f), d).Ease(Ease.InOutSine);
                yield return d;
            }
            else
            {
                yield return null;
            }
        }
    }
}
