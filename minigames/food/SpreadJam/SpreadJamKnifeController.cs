namespace Plinkaroo.Levels.SpreadJam;

/// <summary>
/// The knife: it follows one finger. Loaded, it spreads jam wherever its blade passes over the bread, until the load is spent;
/// empty, it only scoops when it touches the plate. While it scoops it does not follow the finger.
/// </summary>
sealed class SpreadJamKnifeController : Controller<SpreadJamPage>
{
    /// <summary>Where the knife lies when no finger holds it after a scoop.</summary>
    public static readonly Vector2 Rest = (345, 424.72f);

    /// <summary>Seconds between two wobbles of the bread, and the turn of the stroke, in degrees, that makes one.</summary>
    const float ShakeGap = 0.2f, ShakeTurn = 10;

    public BrushShape _brush;
    public Node _rtJam = null!, _rtSwipPoint = null!;
    public Collider _touchCollider = null!;

    public int _stepPixelCount, _currentPixelCount, _maxPixelCount;
    public Vector2 _posDelta, _curScreenPos, _lastShakeDir;
    public float _lastShakeTime;
    public int pointerId = -1000;
    public bool _isLocket, isPlayedSFX;

    public Node Rt => Node;
    public Node RtJam => _rtJam;
    public bool HasJam => _rtJam.Active;
    public Collider TouchCollider => _touchCollider;
    public bool IsDraging => pointerId != -1000;
    public bool IsLocket => _isLocket;

    protected override void OnStart() => StartRoutine(SetUp());

    IEnumerator SetUp()
    {
        yield return null;
        _stepPixelCount = _maxPixelCount = LoadPixels(page.Jam.okPrecent, page.Jam.TotelDirtyPixelCount);
        _currentPixelCount = 0;
    }

    /// <summary>
    /// The pixels that one load may spread: just over a third of what covers the slice, so that three loads always do, even
    /// where a third comes out whole.
    /// </summary>
    public static int LoadPixels(float okPrecent, int total) => (int)MathF.Floor(okPrecent * total / SpreadJamPage.Scoops) + 1;

    /// <summary>Where the knife would be under the finger now.</summary>
    public Vector2 GetReactiveScreenPos() => Camera.Main.ScreenToWorld(_curScreenPos).XY + _posDelta;

    public void Lock() => _isLocket = true;

    public void Unlock()
    {
        _isLocket = false;
        page.Jam.ResetLastPoint();
    }

    public void ClampToCanvas() => Node.Anchored = Node.ClampRectToCanvas(page.Node, 0, 0, -300, 0);

    public override void OnPointerDown(PointerEvent e)
    {
        if (IsDraging || _isLocket)
            return;
        pointerId = e.Id;
        _posDelta = Node.Position.XY - e.World.XY;
        Node.KillTweens();
        Node.ScaleTo(1, 0.1f);
        page.Jam.ResetLastPoint();
        _lastShakeDir = (0, 1);
        _curScreenPos = Vector2.Zero;
        Vibrate(15);
        _PlaySFX("bolideng");
    }

    public override void OnDrag(PointerEvent e)
    {
        if (e.Id != pointerId)
            return;
        _curScreenPos = e.Position;
        if (_isLocket)
            return;
        Node.Position = (e.World.XY + _posDelta).WithZ(0);
        ClampToCanvas();
        if (!HasJam)
            return;
        var jam = page.Jam;
        jam.UpdateLi(_rtSwipPoint);
        int n = jam.Paint(Camera.Main.WorldToScreen(_rtSwipPoint.Position), _brush, ref _maxPixelCount);
        _currentPixelCount += n;
        float p = Maths.Clamp01((float)_currentPixelCount / _stepPixelCount);
        _rtJam.Scale = (1 - 0.9f * p, 1 - 0.5f * p, 0);
        if (_currentPixelCount >= _stepPixelCount || jam.IsOk)
        {
            _rtJam.Hide();
            _currentPixelCount = 0;
            _maxPixelCount = _stepPixelCount;
        }
        if (n < 1)
            return;
        if (Time.Now - _lastShakeTime > ShakeGap)
        {
            _lastShakeTime = Time.Now;
            var d = e.Delta.Normalized;
            if (MathF.Abs(Vector2.SignedAngle(d, _lastShakeDir)) > ShakeTurn)
            {
                page.BreadShakeAnim(d);
                _lastShakeDir = d;
            }
        }
        Vibrate(Rand.Int(5, 15));
        if (isPlayedSFX)
            return;
        isPlayedSFX = true;
        _PlaySFX($"monaiyou{Rand.Int(2, 6)}").OnEnd(() => isPlayedSFX = false);
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (e.Id != pointerId)
            return;
        pointerId = -1000;
        _curScreenPos = e.Position;
        if (_isLocket)
            return;
        Node.KillTweens();
        Node.ScaleTo(0.9f, 0.1f);
        Vibrate(15);
    }

    protected override void OnFocus(bool focused)
    {
        base.OnFocus(focused);
        if (!focused && pointerId != -1000)
            pointerId = -1000;
    }
}
