namespace Plinkaroo.Levels.BadgeMachine;

/// <summary>
/// The circle cutter. Set on the picture in the middle, its handle turns clockwise only, and a full turn cuts the circle out;
/// then it leaves the page until the next picture.
/// </summary>
sealed class BadgeMachineCutterController : Controller<BadgeMachinePage>, ISinglePointerDownHandler, ISinglePointerDragHandler, ISinglePointerUpHandler
{
    /// <summary>The handle turns by this share of the finger's turn round it.</summary>
    const float TurnGain = 0.7f;

    /// <summary>The handle's turn, in degrees, that cuts the whole circle.</summary>
    const float FullCut = 360;

    /// <summary>Turn, in degrees, that the picture gathers before it shakes, and the least time between shakes.</summary>
    const float ShakeEvery = 10, ShakeGap = 0.1f;

    /// <summary>The cutting sound stops this long after the handle last turned.</summary>
    const float QuietAfter = 0.05f;

    /// <summary>The cutting sounds, and how long each plays before another may start.</summary>
    public string[] _audioClipName = ["gezhi"];
    public float[] _audioClipDuration = [0.75f];

    Node _rt = null!, _rtHandle = null!;
    Vector2 _originLocalPos, _worldPosOffset, _lastPointerPos;
    bool _isInit;

    /// <summary>0 loose, 1 set on a picture.</summary>
    int _stateId;
    BadgeMachineImageController? _curBadgeImg;
    float _rotateAmount, _shakeAmount, _lastImgShakeTime, _lastDragTime;
    int _lastAudioClipIndex;
    float _lastAudioClipTime;

    public int State => _stateId;

    public Node Handle => _rtHandle;

    /// <summary>How much of the circle is cut, 0 to 1.</summary>
    public float Ratio => MathF.Abs(_rotateAmount / FullCut);

    protected override void OnStart() => Init();

    public void Init()
    {
        if (_isInit)
            return;
        _isInit = true;
        _rt = Node;
        _originLocalPos = Node.LocalPosition;
        _rtHandle = Node["handle"];
    }

    public bool OnSingleDown(PointerEvent e)
    {
        _worldPosOffset = Node.Position - e.World;
        if (_stateId == 1)
            _lastPointerPos = e.World;
        else
        {
            Node.KillTweens();
            Node.ScaleTo(1.1f, 0.1f);
            Node.LocalTurnTo(0, 0.1f);
            page.PlayPickSfx("cutter");
        }
        return true;
    }

    public void OnSingleDrag(PointerEvent e)
    {
        if (_stateId == 0)
        {
            Node.Position = ((Vector2)e.World + _worldPosOffset).WithZ(0);
            return;
        }
        TurnHandle(e.World);
    }

    public void OnSingleUp(bool isLostFocus, PointerEvent? e)
    {
        if (_stateId == 1)
        {
            StopAudio();
            return;
        }
        bool placed = page.TryPlacePaperCutter(Node.Position, out var centre, out var img);
        Node.KillTweens();
        Node.ScaleTo(1, 0.1f);
        if (!placed || img is null)
        {
            Node.LocalTurnTo(Rand.Float(-30, 30), 0.1f);
            Node.AnchorTo(Node.ClampPointToCanvas(page.RtScreen, 100, -100, 100, -100), 0.1f);
            return;
        }
        Node.LocalTurnTo(0, 0.1f);
        Node.MoveTo(centre.WithZ(Node.Position.z), 0.15f).Ease(Ease.OutBack).OnComplete(() => Node.SetParent(img.Node, keepWorldPose: true));
        page.PlayPutSfx("onto_machine");
        Node["turnHint"].Show();
        _stateId = 1;
        _curBadgeImg = img;
    }

    void TurnHandle(Vector2 finger)
    {
        Vector2 hub = _rtHandle.Position;
        float a = Vector2.SignedAngle(_lastPointerPos - hub, finger - hub);
        float old = _rtHandle.LocalAngle;
        if (a < 0)
        {
            _rotateAmount = MathF.Max(_rotateAmount + TurnGain * a, -FullCut);
            _rtHandle.LocalAngle = _rotateAmount;
            if (MathF.Abs(Maths.DeltaAngle(old, _rtHandle.LocalAngle)) > 0.1f)
            {
                _lastDragTime = Time.Now;
                PlayAudio();
            }
            else
            {
                StopAudio();
                _StopSFX("gezhi");
            }
        }
        _lastPointerPos = finger;
        _curBadgeImg?.CutCircle(Ratio);
        ImageShake(Maths.DeltaAngle(old, _rtHandle.LocalAngle));
        if (!Maths.Approximately(Ratio, 1))
            return;
        LeaveScene();
        CloseInteractable();
    }

    void PlayAudio()
    {
        page.VibrateContinuous();
        if (_lastAudioClipIndex != -1 && _audioClipDuration[_lastAudioClipIndex] > Time.Now - _lastAudioClipTime)
            return;
        _lastAudioClipTime = Time.Now;
        int k = Rand.Int(0, _audioClipName.Length);
        _lastAudioClipIndex = k;
        _PlaySFX(_audioClipName[k]);
    }

    void StopAudio()
    {
        if (_lastAudioClipIndex == -1)
            return;
        _StopSFX(_audioClipName[_lastAudioClipIndex]);
        _lastAudioClipIndex = -1;
    }

    protected override void OnLateFrame()
    {
        if (Time.Now - _lastDragTime > QuietAfter)
            StopAudio();
    }

    void ImageShake(float angleDelta)
    {
        _shakeAmount += MathF.Abs(angleDelta);
        if (_shakeAmount <= ShakeEvery || Time.Now - _lastImgShakeTime <= ShakeGap || _curBadgeImg is null)
            return;
        _shakeAmount = 0;
        _lastImgShakeTime = Time.Now;
        var picture = _curBadgeImg.Node;
        picture.KillTweens();
        picture.ShakePosition(0.1f, new Vector3(7, 7), 10, 90);
    }

    /// <summary>Lifts off the cut picture and slides away to the right; then the offcut comes off.</summary>
    void LeaveScene()
    {
        Node["turnHint"].Hide();
        Node.SetParent(page.Node, keepWorldPose: true);
        Node.KillTweens();
        Node.ScaleTo(1.2f, 0.15f).Ease(Ease.InOutSine);
        var img = _curBadgeImg;
        Node.After(0.1f, () => Node.LocalMoveXTo(page.RtScreen.Width * 0.5f + 1000, 0.3f).Ease(Ease.InOutSine).OnComplete(() => img?.RemoveImgMask()));
        StopAudio();
        for (int i = 0; i < 3; i++)
            _StopSFX("gezhi");
    }

    /// <summary>Comes back to its place on the table for the next picture.</summary>
    public void EnterScene()
    {
        Node.SetParent(page.Node, keepWorldPose: true);
        Node.KillTweens();
        Node.ScaleTo(1, 0.15f).Ease(Ease.InOutSine);
        Node.LocalMoveTo(_originLocalPos, 0.5f).Ease(Ease.InOutSine).OnComplete(OpenInteractable);
    }

    public void ResetMessage()
    {
        _stateId = 0;
        _rotateAmount = 0;
        _rtHandle.LocalAngle = 0;
    }

    public void OpenInteractable()
    {
        Node.Get<UIItemPointerLocker>().UnLock();
        Node.Get<Canvas>().ReceivesHits = true;
    }

    public void CloseInteractable()
    {
        Node.Get<UIItemPointerLocker>().Lock();
        Node.Get<Canvas>().ReceivesHits = false;
    }
}
