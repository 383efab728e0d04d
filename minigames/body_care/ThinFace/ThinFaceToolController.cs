namespace Plinkaroo.Levels.ThinFace;

/// <summary>
/// The face roller, dragged up and down between its rest and the top mark. Its arms open and its rollers turn as it rises; every
/// quick stroke slims her face, and a last stroke down once she is slim enough finishes the level.
/// </summary>
sealed class ThinFaceToolController : GrabController<ThinFacePage>
{
    /// <summary>The stroke figures are per frame at sixty frames a second; our frames are shorter, so a frame counts for its share.</summary>
    const float ReferenceFps = 60;

    /// <summary>Slimness past which a stroke down can finish.</summary>
    const float SlimEnough = 0.9f;

    /// <summary>How far below its rest the finished roller settles, in canvas units.</summary>
    const float SinkBelowRest = 20;

    public Node tool_L = null!, tool_R = null!;
    public Node gear_L = null!, gear_R = null!;
    public Node heighestPos = null!, lowestPos = null!;
    public Vector2 originHeightestPos, originLowestPos;
    public Node rt = null!;
    public Vector2 originPos;
    public Vector2 targetPos;
    public bool isok;
    public float inverseRatio;
    public float lastInverseRatio;
    public float thresold = 0.05f;
    public float increaseRatio = 0.001f;
    public float dropInterval = 0.05f;
    public float gearAngle;
    public float lastDropRatio;
    public bool playAltSFX;
    public bool canPlaySFX = true;

    /// <summary>A finger holds the roller.</summary>
    public bool isDown => IsHeld;

    protected override void OnCreate()
    {
        tool_L = Node["L"];
        tool_R = Node["R"];
        gear_L = tool_L[0];
        gear_R = tool_R[0];
        heighestPos = page.Node["root/heightPos"];
        lowestPos = page.Node["root/lowestPos"];
        originHeightestPos = heighestPos.Anchored;
        originLowestPos = lowestPos.Anchored;
        rt = Node;
        originPos = targetPos = Node.Position.XY;
    }

    protected override void OnStart() => StartRoutine(nameof(EyeRandom));

    protected override bool CanGrab(PointerEvent e) => !isok;

    protected override void OnGrab(PointerEvent e)
    {
        GrabOffset = Node.Position.XY - Finger;
        Node.KillTweens();
        Node.ScaleTo(1.05f, 0.15f);
        _PlaySFX("suliaoka");
        Vibrate(15);
    }

    protected override void OnMove(PointerEvent e)
    {
        if (isok)
            return;
        targetPos = (Node.Position.x, Maths.Clamp(GrabOffset.y + Finger.y, originPos.y, heighestPos.Position.y));
    }

    protected override void OnRelease()
    {
        if (!isok)
            PointUp();
    }

    public void PointUp()
    {
        Node.KillTweens();
        Node.ScaleTo(1, 0.15f);
    }

    protected override void OnFrame()
    {
        if (isok)
            return;
        UpdateToolTargetRotation();
        UpdateToolRotation();
        AddRatio();
    }

    void UpdateToolTargetRotation()
    {
        float r = page.Ratio;
        float spread = Maths.Lerp(Maths.Lerp(20, 10, r), Maths.Lerp(0, -3, r), r);
        heighestPos.Anchored = (originHeightestPos.x, Maths.Lerp(originHeightestPos.y, originHeightestPos.y - 100, r));
        lowestPos.Anchored = (originLowestPos.x, Maths.Lerp(originLowestPos.y, originLowestPos.y + 150, r));
        inverseRatio = Maths.Clamp01(Maths.InverseLerp(lowestPos.Position.y, heighestPos.Position.y, gear_L.Position.y));
        gearAngle = 540 * inverseRatio;
        tool_L.LocalAngle = spread * inverseRatio;
        tool_R.LocalAngle = -spread * inverseRatio;
    }

    void UpdateToolRotation()
    {
        var to = Vector2.Lerp(Node.Position.XY, targetPos, Maths.Clamp01(15 * Time.Delta));
        Node.Position = (to.x, to.y, 0);
        var turn = Quaternion.AboutZ(gearAngle);
        gear_L.LocalRotation = Quaternion.Slerp(gear_L.LocalRotation, turn, 10 * Time.Delta);
        gear_R.LocalRotation = Quaternion.Slerp(gear_R.LocalRotation, turn, 10 * Time.Delta);
    }

    void AddRatio()
    {
        float frames = Time.Delta * ReferenceFps;
        float d = MathF.Abs(lastInverseRatio - inverseRatio) / frames;
        if (d > 0.01f)
        {
            Vibrate(Rand.Int(5, 15));
            page.peopleShake();
            if (d > thresold)
            {
                PlaySFX();
                page.Ratio += increaseRatio * frames;
                playAltSFX = !playAltSFX;
                if (MathF.Floor(page.Ratio / dropInterval) > MathF.Floor(lastDropRatio / dropInterval))
                {
                    page.BornDropPar(gear_R.Position.XY, false);
                    page.BornDropPar(gear_L.Position.XY, true);
                    lastDropRatio = page.Ratio;
                }
            }
            else
                page.Ratio += increaseRatio / 10 * frames;
            CheckOK();
        }
        lastInverseRatio = inverseRatio;
    }

    public void PlaySFX()
    {
        if (!canPlaySFX)
            return;
        canPlaySFX = false;
        _PlaySFX(playAltSFX ? "paolun01" : "paolun03");
        playAltSFX = !playAltSFX;
        Node.After(0.15f, () => canPlaySFX = true);
    }

    /// <summary>Slim enough, and on the way down in the lower half of the stroke: done.</summary>
    public void CheckOK()
    {
        if (page.Ratio <= SlimEnough || targetPos.y >= Node.Position.y || inverseRatio >= 0.5f)
            return;
        isok = true;
        Release();
        Lock();
        PointUp();
        // Back to rest, a little lower: done with.
        Node.MoveTo((originPos.x, originPos.y - _ConvertUILocalToWorldLength(SinkBelowRest), 0), 1);
        Tween.Value(page.Ratio, 1, 0.1f, v => page.Ratio = v).Link(Node);
        page.HandleOK();
    }

    /// <summary>While held the eyes follow the roller from her lower left to lower right; left alone they glance about.</summary>
    IEnumerator EyeRandom()
    {
        var face = page.Node["root/face"];
        var eyeL = face["eyeL"][0];
        var eyeR = face["eyeR"][0];
        Vector2 eyeFollowFrom = (-20, -35), eyeFollowTo = (20, -35);
        Vector2 randomTarget = Vector2.Zero;
        float t = 0, duration = 0.5f, smoothSpeed = 18;
        Vector2 smoothTarget = eyeL.Anchored;
        while (true)
        {
            if (isDown)
                smoothTarget = Vector2.Lerp(eyeFollowFrom, eyeFollowTo, Maths.Clamp01(inverseRatio));
            else
            {
                t += Time.Delta / duration;
                smoothTarget = Vector2.Lerp(smoothTarget, randomTarget, Maths.Clamp01(t));
                if (t >= 1)
                {
                    randomTarget = Rand.InUnitCircle.Normalized * 15;
                    duration = Rand.Float(1, 2);
                    t = 0;
                    smoothTarget = eyeL.Anchored;
                }
            }
            float step = Maths.Clamp01(Time.Delta * smoothSpeed);
            eyeL.Anchored = Vector2.Lerp(eyeL.Anchored, smoothTarget, step);
            eyeR.Anchored = Vector2.Lerp(eyeR.Anchored, smoothTarget, step);
            yield return null;
        }
    }
}
