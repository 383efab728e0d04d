namespace Plinkaroo.Core;

/// <summary>A window for the one temporary slot over the panel stack.</summary>
public class TempPanel : Controller
{
    public virtual void OnEnter() { }

    public virtual void OnExit() => Node.Destroy();
}
