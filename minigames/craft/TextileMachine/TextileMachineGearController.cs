namespace Plinkaroo.Levels.TextileMachine;

/// <summary>The winder's reel. Dragged round its middle it turns with the finger; the first 15° of turning fix the way it
/// winds for good. Turning that way winds thread; a touch that starts the other way is refused with a jolt. Let go, it springs
/// back to rest.</summary>
sealed class TextileMachineGearController : Controller<TextileMachinePage>
{
    const int NoFinger = -1000;

    public TextileMachineLineController lineCol = null!;
    public Vector3 initialVec;
    public Quaternion targetAngle;
    public Vector2 angleLimit = (-360, 360);
    public int directionSign;
    public bool isFirstDragFrame = true;
    public bool isOk;
    public bool isInShake;
    public bool isInScale;
    public bool isDown;
    public float angleAccum;
    public const float angleThreshold = 15;

    /// <summary>Progress, out of 100, per degree turned the winding way: about four and a half turns fill the reel.</summary>
    public float ratioIncreaseFactor = 0.06f;

    public int pointID = NoFinger;
    public int index;
    public bool canPlaySFX = true;

    protected override void OnCreate() => lineCol = page.Node["line"].Get<TextileMachineLineController>();

    /// <summary>The way from the reel's middle to the finger.</summary>
    public Vector3 GetVec(PointerEvent data) => (data.World - Node.Position).WithZ(0).Normalized;

    public override void OnPointerDown(PointerEvent e)
    {
        if (pointID != NoFinger || isOk || IsGameLevelPaused)
            return;
        isDown = true;
        pointID = e.Id;
        initialVec = GetVec(e);
        isFirstDragFrame = true;
        Node.KillTweens();
        targetAngle = Node.LocalRotation;
    }

    public override void OnDrag(PointerEvent e)
    {
        if (!isDown || e.Id != pointID || isOk)
            return;
        var to = GetVec(e);
        float a = Vector3.SignedAngle(initialVec, to, (0, 0, 1));
        angleAccum += a;
        if (directionSign == 0 && MathF.Abs(angleAccum) > angleThreshold)
            directionSign = angleAccum > 0 ? 1 : -1;
        int sign = a >= 0 ? 1 : -1;
        if (isFirstDragFrame && directionSign != 0 && sign != directionSign)
        {
            Refuse();
            return;
        }
        isFirstDragFrame = false;
        float z = Maths.Wrap180((targetAngle * Quaternion.AboutZ(a)).EulerAngles.z);
        targetAngle = Quaternion.AboutZ(Maths.Clamp(z, angleLimit.x, angleLimit.y));
        Node.LocalRotation = targetAngle;
        ShakeFrame();
        if (directionSign != 0 && sign == directionSign)
            Wind(a);
        initialVec = to;
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (e.Id == pointID && !isOk)
            PointUp();
    }

    protected override void OnFocus(bool focused)
    {
        if (!focused && isDown)
            PointUp();
    }

    public void PointUp()
    {
        pointID = NoFinger;
        isDown = false;
        Node.KillTweens();
        Node.LocalTurnTo(0, 0.3f).Ease(Ease.OutBack).Link(Node);
    }

    public void HandleOK()
    {
        isOk = true;
        PointUp();
    }

    /// <summary>A touch that sets off against the winding way: the crank and hub jolt and the reel is let go.</summary>
    void Refuse()
    {
        for (int i = 0; i < 2; i++)
        {
            var part = Node[i];
            part.KillTweens();
            part.ShakeRotation(0.1f, (0, 0, 8), 20, 90, fadeOut: true);
        }
        PointUp();
    }

    void ShakeFrame()
    {
        if (isInShake)
            return;
        isInShake = true;
        Node.Parent!.ShakeRotation(0.1f, (0, 0, 1), 20, 90, fadeOut: true).OnComplete(() => isInShake = false).Link(Node);
    }

    void Wind(float a)
    {
        PlayGuluSFX();
        lineCol.ratio += MathF.Abs(a) * ratioIncreaseFactor;
        if (isInScale)
            return;
        _CheckSFX("monaiyou4", 1, Maths.Lerp(1, 0.3f, lineCol.ratio));
        isInScale = true;
        var spool = lineCol.Node;
        spool.ScaleTo(1.05f, 0.952381f, 0.15f).Ease(Ease.InOutSine)
            .Then(spool.ScaleTo(1, 0.15f).Ease(Ease.InOutSine))
            .OnComplete(() => isInScale = false).Link(Node);
    }

    public void PlayGuluSFX()
    {
        if (!canPlaySFX)
            return;
        canPlaySFX = false;
        index = index == 3 ? 1 : index + 1;
        _PlaySFX("paolun0" + index).SetVolume(0.5f);
        Services.Plugin.Vibrate(Rand.Int(5, 15), 0, Rand.Float(0.4f, 0.8f), Rand.Float(0.3f, 0.7f));
        Node.After(0.15f, () => canPlaySFX = true);
    }
}
