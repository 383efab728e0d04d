/*
 * Turns holding the pliers into a steady run of cuts. A press, accepted once the paw is held out,
 * makes the body static and starts the blades' endless swing; that swing, not the drag, calls the
 * page's CuttingCatNail with the check point's position. Release and the page's closing Throw both
 * go through Drop, which stops the swing and hands the body back to physics.
 */
namespace Plinkaroo.Levels.CuttingCatNails;

/// <summary>The nail pliers: held, their blades snap open and shut and each closing tries a cut; let go, they drop to the floor.</summary>
sealed class CuttingCatNailsPliersController : Controller<CuttingCatNailsPage>, ISinglePointerDownHandler, ISinglePointerDragHandler, ISinglePointerUpHandler
{
    /// <summary>Canvas units kept clear at the top, for the back button.</summary>
    const float TopBand = 293;

    const float RightOpen = 5;
    const float LeftOpen = -15;
    const float RightShut = -9;
    const float LeftShut = -1;

    Vector2 _worldPosOffset;
    Node _rtL = null!;
    Node _rtR = null!;
    Node _rtCheckPoint = null!;
    Body _rb = null!;
    IAMB _normalAmb = null!;
    bool _isPlaying;
    int stage;

    protected override void OnStart()
    {
        _rtL = Node["l"];
        _rtR = Node["r"];
        _rtCheckPoint = Node["checkPoint"];
        _rb = Node.Get<Body>();
        _normalAmb = _PlayAMB("jiandaoyidong").SetVolume(0);
    }

    public bool OnSingleDown(PointerEvent e)
    {
        if (!page.pawHeldOut || page.IsWin)
            return false;
        // Keeps the grabbed point under the finger, so the pliers do not jump at the first drag.
        _worldPosOffset = Node.Position.XY - e.World.XY;
        Node.KillTweens();
        Node.ScaleTo(1.1f, 0.1f);
        LoopAnim();
        // Static while held, so gravity does not pull against the drag.
        _rb.Type = BodyType.Static;
        Vibrate();
        return true;
    }

    public void OnSingleDrag(PointerEvent e)
    {
        Node.Position = e.World.XY + _worldPosOffset;
        Node.Anchored = Node.ClampRectToCanvas(page.Node, 0, 0, page.BottomY, -TopBand);
    }

    public void OnSingleUp(bool isLostFocus, PointerEvent? e) => Drop();

    /// <summary>Out of the player's hands for good; they fall.</summary>
    public void Throw()
    {
        Node.Get<UIItemPointerLocker>().Lock();
        Drop();
    }

    void Drop()
    {
        Node.KillTweens();
        Node.ScaleTo(1, 0.1f);
        StopLoopAnim();
        _rb.Type = BodyType.Dynamic;
        _rb.WakeUp();
    }

    void LoopAnim()
    {
        _rtR.LocalAngle = RightOpen;
        _rtL.LocalAngle = LeftOpen;
        // Counts finished half-swings of 0.1 s: 0 ends shut and cuts, 1 ends open, 2 cuts again,
        // so one cut every 0.2 s. Each grab restarts it at 0 with the blades open, or cuts could
        // fall on the opening swing.
        stage = 0;
        _rtR.KillTweens();
        _rtL.KillTweens();
        _rtR.LocalTurnTo(RightShut, 0.1f).Ease(Ease.InOutSine).Loops(-1, Loop.Yoyo);
        _rtL.LocalTurnTo(LeftShut, 0.1f).Ease(Ease.InOutSine).Loops(-1, Loop.Yoyo).OnLoop(() =>
        {
            // Every other half-swing ends with the jaws shut.
            if (stage % 2 == 0)
                page.CuttingCatNail(_rtCheckPoint.Position.XY);
            stage++;
        });
        PlayAMB();
    }

    void StopLoopAnim()
    {
        _rtR.KillTweens();
        _rtL.KillTweens();
        _rtR.LocalTurnTo(RightOpen, 0.1f).Ease(Ease.InOutSine);
        _rtL.LocalTurnTo(LeftOpen, 0.1f).Ease(Ease.InOutSine);
        StopAMB();
    }

    void PlayAMB()
    {
        if (_isPlaying)
            return;
        _normalAmb.SetVolume(1);
        _isPlaying = true;
    }

    void StopAMB()
    {
        if (!_isPlaying)
            return;
        // Muted rather than stopped, so the sound begun in OnStart can be turned up at the next
        // grab.
        _normalAmb.SetVolume(0);
        _isPlaying = false;
    }
}
