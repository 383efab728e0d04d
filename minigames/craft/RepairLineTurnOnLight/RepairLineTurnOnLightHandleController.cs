namespace Plinkaroo.Levels.RepairLineTurnOnLight;

/// <summary>The bead at the end of the lamp's cord: pulled down far enough it springs back, and the lamp flickers on.</summary>
sealed class RepairLineTurnOnLightHandleController : Controller<RepairLineTurnOnLightPage>
{
    /// <summary>The cord switches once stretched beyond this share of its length at rest.</summary>
    public const float SwitchStretch = 1.3f;

    /// <summary>How far the bead may be pushed up above its rest, in page units.</summary>
    const float MaxRaise = 100;

    public SplineShape _light = null!;
    public Line _lineRenderer = null!;
    public Vector2 _originLocalPos;

    public bool IsOk { get; private set; }

    public int _pointerId = -1000;

    protected override void OnStart()
    {
        _light = Node.Parent!["lumen"].Get<SplineShape>();
        _lineRenderer = Node.Parent!.Get<Line>();
        _originLocalPos = Node.LocalPosition.XY;
    }

    /// <summary>The bead can be taken from now on.</summary>
    public void CanReactable()
    {
        var canvas = Node.Get<Canvas>();
        canvas.OverrideSorting = true;
        canvas.ReceivesHits = true;
    }

    protected override void OnLateFrame() => _lineRenderer[1] = Node.LocalPosition;

    public override void OnPointerDown(PointerEvent e)
    {
        if (_pointerId != -1000)
            return;
        _pointerId = e.Id;
        Node.KillTweens();
        Node.ScaleTo(1.1f, 0.1f);
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.6f);
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (e.Id == _pointerId)
            LetGo();
    }

    protected override void OnFocus(bool focused)
    {
        base.OnFocus(focused);
        if (!focused && _pointerId > -1000)
            LetGo();
    }

    void LetGo()
    {
        _pointerId = -1000;
        Node.KillTweens();
        Node.ScaleTo(1, 0.1f);
    }

    public override void OnDrag(PointerEvent e)
    {
        if (e.Id != _pointerId)
            return;
        // The main canvas's scale factor is 1: a screen pixel of finger travel is a page unit.
        float y = MathF.Min(Node.LocalPosition.y + e.Delta.y, _originLocalPos.y + MaxRaise);
        Node.LocalPosition = new Vector3(_originLocalPos.x, y, 0);
        var anchor = _lineRenderer[0].XY;
        if (Vector2.Distance(anchor, (_originLocalPos.x, y)) > SwitchStretch * Vector2.Distance(anchor, _originLocalPos))
            Pulled();
    }

    void Pulled()
    {
        _pointerId = -9999;
        IsOk = true;
        float rest = _originLocalPos.y;
        Node.LocalMoveYTo(rest - 200, 0.1f).Ease(Ease.InOutSine).OnComplete(() =>
        {
            Node.LocalMoveYTo(rest + 50, 0.1f).Ease(Ease.InOutSine).OnComplete(() => Node.LocalMoveYTo(rest, 0.1f).Ease(Ease.InOutSine));
            Flicker();
        });
    }

    /// <summary>The glow stutters on: each step starts when the one before has ended.</summary>
    void Flicker()
    {
        float[] steps = [0.2f, 0, 0.3f, 0, 0.4f, 0, 0.3f];
        void Step(int i)
        {
            if (i == steps.Length - 1)
                _PlaySFX("dingling");
            var fade = FadeLight(steps[i], 0.05f);
            if (i + 1 < steps.Length)
                fade.OnComplete(() => Step(i + 1));
        }
        Step(0);
    }

    public Tween FadeLight(float targetAlpha, float duration) =>
        Tween.Value(_light.Color.a, targetAlpha, duration, alpha => SetAlpha(_light, alpha)).Targeting(_light);

    public static void SetAlpha(Renderer renderer, float alpha) => renderer.Color = renderer.Color.WithAlpha(alpha);
}
