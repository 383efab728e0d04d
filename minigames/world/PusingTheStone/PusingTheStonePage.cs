namespace Plinkaroo.Levels.PusingTheStone;

/// <summary>Tap fast and without a break to push the boulder up the mountain; a pause sends it back down. Won at the summit.</summary>
sealed class PusingTheStonePage : GameLevel
{
    /// <summary>Shares of the path: past the first a pause is punished, and at the second the boulder goes on by itself.</summary>
    const float SafeUntil = 0.05f, Summit = 0.86f;

    /// <summary>The longest pause allowed between pushes, in seconds.</summary>
    const float maxDelayTime = 0.35f;

    const int FallPose = 5;

    /// <summary>Shares of the path a second that the boulder slides back at the foot (x) and at the top (y).</summary>
    static readonly Vector2 processDescreaseSpeedRange = (0.05f, 0.3f);

    /// <summary>What the slope takes from the 0.05 of the path that a push is worth, at the foot (x) and at the top (y).</summary>
    static readonly Vector2 PushLoss = (0.01f, 0.04f);

    static readonly string[] pushAudioClipArray = ["hoyi01", "hoyi02"];

    public PusingTheStonePathController _pathController = null!;
    public PusingTheStoneDirController topDirController = null!;
    public PusingTheStoneDirController bottomDirController = null!;
    public PusingTheStoneSky sky = null!;
    public Node tranStone = null!;
    public Node tranHuman = null!;
    public Node tranCamera = null!;
    public Node tapHint = null!;
    public Vector2 cameraOffset;

    /// <summary>The boulder's progress along the path, from 0 at the foot.</summary>
    public float _t;
    public bool isGamePause;

    /// <summary>The boulder rolls as it moves. It does not while it slides back.</summary>
    public bool controllerRotate;

    Tween? moveTween;
    float rotateTotalAngle, lastClickTime, lastPlayTime;
    int stateIndex;

    Node Boulder => tranStone[0];

    protected override void OnStart()
    {
        float stoneRadius = Vector2.Distance(tranStone.Position, Boulder.Position);
        rotateTotalAngle = _pathController.CalculatePathLength(200) / (MathF.Tau * stoneRadius) * 360;
    }

    protected override void OnFrame()
    {
        if (isGamePause)
            return;
        if (_t >= Summit)
            ReachSummit();
        else if (_t > SafeUntil && Time.Now - lastClickTime > maxDelayTime)
            FallBack();
        else if (moveTween is not { IsActive: true })
            SlideBack();
    }

    protected override void OnLateFrame() =>
        tranCamera.Position = Vector2.Lerp(tranCamera.Position, tranStone.Position.XY + cameraOffset, 0.9f).WithZ(tranCamera.Position.z);

    public void Click()
    {
        if (isGamePause)
            return;
        tapHint.Hide();
        lastClickTime = lastPlayTime = Time.Now;
        controllerRotate = true;
        UpdateHumanState();
        MovePathFromAToB(_t, Maths.Clamp01(_t + 0.05f - ByHeight(PushLoss)), 0.2f);
        topDirController.ThrowTinyStone(scaleRange: (0.55f, 0.85f), speedRange: (15, 20));
        _PlayRandomSFX(pushAudioClipArray).SetPitch(0.8f);
        Vibrate();
        _StopSFX("shitouhonglong");
        _PlaySFX($"shitou{Rand.Int(1, 6)}");
    }

    /// <summary>A figure that goes from one value at the foot to another at the top, fastest at first.</summary>
    float ByHeight(Vector2 range) => Maths.Lerp(range.x, range.y, _t * (2 - _t));

    void UpdateStoneStage(float f)
    {
        _t = f;
        tranStone.Angle = _pathController.GetTangent(f).Angle;
        tranStone.Position = _pathController.CalculateBezierPoint(f);
        if (controllerRotate)
            Boulder.LocalAngle = -rotateTotalAngle * f;
    }

    Tween MovePathFromAToB(float a, float b, float time)
    {
        moveTween?.Kill();
        return moveTween = Tween.Value(a, b, time, UpdateStoneStage).Linear().Link(Node);
    }

    void SlideBack()
    {
        UpdateStoneStage(Maths.Clamp(_t - ByHeight(processDescreaseSpeedRange) * Time.Delta, 0, 0.995f));
        controllerRotate = false;
        if (_t < 0.001f || Time.Now - lastPlayTime <= 0.3f)
            return;
        lastPlayTime = Time.Now;
        _CheckSFX("shitouhonglong", 1, 1);
        Boulder.KillTweens();
        Boulder.ShakePosition(0.3f, new Vector3(0.03f, 0.03f, 0), 30, 50);
        Boulder.ShakeScale(0.3f, 0.014f, 30, 50, fadeOut: false);
        bottomDirController.ThrowTinyStone(scaleRange: (0.5f, 0.7f), speedRange: (40, 60));
    }

    void FallBack()
    {
        isGamePause = controllerRotate = true;
        SetHumanState(FallPose);
        Boulder["state5"].Active = true;
        _PlaySFX("nanjiaono");
        Vibrate(20);
        MovePathFromAToB(_t, 0, Maths.Lerp(0.1f, 3, _t)).Ease(Ease.InOutQuad).OnComplete(() =>
        {
            (isGamePause, stateIndex, lastClickTime) = (false, 0, Time.Now);
            Boulder["state5"].Hide();
            SetHumanState(0);
        });
    }

    void ReachSummit()
    {
        isGamePause = sky.isEnd = true;
        tranHuman.Hide();
        tranStone["shadow"].ScaleTo(0, 0.3f);
        Node["human2"].Active = true;
        StartRoutine(WinAnim(Node["human2"]));
        MovePathFromAToB(_t, 0.9999f, 0.3f).OnComplete(() =>
        {
            Boulder.Get<SpriteRenderer>().SortingOrder = 4;
            sky.StopSteam();
            Boulder.LocalMoveYTo(Boulder.Y - 0.3f, 0.1f);
            _PlaySFX("shitoufangxia");
            _PlaySFX("haha");
            Vibrate(20);
            Win();
        });
    }

    static IEnumerator WinAnim(Node human2)
    {
        var (ground, shadow) = (human2.Y, human2[0]);
        while (true)
        {
            yield return human2.ScaleTo(1.1f, 1 / 1.1f, 0.15f);
            human2.LocalMoveYTo(ground + 1, 0.1f);
            shadow.LocalMoveYTo(-2, 0.1f);
            yield return human2.ScaleTo(1 / 1.1f, 1.1f, 0.1f);
            human2.LocalMoveYTo(ground, 0.15f);
            shadow.LocalMoveYTo(0, 0.15f);
            yield return human2.ScaleTo(1, 0.15f);
        }
    }

    Node SetHumanState(int stateId)
    {
        tranHuman.ShowOnly(stateId);
        return tranHuman[stateId];
    }

    void UpdateHumanState()
    {
        var pose = SetHumanState(++stateIndex % 4).Scaled(1);
        pose.KillTweens();
        pose.Pulse(1.2f, 0.1f, 0.1f);
        foreach (var sweat in pose.Children.Where(child => child.Name.Contains("sweat")))
            Fling(sweat[0]);
    }

    static void Fling(Node drop)
    {
        drop.KillTweens();
        drop.Scaled(0).At(0, 0).Turned(0).Active = true;
        drop.ScaleTo(1, 0.1f).OnComplete(() => drop.ScaleTo(0, 0.1f).Delay(0.1f).OnComplete(() => drop.Hide()));
        drop.LocalTurnTo(Rand.Float(45, 70), 0.25f);
        drop.LocalMoveXTo(-1, 0.25f);
    }
}
