namespace Plinkaroo.Levels.BrushTheCarpet;

/// <summary>A tool that is the player's for one stage. It goes back to its place when let go.</summary>
abstract class BrushTheCarpetTool : DragController<BrushTheCarpetPage>
{
    protected Vector2 _originAnchorPos;

    protected virtual float RestScale => 1;

    protected virtual float HeldScale => 1.1f;

    protected virtual float HomeSeconds => 0.15f;

    public virtual void Init() => _originAnchorPos = Node.Anchored;

    public virtual void OpenInteractable() => UnLock();

    public virtual void CloseInteractable() => Lock();

    /// <summary>The stage is done: takes the tool out of the player's hand.</summary>
    public void Throw()
    {
        CloseInteractable();
        Node.Lift(RestScale, 0.1f);
        StopWorking();
    }

    /// <summary>Puts the tool back for a second stage.</summary>
    public void ResetTool() => Node.Scaled(RestScale).At(_originAnchorPos);

    protected sealed override void OnGrab(PointerEvent e)
    {
        Node.Lift(HeldScale, 0.1f);
        Vibrate();
        StartWorking();
    }

    protected sealed override void OnRelease()
    {
        Node.Lift(RestScale, 0.1f);
        Node.AnchorTo(_originAnchorPos, HomeSeconds);
        StopWorking();
    }

    protected abstract void StartWorking();

    /// <summary>The tool was let go, or taken away.</summary>
    protected virtual void StopWorking() { }
}
