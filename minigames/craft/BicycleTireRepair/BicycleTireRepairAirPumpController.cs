/*
 * Turns drags on the pump handle into air. Each drag moves the handle within its travel and adds
 * up the downward distance; once that reaches a full stroke, the hose's mouth controller sends a
 * ball, and the page gains pressure only when the ball arrives. The open and close methods switch
 * the pump's input, and the reset method takes the hose off the valve before closing the pump.
 */
namespace Plinkaroo.Levels.BicycleTireRepair;

/// <summary>The floor pump. Every downward stroke of the handle sends a ball of air along the hose.</summary>
sealed class BicycleTireRepairAirPumpController : Controller<BicycleTireRepairPage>, ISinglePointerDownHandler, ISinglePointerUpHandler, ISinglePointerDragHandler
{
    /// <summary>The handle's travel, in its anchored height, and the downward travel that makes one stroke.</summary>
    public const float HandleLow = 25, HandleHigh = 525, Stroke = 200;

    /// <summary>Pressure that one stroke's ball adds, and over how long.</summary>
    const float StrokePress = 15, StrokePressSeconds = 0.1f;

    /// <summary>How long a ball takes along the hose.</summary>
    const float BallSeconds = 0.5f;

    public Node _rtHandle = null!;
    public BicycleTireRepairAirPumpMouthController _mouthController = null!;
    public BicycleTireRepairPage _page = null!;
    Vector3 _posDelta;
    float _deltaYAmount;

    protected override void OnStart()
    {
        _rtHandle = Node["handle"];
        _mouthController = Node.InChildren<BicycleTireRepairAirPumpMouthController>()!;
        _page = page;
    }

    public void OpenInteractable()
    {
        Node.Get<UIItemPointerLocker>().UnLock();
        Node.Get<Canvas>().ReceivesHits = true;
    }

    public void CloseInteractable()
    {
        Node.Get<UIItemPointerLocker>().Lock();
        Node.Get<Canvas>().ReceivesHits = false;
    }

    /// <summary>
    /// The flag is cleared first, since the mouth's late frame would otherwise put it straight back
    /// on the valve.
    /// </summary>
    public void MouthBack()
    {
        _mouthController.isConnected = false;
        _mouthController.RestoreLine();
        _rtHandle.AnchorTo((0, HandleLow), 0.3f);
        CloseInteractable();
    }

    public bool OnSingleDown(PointerEvent e)
    {
        _posDelta = _rtHandle.Position - e.World.WithZ(0);
        _rtHandle.KillTweens();
        _rtHandle.ScaleTo(1.02f, 0.1f);
        return true;
    }

    public void OnSingleDrag(PointerEvent e)
    {
        float was = _rtHandle.Anchored.y;
        _rtHandle.Position = (e.World.WithZ(0) + _posDelta).WithZ(0);
        _rtHandle.Anchored = (0, Maths.Clamp(_rtHandle.Anchored.y, HandleLow, HandleHigh));
        // Measured after the clamp, so pushing on against either end counts for nothing.
        float dy = _rtHandle.Anchored.y - was;
        if (dy > 0)
        {
            // Any rise starts the count afresh and arms the next stroke.
            _deltaYAmount = 0;
            return;
        }
        float old = _deltaYAmount;
        _deltaYAmount -= dy;
        // True only on the drag that crosses the threshold: pushed from 525, the handle sends its
        // ball at 325 and no second one on the way down to 25.
        if (old < Stroke && _deltaYAmount >= Stroke)
        {
            _mouthController.SpawnBall(BallSeconds, () => _page.AddPress(StrokePress, StrokePressSeconds));
            // A shake cut short by the next stroke must not leave the pump tilted.
            Node.KillTweens();
            Node.LocalEuler = Vector3.Zero;
            Node.ShakeRotation(0.2f, new Vector3(0, 0, 2), 3, 90, fadeOut: true, harmonic: true);
        }
    }

    public void OnSingleUp(bool isLostFocus, PointerEvent? e)
    {
        _rtHandle.KillTweens();
        _rtHandle.ScaleTo(1, 0.1f);
    }
}
