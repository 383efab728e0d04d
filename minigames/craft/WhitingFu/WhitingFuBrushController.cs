/*
 * Turns one finger's press, drag and lift into strokes at the brush's tip, paid for from a budget
 * of pixels that stands for ink. OnPointerDown claims the finger, OnDrag hands the tip and the
 * budget to the character's Paint, and the count of cleared pixels decides the ink picture, the
 * press or release motion and, through _painter, the sound routine. The page refills the budget
 * through InkFillAnim; while its dip plays, the pointer handlers leave moving the brush to it.
 */
namespace Plinkaroo.Levels.WhitingFu;

/// <summary>The writing brush: held by its handle, it writes at its tip while it has ink, and shows how much it has left.</summary>
sealed class WhitingFuBrushController : Controller<WhitingFuPage>
{
    public static readonly Vector2 RestAt = (375, 518);

    const int NoFinger = -1000;

    /// <summary>The brush's stamp, in cover pixels.</summary>
    const float Radius = 50;

    /// <summary>The ink picture's height in its window when full to when empty.</summary>
    const float InkDrop = 171, InkEmpty = 196;

    /// <summary>Seconds between two press or release motions, and between two writing sounds.</summary>
    const float MotionGap = 0.3f, SoundGap = 0.1f;

    /// <summary>
    /// Must match the height the scene gives the model, or the first motion would settle the brush
    /// at a different height.
    /// </summary>
    const float ModelY = 527;

    Node _rt = null!;
    int _pointerId = NoFinger;
    Node _rtBrushModel = null!;
    Node _topPoint = null!;
    Collider _touchCollider = null!;
    bool _isLock;
    float _lastDragTime = float.MinValue;
    bool _painter;
    Node _imgBrushTip = null!;
    int _theRoundCanFillPixelCount;
    int _canFillPixelCountEveryRound;
    float _lastShakeTime = float.MinValue, _lastPressTime = float.MinValue;
    float _lastSoundTime = float.MinValue;

    public Node Rt => _rt;

    public Node RtBrushModel => _rtBrushModel;

    public Collider TouchCollider => _touchCollider;

    public Node TopPoint => _topPoint;

    public bool IsDraging { get; private set; }

    public Vector2 CurTouchScreenPoint { get; private set; }

    public bool HasInk => _theRoundCanFillPixelCount > 0;

    public int InkLeft => _theRoundCanFillPixelCount;

    /// <summary>The ink of one dip.</summary>
    public int InkOfADip => _canFillPixelCountEveryRound;

    protected override void OnStart()
    {
        _rt = Node;
        _rtBrushModel = Node["model"];
        _touchCollider = Node.Get<Collider>();
        _imgBrushTip = Node["model/tipMask/tip"];
        _topPoint = Node["model/topPoint"];
        StartRoutine(SetUp());
    }

    IEnumerator SetUp()
    {
        yield return Wait.EndOfFrame;
        var cover = page.Character;
        // A third of the pixels needed to finish, rounded up so that three dips suffice: with 1000
        // points and a share of 0.95, 950 / 3 gives 317, and three dips give 951.
        _canFillPixelCountEveryRound = Maths.CeilToInt(cover.OkPrecent * cover.tmpTexPointCount / 3);
        _theRoundCanFillPixelCount = 0;
        StartRoutine(WritingSound());
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (_pointerId != NoFinger || page.IsPlayingInkAnim || _isLock)
            return;
        IsDraging = true;
        _pointerId = e.Id;
        _rt.KillTweens();
        _rt.LocalTurnTo(150, 0.1f);
        _rt.Position = e.World.WithZ(0);
        CurTouchScreenPoint = e.Position;
        page.Character.ResetLastPoint();
        _PlaySFX("dianjibi");
        Vibrate();
    }

    public override void OnDrag(PointerEvent e)
    {
        if (e.Id != _pointerId || _isLock)
            return;
        // Stored even during a dip, because the page glides the brush back to this point when the
        // dip ends.
        CurTouchScreenPoint = e.Position;
        if (page.IsPlayingInkAnim)
            return;
        _rt.Position = e.World.WithZ(0);
        var tip = Camera.Main.WorldToScreen(_topPoint.Position);
        int cleared = page.Character.Paint(tip, Radius, ref _theRoundCanFillPixelCount);
        // A dip size of zero, as before SetUp has run, counts as fully used and avoids dividing by
        // zero.
        float used = _canFillPixelCountEveryRound == 0 ? 1 : Maths.Clamp01(1 - (float)_theRoundCanFillPixelCount / _canFillPixelCountEveryRound);
        if (cleared == 0)
            ReleaseAnim(force: false);
        else
        {
            _painter = true;
            ShowInk(used);
            PressAnim();
            Vibrate(Rand.Int(8, 15));
        }
        _lastDragTime = Time.Now;
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (e.Id != _pointerId)
            return;
        // The finger is let go before the lock and dip checks, so a lift during a dip still
        // counts: the page then finds IsDraging false and sends the brush to its rest.
        _pointerId = NoFinger;
        CurTouchScreenPoint = e.Position;
        IsDraging = false;
        if (_isLock || page.IsPlayingInkAnim)
            return;
        _rt.KillTweens();
        _rt.LocalTurnTo(0, 0.1f);
        _rt.AnchorTo(RestAt, 0.1f);
        _PlaySFX("fangxiabi");
        Vibrate();
        ReleaseAnim(force: true);
    }

    /// <summary>Fills the brush with one dip of ink.</summary>
    public Tween InkFillAnim(float time)
    {
        _imgBrushTip.KillTweens();
        // The budget is full at once, while the picture takes the given time to catch up.
        _theRoundCanFillPixelCount = _canFillPixelCountEveryRound;
        return _imgBrushTip.AnchorTo((0, 0), time);
    }

    /// <summary>
    /// Nothing unlocks it again. A later lift starts no tween that would disturb the page's closing
    /// animation.
    /// </summary>
    public void Lock() => _isLock = true;

    /// <summary>A small wobble of the brush.</summary>
    public void ShakeAnim()
    {
        if (Time.Now - _lastShakeTime < MotionGap)
            return;
        _lastShakeTime = Time.Now;
        _rtBrushModel.KillTweens();
        float r = Rand.Float(1, 1.05f);
        _rtBrushModel.AnchorYTo(ModelY + 10, 0.1f).Then(_rtBrushModel.AnchorYTo(ModelY, 0.1f));
        // The x scale stays negative because the model is mirrored and rests at -1.
        _rtBrushModel.ScaleTo(-r, 1 / r, 0.1f).Then(_rtBrushModel.ScaleTo(-1, 1, 0.1f));
    }

    void ShowInk(float used)
    {
        // Squaring makes the level fall slowly at first: half used gives 171 * 0.25 = 42.75, all
        // used gives 171, and the tween below then slides it on to 196.
        _imgBrushTip.Anchored = (0, InkDrop * used * used);
        if (_theRoundCanFillPixelCount != 0)
            return;
        _imgBrushTip.KillTweens();
        _imgBrushTip.AnchorTo((0, InkEmpty), 0.1f);
    }

    void PressAnim()
    {
        if (Time.Now - _lastPressTime < MotionGap)
            return;
        _rtBrushModel.KillTweens();
        _rtBrushModel.AnchorYTo(552, 0.1f);
        _rtBrushModel.ScaleTo(-1.15f, 0.95f, 0.1f);
        _lastPressTime = Time.Now;
    }

    /// <summary>
    /// Shares _lastPressTime with PressAnim, so quick changes between clearing and not clearing
    /// don't make the brush flicker. A forced release skips the wait but restarts it, holding back
    /// a press for the next 0.3 seconds.
    /// </summary>
    void ReleaseAnim(bool force)
    {
        if (!force && Time.Now - _lastPressTime < MotionGap)
            return;
        _rtBrushModel.KillTweens();
        _rtBrushModel.AnchorYTo(ModelY, 0.1f);
        _rtBrushModel.ScaleTo(-1, 1, 0.1f);
        _lastPressTime = Time.Now;
    }

    IEnumerator WritingSound()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            if (Time.Now - _lastDragTime < 0.05f && _painter && Time.Now - _lastSoundTime > SoundGap)
            {
                _lastSoundTime = Time.Now;
                _CheckSFX("maobixiezi0" + Rand.Int(1, 3), 1, 1);
            }
            // Cleared each frame, so the sound needs a fresh drag that wiped something.
            _painter = false;
        }
    }
}
