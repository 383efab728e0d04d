namespace Plinkaroo.Levels.SewingMachine;

/// <summary>The hand wheel, seen edge on: a drag down turns it forward and drives the needle. Turning it back is damped, and
/// past <see cref="BackTurnLimit"/> in one touch it is knocked forward again and only jolts until turned forward.</summary>
sealed class SewingMachineScrollController : Controller<SewingMachinePage>
{
    const int NoFinger = -1000;
    const int Finished = -99999;

    /// <summary>Backward turn, in screen pixels, that one touch may make before the wheel blocks.</summary>
    const float BackTurnLimit = 120;

    public int _pointerId = NoFinger;
    public UIChildLoopTool _tool = null!;
    public SewingMachinePage _page = null!;
    public Node _rt = null!;
    public float _loopValue;
    public bool _isLocket;
    public bool _isBlock;
    public Routine? _dragAudioClipCoro;
    public float _upRotatePiAmount;
    public float _lastDragTime;
    public float _lastShakeTime;

    Tween? loopTween;

    protected override void OnStart()
    {
        _tool = Node.GetOrNull<UIChildLoopTool>() ?? Node.InChildren<UIChildLoopTool>()!;
        _tool.LoopValue = 0;
        _page = page;
        _rt = Node;
        _dragAudioClipCoro = StartRoutine(DragAudioClip());
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (_pointerId != NoFinger || _isLocket || IsPausedOrWon)
            return;
        _pointerId = e.Id;
        Node.KillTweens();
        Node.ScaleTo(1.05f, 0.1f);
        _upRotatePiAmount = 0;
        Vibrate(15);
    }

    public override void OnDrag(PointerEvent e)
    {
        if (e.Id != _pointerId || _isLocket)
            return;
        float d = e.Delta.y;
        if (_isBlock && d > 0)
        {
            ScrollShake();
            return;
        }
        if (d > 0)
            d *= Maths.Lerp(1, 0.3f, _upRotatePiAmount / BackTurnLimit);
        _loopValue += d;
        _tool.UpdateLoop(_loopValue);
        float h = _rt.Height;
        float rad = _loopValue / (h * MathF.PI) * 360 * MathF.PI / 180;
        float deltaRad = d / (h * MathF.PI) * 360 * MathF.PI / 180;
        _page.UpdateModelPosition(rad, deltaRad, 0);
        _upRotatePiAmount += d;
        if (d <= 0)
            _upRotatePiAmount = MathF.Max(0, _upRotatePiAmount);
        if (_upRotatePiAmount > BackTurnLimit && !_isBlock)
            Block();
        if (_upRotatePiAmount == 0)
            _isBlock = false;
        _lastDragTime = Time.Now;
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (e.Id != _pointerId)
            return;
        _pointerId = NoFinger;
        Node.KillTweens();
        Node.ScaleTo(1, 0.1f);
    }

    // A finger held when the window loses focus is let go, or the wheel would wait for a lift that never comes.
    protected override void OnFocus(bool focused)
    {
        if (focused || _pointerId == NoFinger || _pointerId == Finished)
            return;
        _pointerId = NoFinger;
        Node.KillTweens();
        Node.ScaleTo(1, 0.1f);
    }

    /// <summary>Too far back: the machine knocks and the wheel is thrown 300 forward, without sewing.</summary>
    void Block()
    {
        _isLocket = true;
        _isBlock = true;
        StopScrollTweens();
        _page.ScreenShake();
        LoopAmountFromTo(_loopValue - 300, 0.2f).OnComplete(() => _isLocket = false);
    }

    public void StopScroll()
    {
        StopScrollAudio();
        _pointerId = Finished;
        Node.KillTweens();
        Node.ScaleTo(1, 0.1f);
    }

    public void ScrollShake()
    {
        if (Time.Now - _lastShakeTime < 0.05f)
            return;
        _lastShakeTime = Time.Now;
        StopScrollTweens();
        float from = _loopValue;
        loopTween = LoopAmountFromTo(from - 10, 0.01f).OnComplete(() => loopTween = LoopAmountFromTo(from, 0.035f));
        _page.LightScreenShake(3);
    }

    /// <summary>Turns the wheel's picture alone; the needle and the scarf are not told.</summary>
    public Tween LoopAmountFromTo(float to, float duration)
    {
        loopTween = Tween.Value(_loopValue, to, duration, v =>
        {
            _tool.UpdateLoop(v);
            _loopValue = v;
        }).Linear().Link(Node);
        return loopTween;
    }

    void StopScrollTweens()
    {
        loopTween?.Kill();
        loopTween = null;
    }

    public void StopScrollAudio()
    {
        if (_dragAudioClipCoro is { } routine)
            StopRoutine(routine);
        _dragAudioClipCoro = null;
        _StopAMB("zhuanzhuanlun");
    }

    IEnumerator DragAudioClip()
    {
        _lastDragTime = float.MinValue;
        bool playing = false;
        while (true)
        {
            bool turning = Time.Now - _lastDragTime < 0.1f;
            if (turning && !playing)
                _PlayAMB("zhuanzhuanlun");
            else if (!turning && playing)
                _StopAMB("zhuanzhuanlun");
            playing = turning;
            yield return null;
        }
    }
}
