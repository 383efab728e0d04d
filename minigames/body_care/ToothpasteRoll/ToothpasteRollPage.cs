/*
 * Turns downward drags over a toothpaste tube into one growing roll fraction, and draws the tube,
 * the roll and the paste from it. AdmitsHit limits touches to a range that travels with the roll;
 * OnSingleDrag adds up the travel and hands the fraction to UpdateRatio. UpdateRatio compares it
 * with _lastRatio, so that one-off steps run only as their threshold is crossed, and stores it
 * last. At _endRatio, Finish locks the input, lands the paste on the brush and calls Win. The
 * scene must fill _pointsGroup with three shapes before the paste comes, since they are read by
 * index.
 */
namespace Plinkaroo.Levels.ToothpasteRoll;

/// <summary>
/// Roll the nearly empty tube up from its end by dragging down over the roll. From 30 % a worm of paste swells out of
/// the nozzle; at 91 % it drops onto the toothbrush and the level is won.
/// </summary>
sealed class ToothpasteRollPage : UILevel, IHitFilter, ISinglePointerDownHandler, ISinglePointerDragHandler
{
    /// <summary>Roll fractions at which the fold shows, the roll shows, the roll starts down, the paste comes and the far roll end shows.</summary>
    const float FoldAt = 0.001f, RollAt = 0.02f, MoveAt = 0.05f, PasteAt = 0.3f, LeftEndAt = 0.8f;

    /// <summary>Share of the finger's downward travel that rolls the tube.</summary>
    const float RollPerTravel = 0.1f;

    /// <summary>The tube's drawn share before the roll starts down, and once it is all rolled.</summary>
    const float FullFill = 0.9f, EmptyFill = 0.25f;

    public Node _rtToothPaste = null!;
    public Node _imgToothPaste = null!;
    public Node _rtRollItem = null!;
    public Node _rtToothPasteTop = null!;
    public Vector2 _originToothPasteLocalScale;
    public Node _rtTouchRange = null!;
    public Node _rtRightCircle = null!;
    public Node _rtLeftCircle = null!;
    public CanvasGroup _canvasGroupRightCircle = null!;
    public Node _rtContent = null!;
    /// <summary>
    /// Downward travel so far, already scaled by RollPerTravel. Nothing subtracts from it, so the
    /// tube can't unroll.
    /// </summary>
    public float _dragAmount;
    /// <summary>
    /// With RollPerTravel at 0.1, a full roll takes 15000 units of finger travel, and the win at
    /// 0.91 takes 13650.
    /// </summary>
    public float _maxDragAmount = 1500;
    public float _lastRatio;
    public SplineShape _pasteShapeController = null!;
    public UIItemPointerLocker _pointerLocker = null!;
    public float _endRatio = 0.91f;
    public float _sfxDragAmount;
    /// <summary>
    /// Starts in the past, so that the 0.3 s gap doesn't silence the first drag sound.
    /// </summary>
    public float _lastPlayDragSFXTime = -10;
    public List<float> _squeezeSfxRatioList = [0.31f, 0.4f, 0.5f, 0.6f, 0.7f, 0.8f, 0.9f];
    public float _lastShakeTime;
    public float _lightShakeAmount;
    /// <summary>
    /// Index 0 is the paste as it swells, 1 hanging at full length, 2 lying on the bristles.
    /// </summary>
    public List<ToothpasteRollPointInfoGroup> _pointsGroup = [];

    /// <summary>The tube's faces: calm, straining while it is rolled, and glad once the paste is on the brush.</summary>
    public Node faces = null!;
    float lastRolled = -10;

    protected override void OnStart()
    {
        _rtToothPaste = Node["toothpaste"];
        // The tube's node is also its filled picture, so FillAmount and the shakes act on the same
        // node.
        _imgToothPaste = _rtToothPaste;
        _rtRollItem = _rtToothPaste["rollItem"];
        _rtToothPasteTop = _rtToothPaste["toothPasteTop"];
        _rtTouchRange = _rtToothPaste["firstTouchRange"];
        _rtRightCircle = _rtRollItem["rightCircle"];
        _rtLeftCircle = _rtRollItem["leftCircle"];
        _canvasGroupRightCircle = _rtRightCircle[0].GetOrAdd<CanvasGroup>();
        _rtContent = _rtRollItem["print/content"];
        _pasteShapeController = _rtToothPaste["paste"].Get<SplineShape>();
        // Taken before any squash, because ResetTube and Squash both return the tube to this
        // scale.
        _originToothPasteLocalScale = _rtToothPaste.Scale.XY;
        _pointerLocker = Node.Get<UIItemPointerLocker>();
        faces = _rtToothPaste["faces"];
    }

    public bool AdmitsHit(Vector2 screenPoint) => _rtTouchRange.ContainsScreenPoint(screenPoint);

    public bool OnSingleDown(PointerEvent e)
    {
        // Already over the limit of 50 in TryPlayMudAudioClip, so the first drag after a touch can
        // sound at once.
        _sfxDragAmount = 100;
        Node.Find("arrows")?.Hide();
        return true;
    }

    public void OnSingleDrag(PointerEvent e)
    {
        // The dot product keeps only the downward part: a delta of (30, -50) gives 50, and an
        // upward move gives a negative amount, which is dropped.
        float amount = Vector2.Dot(e.Delta, (0, -1));
        if (amount <= 0)
            return;
        _dragAmount += amount * RollPerTravel;
        float ratio = Maths.Clamp01(_dragAmount / _maxDragAmount);
        // This runs before the drag sound, because crossing the fold or roll threshold sets
        // _sfxDragAmount to 100 and so lets the sound play in the same drag.
        UpdateRatio(ratio, true);
        TryPlayMudAudioClip(amount * RollPerTravel);
        lastRolled = Time.Now;
        if (ratio < _endRatio)
        {
            LightShake(amount);
            return;
        }
        Finish();
    }

    void Finish()
    {
        _pointerLocker.Lock();
        var paste = _pasteShapeController.Node;
        var brush = Node["toothbrush"];
        // Once it is the brush's child, the paste no longer shakes with the tube, and pastePoint's
        // local position is in the same space as its own.
        paste.SetParent(brush, keepWorldPose: true);
        paste.LocalMoveTo(brush["pastePoint"].LocalPosition, 0.2f);
        paste.LocalTurnTo(0, 0.2f);
        Tween.Value(0, 1, 0.2f, t => Blend(_pointsGroup[1], _pointsGroup[2], t)).Link(Node);
        brush.KillTweens();
        brush.LocalTurnTo(3, 0.1f).OnComplete(() => brush.LocalTurnTo(0, 0.1f).Ease(Ease.InOutSine));
        // Rolls up the remaining share. The paste is left out, since the tween above is already
        // blending its points towards the lying shape.
        Tween.Value(_lastRatio, 1, 0.2f, value => UpdateRatio(value, false)).Link(Node);
        HardShake(4);
        _rtRollItem["shadow"].ScaleXTo(0.76f, 0.2f);
        _PlaySFX("lababa01");
        Vibrate(20);
        // Waits as long as the landing and the last of the rolling take, so the win comes with the
        // paste in place.
        CallAfter(0.2f, Win);
    }

    protected override void OnFrame()
    {
        // Stops at the win, or it would hide the joy face again on the next frame.
        if (!IsWin)
            faces.ShowOnly(Time.Now - lastRolled < 0.25f ? "squeeze" : "calm");
    }

    /// <summary>Lays out the tube, the roll and the paste for a roll fraction.</summary>
    public void UpdateRatio(float ratio, bool updatePaste)
    {
        // One large step can cross this threshold and the next together; the fold is then shown
        // here and hidden below, so the order of the two blocks matters.
        if (ratio >= FoldAt && _lastRatio < FoldAt)
        {
            _rtToothPasteTop.Show();
            _imgToothPaste.FillAmount = FullFill;
            _sfxDragAmount = 100;
            HardShake(1);
        }
        if (ratio >= RollAt && _lastRatio < RollAt)
        {
            _rtToothPasteTop.Hide();
            _rtRollItem.Show();
            _imgToothPaste.FillAmount = FullFill;
            _sfxDragAmount = 100;
            HardShake(1);
        }
        TryPlaySqueezeSfx(_lastRatio, ratio);
        var paste = _pasteShapeController.Node;
        if (ratio >= PasteAt && updatePaste)
        {
            if (_lastRatio < PasteAt)
            {
                paste.Show();
                paste.Scale = Vector3.Zero;
                paste.ScaleTo(1, 0.2f).Ease(Ease.OutBack);
            }
            // The swelling shape runs to the hanging one over the rest of the roll: at 0.65 the
            // blend is (0.65 - 0.3) / 0.7, or one half.
            Blend(_pointsGroup[0], _pointsGroup[1], Maths.Clamp01((ratio - PasteAt) / (1 - PasteAt)));
        }
        if (ratio >= LeftEndAt)
        {
            if (_lastRatio < LeftEndAt)
                _rtLeftCircle.Show();
            // The far end grows over the last fifth of the roll: at 0.9, a is about 0.5, which
            // gives a scale of (0.85, 0.935).
            float a = (ratio - LeftEndAt) / 0.19999999f;
            var small = new Vector3(0.7f, 0.87f, 1);
            _rtLeftCircle.Scale = small + (Vector3.One - small) * Maths.Clamp01(a);
            _rtLeftCircle.Anchored = (Maths.Lerp(-283, -356.4f, Maths.Clamp01(a)), -6.789795f);
        }
        if (ratio >= MoveAt)
        {
            // At a ratio of 0.525, a is 0.5: the roll lies at y 174 with height 318, and the
            // tube's fill is 0.575.
            float a = Maths.Clamp01((ratio - MoveAt) / (1 - MoveAt));
            _rtRollItem.Anchored = (-6, Maths.Lerp(750, -402, a));
            _rtRollItem.Size = (750, Maths.Lerp(168, 468, a));
            _rtContent.Anchored = (32, Maths.Lerp(840, 163, a));
            _rtRightCircle.Scale = (0.4f + 0.6f * a, 0.3f + 0.7f * a, 0);
            _rtRightCircle.Anchored = (Maths.Lerp(346.5f, 334, a), 12.2f);
            _imgToothPaste.FillAmount = Maths.Lerp(FullFill, EmptyFill, a);
            // The touch range follows the roll down, so a new stroke has to start on the roll
            // where it now lies.
            _rtTouchRange.Anchored = (_rtTouchRange.Anchored.x, _rtRollItem.Anchored.y);
            var end = _rtRightCircle[0];
            // The child shrinks from double size as its parent grows, so the end starts at 0.4 * 2
            // = 0.8 of its width and finishes at 1.
            end.Scale = new Vector3(2, 2, 1) + (Vector3.One - new Vector3(2, 2, 1)) * a;
            end.LocalPosition = (0, -41 + 41 * a, 0);
        }
        _lastRatio = ratio;
    }

    /// <summary>Moves every point of the paste from its place in one shape towards its place in another.</summary>
    void Blend(ToothpasteRollPointInfoGroup from, ToothpasteRollPointInfoGroup to, float t)
    {
        // Points are paired by index, so both shapes need at least as many entries as the paste
        // has points.
        for (int i = 0; i < _pasteShapeController.Points.Count; i++)
        {
            var (a, b) = (from.Infos[i], to.Infos[i]);
            var point = _pasteShapeController[i];
            point.Position = Vector2.Lerp(a.Point, b.Point, t);
            point.LeftTangent = Vector2.Lerp(a.LT, b.LT, t);
            point.RightTangent = Vector2.Lerp(a.RT, b.RT, t);
        }
    }

    void TryPlaySqueezeSfx(float lastRatio, float curRatio)
    {
        // Must run before _lastRatio is updated. A step from 0.35 to 0.55 passes 0.4 and 0.5 and
        // plays a sound for each.
        foreach (float threshold in _squeezeSfxRatioList)
            if (_lastRatio < threshold && threshold <= curRatio)
                _PlayRandomSFX("monaiyou4", "monaiyou5");
    }

    void TryPlayMudAudioClip(float amountDelta)
    {
        _sfxDragAmount += amountDelta;
        Vibrate(Rand.Int(8, 15));
        // The amount is the scaled one, so 50 here is 500 units of finger travel.
        if (_sfxDragAmount > 50 && Time.Now - _lastPlayDragSFXTime > 0.3f)
        {
            _sfxDragAmount = 0;
            _lastPlayDragSFXTime = Time.Now;
            _StopSFX("bunaqi");
            _PlaySFX("bunaqi");
        }
    }

    void ResetTube()
    {
        _rtToothPaste.Scale = ((Vector3)_originToothPasteLocalScale).WithZ(0);
        _rtToothPaste.LocalAngle = 0;
        _rtToothPaste.KillTweens();
    }

    public void HardShake(float scale)
    {
        // Clears the light shake's count, so another 300 units of travel must build up before one
        // can replace this shake.
        _lastShakeTime = 0;
        _lightShakeAmount = 0;
        ResetTube();
        Squash(1.13f);
        _rtToothPaste.ShakeRotation(0.2f, scale * 5, 2, 90, fadeOut: false, harmonic: true);
    }

    public void LightShake(float shakeAmount)
    {
        _lightShakeAmount += shakeAmount;
        // Takes unscaled finger travel, and needs both more than 300 units and a gap of over 0.3 s
        // since the last light shake.
        if (_lightShakeAmount <= 300 || Time.Now - _lastShakeTime <= 0.3f)
            return;
        _lastShakeTime = Time.Now;
        _lightShakeAmount = 0;
        ResetTube();
        Squash(1.07f);
        _rtToothPaste.ShakeRotation(0.3f, 3.5f, 2, 90, fadeOut: true, harmonic: true);
    }

    /// <summary>
    /// Widens the tube and brings it back, 0.12 s each way. Callers run ResetTube first, so that an
    /// earlier squash doesn't pull against this one.
    /// </summary>
    void Squash(float wide)
    {
        float x = _originToothPasteLocalScale.x;
        _rtToothPaste.ScaleXTo(wide * x, 0.12f).Ease(Ease.InOutSine)
            .OnComplete(() => _rtToothPaste.ScaleXTo(x, 0.12f).Ease(Ease.InOutSine));
    }
}

/// <summary>One point of a paste shape: where it lies and its two handles.</summary>
sealed class toothpasteRollPointInfo(float index, Vector2 point, Vector2 lT, Vector2 rT)
{
    public float _index = index;
    public Vector2 _point = point;
    public Vector2 _lT = lT;
    public Vector2 _rT = rT;

    /// <summary>
    /// Blend goes by the place in the list and doesn't read this value.
    /// </summary>
    public float Index => _index;
    public Vector2 Point => _point;
    public Vector2 LT => _lT;
    public Vector2 RT => _rT;
}

/// <summary>A whole paste shape, a point for each point of the paste's outline, in order.</summary>
sealed class ToothpasteRollPointInfoGroup
{
    public List<toothpasteRollPointInfo> pointInfos = [];

    public List<toothpasteRollPointInfo> Infos => pointInfos;

    public void AppendInfo(toothpasteRollPointInfo info) => pointInfos.Add(info);
}
