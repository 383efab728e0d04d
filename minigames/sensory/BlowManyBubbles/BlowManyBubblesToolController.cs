namespace Plinkaroo.Levels.BlowManyBubbles;

/// <summary>
/// The bubble wand. Above the soap it only goes straight down from where it hangs; in the soap it stirs within a small range,
/// and every step of stirring loads it, lets bubbles up through the jar and now and then splashes.
/// </summary>
sealed class BlowManyBubblesToolController : GrabController<BlowManyBubblesPage>
{
    public bool isok;
    bool hasInArea;
    Node rt = null!, visual = null!, bottle = null!, checkPos = null!, water_TargetPos = null!;
    WaterSurfaceVisual water = null!;
    Vector2 originAnchorPos, targetAnchorPos, lastAnchorPos;
    float targetAngle, targetAngle_forBottle;

    /// <summary>The picture's tilt at the left and right ends of the stirring range, in degrees.</summary>
    public Vector2 angleRange = (-8, 8);
    /// <summary>Movement in one physics step that counts as stirring.</summary>
    public float addThreshold = 2;
    public float AddRatio = 0.0035f;
    float lastStep;
    public float StepForBornBubble = 0.005f;
    float lastSFXStep;
    public float StepForSFX = 0.1f;
    /// <summary>How far sideways the wand stirs, and how deep below its hanging place it may go.</summary>
    public float stirReach = 110, depth = 1400;

    protected override void OnCreate()
    {
        rt = Node;
        visual = Node["visual"];
        checkPos = Node["checkPos"];
        bottle = page.Node["root/part01/bottle"];
        water_TargetPos = bottle["waterPos"];
        water = bottle["glass/water"].Get<WaterSurfaceVisual>();
        originAnchorPos = targetAnchorPos = rt.Anchored;
        targetAngle = 0;
    }

    bool TipInSoap => checkPos.Position.y <= water_TargetPos.Position.y;

    protected override bool CanGrab(PointerEvent e) => !isok;

    protected override void OnGrab(PointerEvent e)
    {
        page.Node["root/part01/dragHint"].Hide();
        Vibrate(15);
    }

    protected override void OnMove(PointerEvent e)
    {
        if (isok)
            return;
        var target = WorldToAnchoredPosition(Finger + GrabOffset);
        if (!TipInSoap)
        {
            targetAnchorPos = (originAnchorPos.x, MathF.Min(target.y, originAnchorPos.y));
            targetAngle = 0;
        }
        else
        {
            targetAnchorPos = (Maths.Clamp(target.x, originAnchorPos.x - stirReach, originAnchorPos.x + stirReach), MathF.Max(target.y, originAnchorPos.y - depth));
            Services.Plugin.Vibrate(Rand.Int(5, 15), 0, Rand.Float(0.4f, 0.8f), Rand.Float(0.3f, 0.7f));
        }
    }

    protected override void OnFrame()
    {
        if (!IsHeld || isok)
            return;
        float share = Maths.Clamp01(Time.Delta * 30);
        rt.Anchored = Vector2.Lerp(rt.Anchored, targetAnchorPos, share);
        float t = Maths.InverseLerp(originAnchorPos.x - 120, originAnchorPos.x + 120, targetAnchorPos.x);
        targetAngle = angleRange.x + (angleRange.y - angleRange.x) * t;
        visual.LocalAngle = Maths.LerpAngle(visual.LocalAngle, targetAngle, share);
        targetAngle_forBottle = -1 + 2 * t;
        bottle.LocalAngle = Maths.LerpAngle(bottle.LocalAngle, -targetAngle_forBottle, share);
        CheckEnterWater();
    }

    void CheckEnterWater()
    {
        if (TipInSoap)
        {
            if (!hasInArea)
            {
                hasInArea = true;
                water.ApplyDownwardForce(2);
                _CheckSFX("shuihua04", 1, 1);
            }
        }
        else
            hasInArea = false;
    }

    protected override void OnFixedStep() => CheckRatioAdd();

    void CheckRatioAdd()
    {
        if (TipInSoap && Vector2.Distance(rt.Anchored, lastAnchorPos) >= addThreshold && !isok)
        {
            water.angularVelocity += Rand.Float(-30, 30);
            page.Ratio += AddRatio;
            if (MathF.Floor(page.Ratio / StepForBornBubble) > lastStep)
            {
                lastStep = MathF.Floor(page.Ratio / StepForBornBubble);
                SpawnBubbleInCircle(200);
            }
            if (MathF.Floor(page.Ratio / StepForSFX) > lastSFXStep)
            {
                lastSFXStep = MathF.Floor(page.Ratio / StepForSFX);
                _CheckSFX("shuihua04", 1, 1);
                Vibrate(15);
            }
        }
        lastAnchorPos = rt.Anchored;
    }

    /// <summary>A bubble somewhere in the disc of that radius that sits just above the wand's tip.</summary>
    void SpawnBubbleInCircle(float radius)
    {
        float angle = Rand.Float(0, MathF.PI * 2);
        float distance = radius * MathF.Sqrt(Rand.Float(0, 1));
        var local = checkPos.LocalPosition.XY + new Vector2(0, radius) + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * distance;
        page.BornPar(checkPos.Parent!.ToWorld(local.WithZ(0)).XY);
    }

    /// <summary>The loaded wand springs back to where it hung and straightens; then <paramref name="callback"/>.</summary>
    public void HandleOK(Action? callback)
    {
        isok = true;
        Lock();
        rt.AnchorTo(originAnchorPos, 0.3f).Ease(Ease.OutBack).Link(Node);
        bottle.LocalTurnTo(0, 0.1f).Link(Node);
        visual.LocalTurnTo(0, 0.3f).Link(Node).OnComplete(() => callback?.Invoke());
    }

    Vector2 WorldToAnchoredPosition(Vector3 worldPos) => rt.Parent!.ToLocal(worldPos).XY;
}
