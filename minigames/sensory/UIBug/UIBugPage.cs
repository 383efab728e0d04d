namespace Plinkaroo.Levels.UIBug;

/// <summary>Turn the apple until the worm's hole is in front, then pull the worm out. Won half a second after it pops free.</summary>
sealed class UIBugPage : UILevel
{
    public Node rtApple = null!;

    protected override void OnStart() => rtApple = Node["apple"];

    public void LightShake() => Shake(0.7f);

    public void HardShake() => Shake(5);

    void Shake(float degrees)
    {
        rtApple.KillTweens();
        rtApple.LocalEuler = (0, 0, 0);
        rtApple.ShakeRotation(0.1f, new Vector3(0, 0, degrees), 5, 90, fadeOut: true);
    }
}

/// <summary>The apple's skin: a sideways drag turns it, until the worm has been touched.</summary>
sealed class DragMask_BugController : Controller<UIBugPage>,
    ISinglePointerDownHandler, ISinglePointerBeginDragHandler, ISinglePointerDragHandler, ISinglePointerUpHandler
{
    /// <summary>Turns of the strip at which the hole faces the player, and the band it is eased into then.</summary>
    const float FacingFrom = -968.5f, FacingTo = 280;
    const float EaseFrom = -818.5f, EaseTo = 130;

    public UIChildLoopTool childLoop = null!;
    public BugController theBug = null!;

    protected override void OnCreate()
    {
        childLoop = Node["dotScroller"].Get<UIChildLoopTool>();
        theBug = Node["dotScroller/hole/theBug"].Get<BugController>();
    }

    public bool OnSingleDown(PointerEvent e) => !theBug.IsPointerDown;

    public void OnSingleBeginDrag(PointerEvent e) => _CheckSFX("yidong", 1, 1);

    public void OnSingleDrag(PointerEvent e) => childLoop.LoopValue += e.Delta.x / Services.UI.UIScale;

    public void OnSingleUp(bool isLostFocus, PointerEvent? e)
    {
        float v = childLoop.LoopValue;
        if (v < FacingFrom || v > FacingTo)
        {
            theBug.CloseInteractable();
            return;
        }
        theBug.OpenInteractable();
        if (v < EaseFrom)
            EaseTo_(EaseFrom);
        else if (v > EaseTo)
            EaseTo_(EaseTo);
    }

    void EaseTo_(float value) =>
        Tween.To(() => childLoop.LoopValue, x => childLoop.LoopValue = x, value, 0.1f).Link(Node);
}
