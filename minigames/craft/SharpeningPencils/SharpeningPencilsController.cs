namespace Plinkaroo.Levels.SharpeningPencils;

/// <summary>
/// The pocket knife. It follows the finger until it is pushed up into the pencil's end; then it rides only along the pencil, and
/// pushing the blade up through a shaving is slowed to <see cref="Resistance"/> beyond the height already cut, curling the shaving
/// out until it flies off.
/// </summary>
sealed class SharpeningPencilsController : Controller<SharpeningPencilsPage>
{
    const int NoFinger = -1000;
    const int LockedForGood = -9999;

    /// <summary>The share of the push that the blade makes through fresh wood.</summary>
    const float Resistance = 0.3f;

    /// <summary>The share of a shaving's height the blade must pass to cut it off.</summary>
    const float CutOffShare = 0.95f;

    /// <summary>How far, in degrees, a shaving curls out when the blade is through it.</summary>
    const float Curl = 5;

    /// <summary>The knife keeps this far below the page's top.</summary>
    const float TopMargin = -200;

    static readonly float[] _audioClipDuration = [0.558f, 0.467f, 0.54f];
    static readonly string[] _audioClipName = ["xueqianbi01", "xueqianbi02", "xueqianbi03"];

    /// <summary>The knife follows the finger; false while it sits on the pencil.</summary>
    public bool _isDraging = true;

    /// <summary>The shaving being cut, if any.</summary>
    public Node? _rtLeather;

    Node _rtTopPoint = null!;
    Canvas _canvas = null!;
    float _lastTopY;
    Body _rb2d = null!;
    [Transient] int _pointerId = NoFinger;
    Vector3 _worldDeltaPos;
    float _lastDragTime = float.NegativeInfinity;
    int _lastAudioClipIndex;
    float _lastAudioClipTime = float.NegativeInfinity;

    public bool IsLockedForGood => _pointerId == LockedForGood;

    protected override void OnCreate()
    {
        _rtTopPoint = Node["topPoint"];
        _canvas = Node.Get<Canvas>();
        _rb2d = Node.Get<Body>();
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (_pointerId != NoFinger || IsPausedOrWon)
            return;
        _pointerId = e.Id;
        if (_isDraging)
            _worldDeltaPos = Node.Position - e.World;
        Node.KillTweens();
        Node.ScaleTo(1.05f, 0.1f).Ease(Ease.InOutSine);
        _PlaySFX("suliaonaqi");
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (e.Id != _pointerId)
            return;
        _pointerId = NoFinger;
        Node.KillTweens();
        Node.ScaleTo(1, 0.1f).Ease(Ease.InOutSine);
        _PlaySFX("suliaoka");
        StopAudio();
    }

    protected override void OnFocus(bool focused)
    {
        if (!focused && _pointerId >= 0)
            OnPointerUp(new PointerEvent { Id = _pointerId });
    }

    protected override void OnLateFrame()
    {
        if (Time.Now - _lastDragTime > 0.1f)
            StopAudio();
    }

    public override void OnDrag(PointerEvent e)
    {
        if (e.Id != _pointerId || IsGameLevelPaused)
            return;
        _lastDragTime = Time.Now;
        // Screen pixels are page units: the main canvas is not scaled.
        float d = e.Delta.y;
        if (_isDraging)
            DragFree(e, d);
        else if (_rtLeather is null)
            SlideUnder(d);
        else
            Cut(d);
    }

    void DragFree(PointerEvent e, float d)
    {
        var target = e.World + _worldDeltaPos;
        if (d > 0 && page.TopLeather is not null && page.TryAbs(target, out var pencil))
        {
            _isDraging = false;
            Node.SetParent(pencil, keepWorldPose: true);
            Node.LocalMoveTo(page.StartPoint.LocalPosition, 0.1f);
            return;
        }
        Node.Position = (target.x, target.y, 0);
        Node.Anchored = Node.ClampRectToCanvas(page.Node, 0, 0, 0, TopMargin);
    }

    /// <summary>On the pencil with no shaving taken on: it takes on the next one once the blade's tip is below it.</summary>
    void SlideUnder(float d)
    {
        float a = TipHeight();
        MoveBy(d);
        var head = page.TopLeather;
        if (head is null)
            return;
        var (_, bottom) = page.GetRectPoint(head);
        if (a + d >= bottom)
            return;
        _rtLeather = head;
        _canvas.SortingOrder = head.Get<Canvas>().SortingOrder - 1;
        _lastTopY = bottom;
    }

    void Cut(float d)
    {
        var shaving = _rtLeather!;
        float a = TipHeight();
        var (top, bottom) = page.GetRectPoint(shaving);
        float k = d > 0 && a + d > _lastTopY ? Resistance : 1;
        float m = MathF.Max(0, bottom - a);
        MoveBy(d > m ? m + k * (d - m) : d * k);
        float e = TipHeight();
        if (e <= _lastTopY)
            return;
        _lastTopY = e;
        page.PencillShake();
        float s = shaving.LocalPosition.x < 0 ? -1 : 1;
        float f = MathF.Abs((e - bottom) / (top - bottom));
        var curl = shaving[0];
        curl.KillTweens();
        curl.LocalAngle = s * Curl * MathF.Min(f, 1);
        if (f > CutOffShare)
            CutOff(shaving, s);
        else
            PlayAudio();
    }

    void CutOff(Node shaving, float s)
    {
        if (page.TryDequeueLeather())
        {
            _isDraging = true;
            _worldDeltaPos = Vector3.Zero;
            Node.SetParent(page.Node, keepWorldPose: true);
        }
        shaving.SetParent(page.Node, keepWorldPose: true);
        var body = shaving.Get<Body>();
        body.Type = BodyType.Dynamic;
        body.AddImpulse(new Vector2(s, 2).Normalized * Rand.Float(25, 40) * page.PhysicsFactor);
        body.AddAngularImpulse(-s * Rand.Float(5, 10) * page.PhysicsFactor);
        shaving.LeavesTheScreen();
        shaving.Destroy(3);
        _rtLeather = null;
        page.PencillShake2();
        StopAudio();
        _PlaySFX("zhaishuyeka");
        Vibrate(20);
    }

    /// <summary>The height of the blade's tip along the pencil, in the pencil's units.</summary>
    float TipHeight() => page.RtPencil.ToLocal(_rtTopPoint.Position).y;

    /// <summary>Slides the knife along the pencil, between its lowest and highest place.</summary>
    void MoveBy(float v)
    {
        float y = Maths.Clamp(Node.LocalPosition.y + v, page.StartPoint.LocalPosition.y, page.EndPoint.LocalPosition.y);
        Node.LocalPosition = (page.StartPoint.LocalPosition.x, y, 0);
    }

    public void PlayAudio()
    {
        Vibrate(Rand.Int(8, 15));
        if (_lastAudioClipIndex >= 0 && Time.Now - _lastAudioClipTime < _audioClipDuration[_lastAudioClipIndex])
            return;
        _lastAudioClipTime = Time.Now;
        _lastAudioClipIndex = Rand.Int(0, _audioClipName.Length);
        _PlaySFX(_audioClipName[_lastAudioClipIndex]);
    }

    public void StopAudio()
    {
        if (_lastAudioClipIndex < 0)
            return;
        _StopSFX(_audioClipName[_lastAudioClipIndex]);
        _lastAudioClipIndex = -1;
    }

    /// <summary>The knife lets go of every finger for good and drops.</summary>
    public void Fall()
    {
        _pointerId = LockedForGood;
        _rb2d.Type = BodyType.Dynamic;
        Node.LeavesTheScreen();
    }
}
