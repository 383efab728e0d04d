namespace Plinkaroo.Levels.ApplyMudMask;

/// <summary>
/// What the spatula and the washcloth share: held, they stand upright at full size and the eyes follow them; let go,
/// they drop onto the counter, lie down and show a shadow there.
/// </summary>
abstract class ApplyMudMaskTool : DragController<ApplyMudMaskPage>
{
    /// <summary>The size at which a tool lies on the counter.</summary>
    public const float RestScale = 0.9f;

    public Node _rtSwipPoint = null!;
    public Node _imgShadow = null!;

    /// <summary>How the tool lies on the counter: its turn, and its middle's height above the counter's top.</summary>
    public float lyingAngle, lyingHeight;

    /// <summary>How far the tool's middle keeps from the page's sides while it lies.</summary>
    public float lyingHalfWidth;

    protected float _dragAmount;
    protected float _lastPlayDragSFXTime = float.MinValue;

    public Node Rt => Node;
    public bool OnGround => _imgShadow.Active;

    protected float GroundY => page.BottomGroundTopY - page.Node.Height / 2;

    protected override void OnLateFrame()
    {
        if (IsHeld)
            page.LookAt(Node.Position.XY);
    }

    /// <summary>Keeps the tool on the page and above the counter's top.</summary>
    protected void UpdatePosition() => Node.Anchored = Node.ClampRectToCanvas(page.Node, 0, 0, page.BottomGroundTopY, 0);

    /// <summary>Falls onto the counter, faster the higher it was, turning to lie down; lands with its shadow.</summary>
    public void Drop()
    {
        Node.KillTweens();
        float restY = GroundY + lyingHeight;
        float x = Maths.Clamp(Node.Anchored.x, lyingHalfWidth - page.Node.Width / 2, page.Node.Width / 2 - lyingHalfWidth);
        float seconds = 0.3f + MathF.Max(0, Node.Anchored.y - restY) / 4000;
        Node.AnchorXTo(x, seconds * 0.6f).Ease(Ease.OutSine);
        Node.AnchorYTo(restY, seconds).Ease(Ease.OutBounce).OnComplete(Land);
        Node.LocalTurnTo(lyingAngle, seconds * 0.6f).Ease(Ease.InOutSine);
        Node.ScaleTo(RestScale, 0.1f);
    }

    /// <summary>True makes the tool free to fall when nothing holds it; false stops it where it is.</summary>
    public void SetRigidbodyState(bool isenable)
    {
        if (isenable)
            Drop();
        else
            Node.KillTweens();
    }

    protected virtual void Land() => ShowShadow();

    public void ShowShadow()
    {
        _imgShadow.KillFades();
        _imgShadow.Anchored = (Node.Anchored.x, GroundY + 10);
        _imgShadow.Show();
        _imgShadow.FadeTo(0.3f, 0.1f);
    }

    public void HideShadow()
    {
        _imgShadow.KillFades();
        _imgShadow.FadeTo(0, 0.1f).OnComplete(() => _imgShadow.Hide());
    }

    /// <summary>Counts painting drag towards the next rubbing sound.</summary>
    protected bool TryPlayMudAudioClip(float amountDelta, float every)
    {
        _dragAmount += amountDelta;
        if (_dragAmount <= 400 || Time.Now - _lastPlayDragSFXTime < every)
            return false;
        _lastPlayDragSFXTime = Time.Now;
        _dragAmount = 0;
        Vibrate(Rand.Int(8, 15));
        return true;
    }
}

/// <summary>
/// The spatula. Dipped into the bowl while held, it takes a load of mud (the page's scoop); dragged over the face, it
/// spreads the mud until that load is used up. It paints at the middle of its blade.
/// </summary>
sealed class ApplyMudMaskKnifeController : ApplyMudMaskTool
{
    /// <summary>The point of the handle that comes under the finger, from the spatula's middle.</summary>
    public Vector2 grip;

    public Node _rtMud = null!;
    public Node _touchCollider = null!;
    public BrushShape _brush;

    bool _isLocket;
    int _currentPixelCount, _stepPixelCount, _maxPixelCount;

    public bool IsLocket => _isLocket;
    public bool IsDraging => IsHeld;
    public bool HasMud => _rtMud.Active;
    public Node RTMud => _rtMud;
    public Node TouchCollider => _touchCollider;

    /// <summary>Pixels that one load spreads.</summary>
    public int StepPixelCount => _stepPixelCount;

    protected override bool Follows => !_isLocket;

    protected override void OnStart()
    {
        base.OnStart();
        _stepPixelCount = _maxPixelCount = page.Mud.LoadFor(ApplyMudMaskPage.Loads);
        _currentPixelCount = 0;
    }

    public new void Lock() => _isLocket = true;

    public void Unlock()
    {
        _isLocket = false;
        page.Mud.ResetLastPoint();
    }

    /// <summary>The end of the spatula stage: it drops and can no longer be taken.</summary>
    public void StopMove()
    {
        base.Lock();
        _isLocket = false;
        Drop();
    }

    /// <summary>Where the spatula must stand for its grip to lie under the finger, in the world.</summary>
    public Vector2 GetReactiveScreenPos() => Finger + GrabOffset;

    protected override bool CanGrab(PointerEvent e) => !_isLocket;

    protected override void OnGrab(PointerEvent e)
    {
        GrabOffset = -(grip * _ConvertUILocalToWorldLength(1) * page.Node.WorldScale.x);
        Node.KillTweens();
        Node.ScaleTo(1, 0.1f);
        Node.LocalTurnTo(0, 0.1f);
        Node.MoveTo(GetReactiveScreenPos().WithZ(Node.Position.z), 0.1f).OnUpdate(UpdatePosition);
        HideShadow();
        page.Mud.ResetLastPoint();
        _PlaySFX("kaisuo");
        Vibrate(15);
    }

    protected override void OnMove(PointerEvent e)
    {
        if (_isLocket)
            return;
        UpdatePosition();
        if (!HasMud || page.Mud.IsOk)
            return;
        int a = page.Mud.Paint(_rtSwipPoint.ScreenPosition, _brush, ref _maxPixelCount);
        _currentPixelCount += a;
        float r = Maths.Clamp01((float)_currentPixelCount / _stepPixelCount);
        _rtMud.Scaled(1 - 0.5f * r, 1 - 0.7f * r);
        if (_currentPixelCount >= _stepPixelCount || page.Mud.IsOk)
        {
            _rtMud.Hide();
            _currentPixelCount = 0;
            _maxPixelCount = _stepPixelCount;
        }
        if (a < 1)
            return;
        Vibrate(Rand.Int(5, 15));
        page.HumanShake();
        if (TryPlayMudAudioClip(e.Delta.Length / MainCanvas.Scale.x, 0.15f))
        {
            string clip = $"monaiyou{Rand.Int(3, 6)}";
            _StopSFX(clip);
            _PlaySFX(clip);
        }
    }

    protected override void OnRelease()
    {
        if (!_isLocket)
            Drop();
    }

    protected override void Land()
    {
        _PlaySFX("ka01");
        base.Land();
    }
}

/// <summary>The washcloth: wiped over the face, it takes the dried mask off, without limit. It paints at its middle.</summary>
sealed class ApplyMudMaskClothController : ApplyMudMaskTool
{
    public Node _rtModel = null!;
    public Node hit = null!;
    public BrushShape _brush;

    Cooldown squash;

    protected override bool CanGrab(PointerEvent e) => page.clothStage;

    protected override void OnGrab(PointerEvent e)
    {
        Node.KillTweens();
        Node.ScaleTo(1, 0.1f).OnUpdate(UpdatePosition);
        Node.LocalTurnTo(0, 0.1f);
        HideShadow();
        page.Mud2.ResetLastPoint();
        _PlaySFX("bunaqi");
        Vibrate(15);
    }

    protected override void OnMove(PointerEvent e)
    {
        UpdatePosition();
        if (Paint() >= 1 && TryPlayMudAudioClip(e.Delta.Length / MainCanvas.Scale.x, 0.2f))
        {
            _StopSFX("bumoca02");
            _PlaySFX("bumoca02").SetPitch(Rand.Float(0.7f, 0.8f)).SetVolume(Rand.Float(0.7f, 1));
        }
    }

    public int Paint()
    {
        int budget = 1_000_000;
        int count = page.Mud2.Paint(_rtSwipPoint.ScreenPosition, _brush, ref budget);
        if (count > 0)
        {
            ModelScaleShakeAnim();
            page.HumanShake();
            Vibrate(Rand.Int(5, 15));
        }
        return count;
    }

    void ModelScaleShakeAnim()
    {
        if (!squash.Ready(0.16f))
            return;
        _rtModel.KillTweens();
        _rtModel.ScaleTo(0.85f, 1.1f, 0.1f).Ease(Ease.InOutSine).Then(_rtModel.ScaleTo(1, 0.1f).Ease(Ease.InOutSine));
        _rtModel.LocalEuler = default;
        _rtModel.ShakeRotation(0.2f, (0, 0, 5), 20, 90, fadeOut: true);
    }

    protected override void OnRelease()
    {
        Vibrate(15);
        Drop();
    }

    protected override void Land()
    {
        base.Land();
        _rtModel.KillTweens();
        _rtModel.ScaleTo(1 / 0.83f, 0.83f, 0.1f).Ease(Ease.InOutSine)
            .Then(_rtModel.ScaleTo(0.95f, 1 / 0.95f, 0.2f).Ease(Ease.InOutSine))
            .Then(_rtModel.ScaleTo(1, 0.15f).Ease(Ease.InOutSine));
        _PlaySFX("bufangxia");
        _rtModel.LocalEuler = default;
        _rtModel.LocalTurnTo(5, 0.15f).Ease(Ease.InOutSine).Yoyo();
    }
}
