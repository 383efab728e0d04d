namespace Plinkaroo.Levels.SugarcaneCutting;

/// <summary>
/// The knife. Free, it follows the finger and drops when let go. A downward drag whose blade lands on the top of a strip engages it: the
/// knife then runs down that strip's line, half as far as the finger while it cuts new husk, and throws the strip off past nine tenths.
/// </summary>
sealed class SugarcaneCuttingController : Controller<SugarcaneCuttingPage>, ISinglePointerDragHandler, ISinglePointerUpHandler
{
    /// <summary>Share of the strip's length that, once cut, throws it off.</summary>
    public const float ThrowAt = 0.9f;

    /// <summary>The knife's pace against the finger while it cuts into husk not yet cut.</summary>
    public const float CuttingPace = 0.5f;

    /// <summary>Seconds without a drag after which the cutting sound stops.</summary>
    const float QuietAfter = 0.1f;

    public SugarcaneCuttingHuskInfo? _husk;
    public Node _rtCheckPoint = null!;
    public float _lastPosY;
    public Body _rb2d = null!;
    public Vector3 _worldDeltaPos;
    public float _lastDragTime;
    public string[] _audioClipName = ["xueganzhepi01"];
    public float[] _audioClipDuration = [0.531f];
    public int _lastAudioClipIndex = -1;
    public float _lastAudioClipTime;

    protected override void OnCreate()
    {
        _rtCheckPoint = Node["checkPoint"];
        _rb2d = Node.Get<Body>();
    }

    public bool OnSingleDown(PointerEvent e)
    {
        _worldDeltaPos = Node.Position - Camera.Main.ScreenToWorld(e.Position).WithZ(0);
        Node.KillTweens();
        Node.ScaleTo(1.05f, 0.1f).Ease(Ease.InOutSine);
        _rb2d.Type = BodyType.Static;
        _PlaySFX("jinshu03");
        Vibrate(15);
        return true;
    }

    public void OnSingleUp(bool isLostFocus, PointerEvent? e)
    {
        if (_husk == null)
            _rb2d.Type = BodyType.Dynamic;
        Node.KillTweens();
        Node.ScaleTo(1, 0.1f).Ease(Ease.InOutSine);
        StopCuttingSound();
    }

    public void OnSingleDrag(PointerEvent e)
    {
        _lastDragTime = Time.Now;
        // The main canvas has a scale factor of 1, so screen pixels are canvas units.
        float dy = e.Delta.y;
        if (_husk == null)
            MoveFree(e, dy);
        else
            Cut(dy);
    }

    void MoveFree(PointerEvent e, float dy)
    {
        var next = Camera.Main.ScreenToWorld(e.Position).WithZ(0) + _worldDeltaPos;
        var blade = next + Node.VectorToWorld(_rtCheckPoint.LocalPosition);
        if (dy < 0 && page.TryAbsHusk(blade.XY, out var husk))
        {
            _husk = husk!;
            _lastPosY = CaneY(husk!.rtCheckRange);
            Node.SetParent(page._rtSugarcane, keepWorldPose: true);
            husk.canvas.SortingOrder = 15;
            return;
        }
        Node.Position = next.WithZ(0);
        Node.Anchored = Node.ClampRectToCanvas(page.Node, -250, 0, 0, 0);
    }

    float CaneY(Node n) => page._rtSugarcane.ToLocal(n.Position).y;

    void Cut(float dy)
    {
        var husk = _husk!;
        var cane = page._rtSugarcane;
        float top = CaneY(husk.rtCheckRange), end = CaneY(husk.endPoint), a = CaneY(_rtCheckPoint);
        float b = dy < 0 && a + dy < _lastPosY ? CuttingPace : 1;
        float above = MathF.Max(0, a - top);
        float s = above < -dy ? above + b * (-dy - above) : b * -dy;

        var bladeOffset = cane.ToLocal(_rtCheckPoint.Position) - cane.ToLocal(Node.Position);
        float x = cane.ToLocal(husk.rtCheckRange.Position).x - bladeOffset.x;
        float y = Maths.Clamp(Node.LocalPosition.y - s, end, top);
        Node.LocalPosition = new Vector3(x, y, 0);

        float c = CaneY(_rtCheckPoint);
        if (c >= _lastPosY)
            return;
        _lastPosY = c;
        float p = MathF.Abs((c - top) / (end - top));
        husk.imgMask.FillAmount = Maths.Lerp(0, 0.98f, 1 - p);
        husk.rtHusk.LocalEuler = new Vector3(0, 0, -husk.throwDir * Maths.Lerp(0, 0.7f, p));
        if (p > ThrowAt)
        {
            StopCuttingSound();
            _PlaySFX("zhaishuyeka");
            Vibrate(20);
            page.ThrowHusk(husk);
            husk.imgMask.FillAmount = 0;
            _husk = null;
            page.SugarcaneHardShake();
            return;
        }
        page.SugarcaneLightShake();
        CuttingSound();
    }

    void CuttingSound()
    {
        Vibrate(Rand.Int(8, 15));
        this.PlayNext(_audioClipName, _audioClipDuration, ref _lastAudioClipIndex, ref _lastAudioClipTime);
    }

    void StopCuttingSound() => this.StopTurn(_audioClipName, ref _lastAudioClipIndex);

    protected override void OnLateFrame()
    {
        if (Time.Now - _lastDragTime > QuietAfter)
            StopCuttingSound();
    }

    /// <summary>The work is done: the knife takes no more presses and drops out of the scene.</summary>
    public void Fall()
    {
        Node.Get<UIItemPointerLocker>().Lock();
        Node.LeavesTheScreen();
        _rb2d.Type = BodyType.Dynamic;
        foreach (var collider in _rb2d.Colliders())
            collider.Enabled = false;
    }
}
