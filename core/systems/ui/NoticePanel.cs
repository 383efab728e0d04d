namespace Plinkaroo.Core;

/// <summary>A window in the notice queue. One shows at a time, and the panel below takes no input meanwhile.</summary>
public class NoticePanel : Controller
{
    public virtual void OnEnter() { }
}
