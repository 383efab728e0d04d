namespace Plinkaroo.Levels.UnpackingLuggage;

/// <summary>
/// The zipper's slider. Pulled left it runs at a third of the finger's speed and rattles the case; pushed right it closes the
/// zip again at full speed. Past four fifths of the way it is taken from the finger and runs to the end, and the case bursts.
/// </summary>
sealed class UnpackingLuggageZipperController : Controller<UnpackingLuggagePage>,
    ISinglePointerDownHandler, ISinglePointerDragHandler, ISinglePointerUpHandler
{
    /// <summary>The slider's anchored x at the closed right end; the open end is its mirror.</summary>
    public const float EndX = 621;

    /// <summary>The slider's anchored y along the seam.</summary>
    public const float SeamY = 45;

    /// <summary>Share of the finger's travel that a pull to the left moves the slider.</summary>
    const float PullShare = 0.33f;

    /// <summary>Opening past which the slider runs to the end by itself.</summary>
    public const float BurstRatio = 0.8f;

    /// <summary>The opening is stretched by this much, so the halves and teeth reach their fullest just before the end.</summary>
    const float Stretch = 1.05f;

    public Node _rtZipper = null!;
    public Node _rtTop = null!;
    public Node _rtBottom = null!;
    public UnpackingLuggageChainController _topChain = null!;
    public UnpackingLuggageChainController _bottomChain = null!;
    public UnpackingLuggagePage _page = null!;

    protected override void OnCreate()
    {
        _rtZipper = Node;
        _rtTop = Node.Parent!["topBag"];
        _rtBottom = Node.Parent!["bottomBag"];
        _topChain = _rtTop["topChain"].Get<UnpackingLuggageChainController>();
        _bottomChain = _rtBottom["bottomChain"].Get<UnpackingLuggageChainController>();
        _page = page;
    }

    public bool OnSingleDown(PointerEvent e)
    {
        _rtZipper.KillTweens();
        _rtZipper.ScaleTo(1.1f, 0.1f);
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.6f);
        return true;
    }

    public void OnSingleDrag(PointerEvent e)
    {
        float d = e.Delta.x / this.GetSystem<IUISystem>().UIScale;
        if (d < 0)
        {
            d *= PullShare;
            _page.LightShake(d, null);
        }
        float x = Maths.Clamp(_rtZipper.Anchored.x + d, -EndX, EndX);
        _rtZipper.Anchored = (x, SeamY);
        float ratio = (EndX - x) / (EndX * 2);
        UpdateRatio(ratio);
        if (ratio >= BurstRatio)
            RunToEnd(ratio);
    }

    public void OnSingleUp(bool isLostFocus, PointerEvent? e)
    {
        _rtZipper.KillTweens();
        _rtZipper.ScaleTo(1, 0.1f);
    }

    void RunToEnd(float ratio)
    {
        Node.Get<UIItemPointerLocker>().Lock();
        _rtZipper.KillTweens();
        _rtZipper.AnchorXTo(-EndX, 0.15f).OnComplete(() =>
        {
            _rtZipper.Hide();
            _rtTop.Hide();
            _page.WinAnim();
        });
        Tween.Value(ratio, 1, 0.15f, UpdateRatio).Link(_rtZipper);
    }

    /// <summary>Bulges both halves and parts both rows of teeth for an opening from 0 (shut) to 1 (open).</summary>
    public void UpdateRatio(float ratio)
    {
        float a = Maths.Clamp01(ratio * Stretch);
        foreach (var half in (Node[])[_rtTop, _rtBottom])
            half.Scale = new Vector3(half.Scale.x, Maths.Lerp(1, 1.2f, a), 0);
        _topChain.D = Maths.Lerp(30, 40, a);
        _bottomChain.D = -Maths.Lerp(30, 40, a);
        float s = Maths.Lerp(0.2f, 0.35f, a);
        _topChain.UpdatePoint(ratio, s);
        _bottomChain.UpdatePoint(ratio, s);
    }
}
