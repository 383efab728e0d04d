namespace Plinkaroo.Levels.ScissorsStorage;

/// <summary>
/// A tool on the bench. The finger keeps hold of the very point it pressed; let go by its outline it clicks onto the
/// pegboard for good, anywhere else it falls straight back to the bench. Only its drawn shape takes the finger.
/// </summary>
sealed class ScissorsStorageController : Controller<ScissorsStoragePage>, IHitFilter
{
    public const int Free = -1000, PlacedForGood = -8888;

    /// <summary>The pull of the fall back to the bench, in canvas units a second squared.</summary>
    public const float FallPull = 10000;

    const int HangingOrder = 5;

    static readonly Vector2 ShadowResting = (15, 0), ShadowHeld = (30, 0), ShadowHanging = (0, 0);

    public Graphic _img = null!;
    public ScissorsStoragePage _page = null!;
    public Shadow _shadow = null!;
    public Canvas _canvas = null!;
    public Collider _coll2d = null!;

    public bool IsOk { get; private set; }

    public int _pointerId = Free;
    public Node _rt = null!;
    public Vector2 _lastPointerDownPos;
    public Vector2 _curScreenPos;
    public float yBottomOffset;
    public float _anchorPosY;

    protected override void OnCreate()
    {
        _canvas = Node.Get<Canvas>();
        _img = Node.Get<Graphic>();
        _page = page;
        _shadow = Node.Get<Shadow>();
        _coll2d = Node.Get<Collider>();
        InitInput();
    }

    public void InitInput()
    {
        _rt = Node;
        yBottomOffset = _rt.Anchored.y - _rt.Height / 2;
        _anchorPosY = _rt.Anchored.y;
    }

    /// <summary>Only the tool's own shape takes a touch, not the clear parts of its picture.</summary>
    public bool AdmitsHit(Vector2 screenPoint) => _coll2d.Contains(Camera.Main.ScreenToWorld(screenPoint));

    /// <summary>How long a fall from this height takes under the given pull, and never under a tenth of a second.</summary>
    public static float GetFallTime(float height, float g) => MathF.Max(0.1f, MathF.Sqrt(2 * height / g));

    public override void OnPointerDown(PointerEvent e)
    {
        if (_pointerId != Free)
            return;
        _curScreenPos = e.Position;
        _pointerId = e.Id;
        _lastPointerDownPos = _rt.ToLocal(Camera.Main.ScreenToWorld(e.Position)).XY;
        _rt.KillTweens();
        _shadow.KillTweens();
        _rt.ScaleTo(1.1f, 0.1f).OnUpdate(UpdatePosition);
        _rt.LocalTurnTo(0, 0.1f);
        ShadowEffectOffset(ShadowHeld, 0.1f);
        _PlayRandomSFX("dianjidingzi", "jinshuding").SetPitch(Rand.Float(0.8f, 1)).SetVolume(Rand.Float(0.6f, 1));
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.6f);
    }

    public override void OnDrag(PointerEvent e)
    {
        if (_pointerId != e.Id)
            return;
        _curScreenPos = e.Position;
        UpdatePosition();
    }

    /// <summary>Keeps the pressed point under the finger, and the tool between the bench and the top of the page.</summary>
    public void UpdatePosition()
    {
        var finger = Camera.Main.ScreenToWorld(_curScreenPos);
        var grabbed = _rt.ToWorld(_lastPointerDownPos);
        _rt.Position = (_rt.Position + (finger - grabbed)).WithZ(0);
        _rt.Anchored = ClampRectToCanvas(_page.Node, 0, 0, yBottomOffset, 0);
    }

    /// <summary>The tool's anchored position kept on a canvas, for anchors on the canvas's bottom edge.</summary>
    public Vector2 ClampRectToCanvas(Node canvasRt, float leftOffset, float rightOffset, float bottomOffset, float topOffset)
    {
        var (w, h) = (canvasRt.Width, canvasRt.Height);
        var size = new Vector2(_rt.Width * _rt.Scale.x, _rt.Height * _rt.Scale.y);
        var pivot = _rt.Pivot;
        float x = Maths.Clamp(_rt.Anchored.x, leftOffset - w / 2 + size.x * pivot.x, w / 2 + rightOffset - size.x * (1 - pivot.x));
        float y = Maths.Clamp(_rt.Anchored.y, bottomOffset + size.y * pivot.y, h + topOffset - size.y * (1 - pivot.y));
        return (x, y);
    }

    public void ShadowEffectOffset(Vector2 effeDis, float druation)
    {
        _shadow.KillTweens();
        _shadow.DoEffectDistance(effeDis, druation);
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (_pointerId != e.Id)
            return;
        if (_page.TryAbs(this, out var slot))
            Hang(slot!);
        else
            FallBack();
    }

    void Hang(Node slot)
    {
        IsOk = true;
        _pointerId = PlacedForGood;
        _canvas.ReceivesHits = false;
        _rt.KillTweens();
        var target = _rt.Parent!.ToLocal(slot.Position).XY;
        _rt.ScaleTo(1, 0.2f);
        _rt.LocalMoveTo(target + new Vector2(0, 50), 0.15f).Ease(Ease.InOutSine).OnComplete(() =>
        {
            _PlaySFX("ding");
            ShadowEffectOffset(ShadowHanging, 0.1f);
            _rt.LocalMoveTo(target, 0.15f).Ease(Ease.InOutSine).OnComplete(() => _canvas.SortingOrder = HangingOrder);
        });
    }

    void FallBack()
    {
        _pointerId = Free;
        _rt.KillTweens();
        _rt.ScaleTo(1, 0.1f);
        ShadowEffectOffset(ShadowResting, 0.1f);
        float seconds = GetFallTime(MathF.Abs(_rt.Anchored.y - _anchorPosY), FallPull);
        _rt.AnchorYTo(_anchorPosY, seconds).Ease(Ease.InQuad).OnComplete(() =>
        {
            _PlaySFX("bunaqi").SetPitch(Rand.Float(0.7f, 1)).SetVolume(Rand.Float(0.6f, 1));
            Services.Plugin.Vibrate(15, 0, 0.8f, 0.6f);
        });
        _PlayRandomSFX("matitie01", "jinshuhuala").SetPitch(Rand.Float(0.8f, 1)).SetVolume(Rand.Float(0.6f, 1));
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.6f);
    }
}
