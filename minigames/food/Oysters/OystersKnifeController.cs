namespace Plinkaroo.Levels.Oysters;

/// <summary>
/// The oyster knife. Carried, it follows the finger and snaps into the current stage's place once its tip comes near; there a new
/// press twists it to and fro. The blade may turn only a little at first, further as it works its way in; the total turned frees
/// the part.
/// </summary>
sealed class OystersKnifeController : Controller<OystersPage>
{
    const int Free = -1000, Locked = -9999;

    /// <summary>Where the knife sits below the place it pries at once snapped in, and how far it first backs off.</summary>
    static readonly Vector3 SnappedAt = (0, -175, 0), WindUp = (0, -300, 0);

    /// <summary>Turning that sinks the knife right in, and turning that frees the part, in degrees.</summary>
    public const float SinkTurn = 600, FreeTurn = 750;

    /// <summary>Distance from its place over which the knife still counts as barely in.</summary>
    const float Depth = 135;

    /// <summary>Where the knife is thrown aside after the top shell, and after the meat.</summary>
    static readonly Vector2 AsideAfterShell = (122, -888), AsideAtEnd = (395, -488);

    const int CarriedOrder = 22;

    public Node _rt = null!, _rtModel = null!;
    public Canvas _canvas = null!;
    public int _pointerId = Free;
    public bool _isSpraing;
    public Vector3 _worldDeltaPos;
    public Vector2 _curScreenPos;
    public Vector2 _sprayAngleRange = (-28, 28), _minSprayAngleRange = (-10, 10);
    public float _curRotateAngle, _rotateAmount, _lastRatio;
    public Vector2 _lastPointerDownWorldPos;
    public Vector3 _originModelLocalPos;
    public float _lastPlayVFXTime = -1;

    protected override void OnCreate()
    {
        _rt = Node;
        _rtModel = Node["model"];
        _canvas = Node.Get<Canvas>();
    }

    public void SetRotation(Vector2 pivot, float rotation)
    {
        _rtModel.Pivot = pivot;
        _rtModel.LocalAngle = rotation;
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (_pointerId != Free)
            return;
        _pointerId = e.Id;
        _rt.KillTweens();
        if (_isSpraing)
        {
            _rt.ScaleTo(1.02f, 0.1f);
            _lastPointerDownWorldPos = e.World.XY;
            return;
        }
        _canvas.SortingOrder = CarriedOrder;
        _rt.ScaleTo(1.1f, 0.1f);
        _worldDeltaPos = _rt.Position - e.World;
    }

    public override void OnDrag(PointerEvent e)
    {
        if (e.Id != _pointerId)
            return;
        _curScreenPos = e.Position;
        if (_isSpraing)
            Pry(e);
        else
            Carry(e);
    }

    void Carry(PointerEvent e)
    {
        _rt.Position = (e.World + _worldDeltaPos).XY.WithZ(0);
        _rt.Anchored = _rt.ClampRectToCanvas(page.Node);
        if (page.TryAbsOyster(_rt.Position.XY, out var target))
            SnapInto(target!);
    }

    void SnapInto(Node target)
    {
        _isSpraing = true;
        _pointerId = Locked;
        _rt.SetParent(target);
        _rt.KillTweens();
        _canvas.SortingOrder = target.Get<Canvas>().SortingOrder;
        _originModelLocalPos = SnappedAt;
        _rt.LocalMoveTo(WindUp, 0.2f).OnComplete(() => _rt.LocalMoveTo(SnappedAt, 0.1f).OnComplete(() =>
        {
            _pointerId = Free;
            _lastPointerDownWorldPos = Camera.Main.ScreenToWorld(_curScreenPos).XY;
        }));
        _rt.LocalTurnTo(0, 0.2f);
        _rotateAmount = 0;
        _lastRatio = 0;
        target.Find("cue")?.Show();
    }

    void Pry(PointerEvent e)
    {
        _rt.Parent?.Find("cue")?.Hide();
        var w = e.World.XY;
        var m = _rtModel.Position.XY;
        float theta = Vector2.SignedAngle(_lastPointerDownWorldPos - m, w - m);
        _lastPointerDownWorldPos = w;
        float k = 1 - Maths.Clamp01(_rt.LocalPosition.XY.Length / Depth);
        float angle = Maths.Clamp(
            theta * Maths.Lerp(0.3f, 0.9f, k) + _curRotateAngle,
            Maths.Lerp(_minSprayAngleRange.x, _sprayAngleRange.x, k),
            Maths.Lerp(_minSprayAngleRange.y, _sprayAngleRange.y, k));
        _rtModel.LocalEuler = (0, 0, angle);
        _rotateAmount += MathF.Abs(angle - _curRotateAngle);
        _curRotateAngle = angle;
        _rt.LocalPosition = Vector3.Lerp(_originModelLocalPos, Vector3.Zero, Maths.Clamp01(_rotateAmount / SinkTurn));

        float ratio = Maths.Clamp01(_rotateAmount / FreeTurn);
        bool changed = MathF.Abs(ratio - _lastRatio) > 0.0001f;
        if (changed)
            page.TriggerUpdate(ratio);
        _lastRatio = ratio;
        if (ratio < 1)
        {
            if (changed && Time.Now - _lastPlayVFXTime > 0.1f)
            {
                _lastPlayVFXTime = Time.Now;
                page.TriggerVFX(Rand.Int(2, 4));
            }
            return;
        }
        Freed();
    }

    void Freed()
    {
        _pointerId = Locked;
        page.TriggerVFX(12);
        _isSpraing = false;
        bool last = page.TriggerComplete();
        _rt.KillTweens();
        _rt.SetParent(page.Node);
        _rt.AnchorTo(last ? AsideAtEnd : AsideAfterShell, 0.2f);
        _rt.ScaleTo(last ? 1.3f : 1.5f, 0.1f).Ease(Ease.OutQuad).OnComplete(() =>
            _rt.ScaleTo(1, 0.1f).Ease(Ease.InQuad).OnComplete(() =>
                _rt.ScaleTo(1.1f, 0.1f).Ease(Ease.InOutSine).Yoyo(2)));
        _rtModel.LocalTurnTo(0, last ? 0.1f : 0.2f).Ease(Ease.InOutSine);
        _rt.LocalTurnTo(last ? -30 : 0, 0.3f).Ease(Ease.InOutSine);
        if (last)
            page.GameWin();
        else
            _pointerId = Free;
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (e.Id != _pointerId)
            return;
        _pointerId = Free;
        _rt.KillTweens();
        _rt.ScaleTo(1, 0.1f);
    }
}
