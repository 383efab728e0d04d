namespace Plinkaroo.Levels.StretchBread;

/// <summary>The fall button: its cap goes down while pressed and springs up on release.</summary>
sealed class StretchBreadButtonController : Controller
{
    /// <summary>How high the cap stands when not pressed.</summary>
    static readonly Vector2 Raised = (0, 30);

    public event Action OnDown = delegate { };
    public bool isActive = true;
    public Node btnImg = null!;

    protected override void OnCreate() => btnImg = Node["Button"];

    public override void OnPointerDown(PointerEvent e)
    {
        if (!isActive)
            return;
        btnImg.KillTweens();
        btnImg.Anchored = Vector2.Zero;
        OnDown();
        _PlaySFX("anjian1");
        Vibrate(20);
    }

    public override void OnPointerUp(PointerEvent e)
    {
        btnImg.KillTweens();
        btnImg.AnchorTo(Raised, 0.1f);
    }
}
