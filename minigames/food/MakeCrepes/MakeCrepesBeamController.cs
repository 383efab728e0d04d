namespace Plinkaroo.Levels.MakeCrepes;

/// <summary>
/// The wooden spreader on the hot plate: held, it turns with the finger about the plate's middle. Every 15 degrees turned one way
/// spread the batter; turning back loses the degrees not yet counted.
/// </summary>
sealed class MakeCrepesBeamController : GrabController<MakeCrepesPage>
{
    /// <summary>Degrees turned one way that make one count of spreading.</summary>
    public float angleThreshold = 15;

    /// <summary>Spread gained per degree counted: 1,000 degrees fill the layer.</summary>
    public float ratioIncreaseFactor = 0.001f;

    /// <summary>Seconds of standing still that silence the spreading sound.</summary>
    public float angleStillThreshold = 0.05f;

    /// <summary>A turn smaller than this, in degrees, is no turn.</summary>
    const float MinTurn = 0.1f;

    public Vector3 initialVec;
    public bool isOk;
    public bool isInShake;
    public float accumulatedAngle;
    public bool isDown;
    public float sameDirectionAccumAngle;
    public int lastDirection;
    IAMB? amb_monaiyou1;
    public float lastAngle;
    public float angleStillTimer;

    protected override void OnStart()
    {
        amb_monaiyou1 = _PlayAMB("monaiyou1").SetVolume(0);
        lastAngle = NormalizeAngle(Node.LocalAngle);
    }

    protected override void OnFrame()
    {
        if (amb_monaiyou1 == null)
            return;
        if (page.isOK)
        {
            amb_monaiyou1.SetVolume(0);
            amb_monaiyou1 = null;
            return;
        }
        float a = NormalizeAngle(Node.LocalAngle);
        if (IsHeld && !isOk)
        {
            if (MathF.Abs(Maths.DeltaAngle(lastAngle, a)) > MinTurn)
            {
                amb_monaiyou1.SetVolume(1);
                angleStillTimer = 0;
            }
            else
            {
                angleStillTimer += Time.Delta;
                if (angleStillTimer > angleStillThreshold)
                    amb_monaiyou1.SetVolume(0);
            }
        }
        else
            amb_monaiyou1.SetVolume(0);
        lastAngle = a;
    }

    protected override bool CanGrab(PointerEvent e) => !isOk;

    protected override void OnGrab(PointerEvent e)
    {
        isDown = true;
        initialVec = GetVec(e);
        Node.KillTweens();
        accumulatedAngle = NormalizeAngle(Node.LocalAngle);
        Node.ScaleTo(1.1f, 0.15f);
        _PlaySFX("mutoudala");
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.8f);
    }

    protected override void OnMove(PointerEvent e)
    {
        if (isOk)
            return;
        var v = GetVec(e);
        float angle = Vector2.SignedAngle(initialVec.XY, v.XY);
        if (MathF.Abs(angle) < MinTurn)
            return;

        int direction = angle > 0 ? 1 : -1;
        if (lastDirection != 0 && lastDirection != direction)
            sameDirectionAccumAngle = 0;
        sameDirectionAccumAngle += MathF.Abs(angle);
        lastDirection = direction;

        if (sameDirectionAccumAngle >= angleThreshold)
        {
            page.Ratio = Maths.Clamp01(page.Ratio + sameDirectionAccumAngle * ratioIncreaseFactor);
            sameDirectionAccumAngle = 0;
            Services.Plugin.Vibrate(Rand.Int(5, 15), 0, Rand.Float(0.4f, 0.8f), Rand.Float(0.3f, 0.7f));
            if (!isInShake)
            {
                isInShake = true;
                Node.Parent!.ShakeRotation(0.1f, new Vector3(0, 0, 1), 20, 90, fadeOut: true).OnComplete(() => isInShake = false);
            }
        }

        accumulatedAngle += angle;
        Node.LocalEuler = new Vector3(0, 0, accumulatedAngle);

        if (page.isOK)
        {
            Node.Destroy(1);
            Release();
        }

        initialVec = v;
        Services.Plugin.Vibrate(Rand.Int(5, 15), 0, Rand.Float(0.4f, 0.8f), Rand.Float(0.3f, 0.7f));
    }

    protected override void OnRelease() => PointUp();

    protected override void OnFocus(bool focused)
    {
        // Losing focus lets go, and also settles a spreader that was pressed before and is not finished with.
        if (!focused && !IsHeld && isDown && !isOk)
            PointUp();
        base.OnFocus(focused);
    }

    /// <summary>Unit direction from the spreader's pivot to the finger, in the world.</summary>
    public Vector3 GetVec(PointerEvent e) => (e.World - Node.Position.XY).Normalized;

    /// <summary>An angle brought into -180..180.</summary>
    public static float NormalizeAngle(float angle) => Maths.Wrap180(angle);

    public void PointUp()
    {
        amb_monaiyou1?.SetVolume(0);
        Node.KillTweens();
        Node.ScaleTo(1, 0.15f);
        if (page.isOK)
        {
            amb_monaiyou1?.Stop();
            amb_monaiyou1 = null;
            isOk = true;
        }
    }
}
