namespace Plinkaroo.Levels.ClickTreeMakeBridge;

/// <summary>A board of a felled tree. A tap sends it to the bridge; it takes no more taps after that.</summary>
sealed class ClickTreeMakeBridgeBoardController : Controller<ClickTreeMakeBridgePage>
{
    Node _rtBorad = null!;

    public bool IsSent { get; private set; }

    public void Init() => _rtBorad = Node;

    /// <summary>Shows the board and drops it to <paramref name="y"/> below the middle of its tree.</summary>
    public void Fall(float y)
    {
        _rtBorad.Show();
        _rtBorad.AnchorYTo(-y, 0.1f).Ease(Ease.InQuad).OnComplete(() => _rtBorad.ShakeScale(0.1f, new Vector3(0.1f, 0.1f, 0), 10, 90, fadeOut: false));
        _PlayRandomSFX("mubanfangxia", "mubanda", "mubansui");
    }

    public override void OnPointerDown(PointerEvent e)
    {
        page.FixBridge(_rtBorad);
        Vibrate(15);
        _rtBorad.HitTarget = false;
        IsSent = true;
    }
}
