namespace Plinkaroo.LevelPlay;

/// <summary>A push button with separate press and release events. Its face, the child "btn", sinks to (0, 0) while it is held.</summary>
public sealed class LevelUIButtonCtrl : Controller
{
    public bool ignoreTimeScale;

    Node buttonRt = null!;
    float originY;

    public event Action? OnButtonDown;

    public event Action? OnButtonUp;

    /// <summary>A release counts only over the face.</summary>
    public bool RequirePointerUpOnSelf { get; set; } = true;

    public override void OnPointerDown(PointerEvent e)
    {
        Vibrate(18);
        buttonRt.KillTweens();
        buttonRt.At(0, 0);
        OnButtonDown?.Invoke();
    }

    public override void OnPointerUp(PointerEvent e)
    {
        buttonRt.KillTweens();
        var rise = buttonRt.AnchorTo((0, originY), 0.2f);
        if (ignoreTimeScale)
            rise.RealTime();
        if (!RequirePointerUpOnSelf || Input.HitAt(e.Position) == buttonRt)
            OnButtonUp?.Invoke();
    }

    protected override void OnCreate()
    {
        buttonRt = Node["btn"];
        originY = buttonRt.Y;
    }
}
