namespace Plinkaroo.Levels.InkPainting;

/// <summary>
/// Take up the brush from its rest: the rest slides away and a hanging scroll drops in and unrolls. Wherever the brush's tip
/// passes, the blank paper over the scroll's picture clears and the ink keeps spreading a moment. Won once more than 98 % of the
/// paper is clear: it fades, the brush is flung aside and the scroll is drawn up.
/// </summary>
sealed class InkPaintingPage : UILevel
{
    /// <summary>Where the scroll's lower roller hangs once the scroll is open, from the top of the scroll.</summary>
    const float UnrolledBottomY = -1865;

    Node _rtScreen = null!;
    InkPaintingController _paintController = null!;
    Node _rtScrollPainting = null!;
    Node _rtBottom = null!;

    public InkPaintingErasable Erasable { get; private set; } = null!;

    /// <summary>The scroll is open and the brush lays ink.</summary>
    public bool CanPaint { get; private set; }

    public Node Screen => _rtScreen;

    protected override void OnStart()
    {
        _rtScreen = Node;
        _paintController = Node["calligraphyBrush"].Get<InkPaintingController>();
        _rtScrollPainting = Node["scrollPainting"];
        _rtBottom = _rtScrollPainting["bottom"];
        Erasable = _rtBottom["painting/erasable"].Get<InkPaintingErasable>();
        StartRoutine(GameLogic());
    }

    IEnumerator GameLogic()
    {
        _rtScreen = Node;
        yield return Wait.Until(() => _paintController.IsDraged);
        var (ws, hs) = (_rtScreen.Width, _rtScreen.Height);

        var rack = Node["brushRack"];
        yield return rack.AnchorXTo(-0.5f * ws - 0.6f * rack.Width, 0.3f).Ease(Ease.InOutSine);

        var home = _rtScrollPainting.Anchored;
        _rtScrollPainting.Anchored = new Vector2(home.x, 0.5f * hs + 0.6f * _rtScrollPainting.Height);
        _rtScrollPainting.Scale = Vector3.One;
        _rtScrollPainting.AnchorTo(home, 0.3f).Ease(Ease.OutBack);
        _PlaySFX("juanzhou");
        yield return 0.3f;

        _PlaySFX("juanzhou").SetPitch(0.8f).SetVolume(0.75f);
        _rtBottom.AnchorYTo(UnrolledBottomY, 0.3f).Ease(Ease.OutQuad);
        yield return 0.3f;

        _rtScrollPainting.ShakeRotation(0.1f, (0, 0, 1), 10, 90, fadeOut: true);
        yield return 0.1f;

        CanPaint = true;
        Erasable.ResetLastPoint();
        _paintController.ResetLastPoint();
        yield return Wait.Until(() => Erasable.IsOk);

        yield return 0.5f;
        _paintController.Throw(_rtScreen);
        yield return 0.3f;

        _rtScrollPainting.KillTweens();
        _rtScrollPainting.AnchorYTo(800, 0.3f).Ease(Ease.InOutSine);
        _PlaySFX("juanzhou");
        yield return 0.3f;

        _paintController.Node.Hide();
        Win();
    }

    /// <summary>The scroll trembles under a stroke.</summary>
    public void PaintingShake()
    {
        _rtScrollPainting.KillTweens();
        _rtScrollPainting.LocalAngle = 0;
        _rtScrollPainting.ShakeRotation(0.15f, (0, 0, 0.2f), 1, 90, fadeOut: true);
    }
}
