namespace Plinkaroo.Core;

/// <summary>A full screen on the panel stack. What a covered or closed panel returns is handed to the next one as its message.</summary>
public class BasePanel : Controller
{
    public virtual void OnEnter(string? msg) { }

    public virtual string? OnExit() => null;

    public virtual string? OnPause()
    {
        Node.GetOrAdd<CanvasGroup>().Interactable = false;
        return null;
    }

    public virtual void OnResume(string? msg) => Node.GetOrAdd<CanvasGroup>().Interactable = true;
}
