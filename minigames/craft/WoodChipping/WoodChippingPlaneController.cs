/*
 * Turns one finger's drag into strokes of the plane and gives them sound, shake and vibration.
 * Each drag event moves the node first, then, if the finger went down the screen, asks the page's
 * AddPress whether a piece was met. A hit stamps _lastAddPressTime, and OnLateFrame reads that
 * stamp to fade the loop in or out, so the sound follows the bites and not the finger.
 */
namespace Plinkaroo.Levels.WoodChipping;

/// <summary>The hand plane: it follows one finger over the page, and each downward step that meets a rough piece presses it.</summary>
sealed class WoodChippingPlaneController : Controller<WoodChippingPage>, ISinglePointerDragHandler, ISinglePointerUpHandler
{
    public const string PlaneLoop = "xuemutou";

    public Node _rt = null!;
    public WoodChippingPage _page = null!;
    public Node _rtModel = null!;
    public UIItemPointerLocker _pointerLocker = null!;
    public Vector3 _worldDeltaPos;
    public float _lastAddPressTime, _lastModelShakeTime;
    public IAMB? _normalAmb;
    public bool _isPlaying;

    protected override void OnStart()
    {
        _rt = Node;
        _page = page;
        _rtModel = Node["model"];
        _pointerLocker = Node.Get<UIItemPointerLocker>();
        InitSiAMB();
    }

    void InitSiAMB() => _normalAmb = _PlayAMB(PlaneLoop).SetVolume(0);

    public bool OnSingleDown(PointerEvent e)
    {
        _rt.KillTweens();
        _rt.ScaleTo(1, 0.1f);
        // The offset from finger to plane is kept for the whole drag, so the plane does not jump
        // to the finger when taken by its edge.
        _worldDeltaPos = _rt.Position - Camera.Main.ScreenToWorld(e.Position).WithZ(0);
        _PlaySFX("jinshu03");
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.6f);
        return true;
    }

    public void OnSingleDrag(PointerEvent e)
    {
        var finger = Camera.Main.ScreenToWorld(e.Position).WithZ(0);
        _rt.Position = (finger + _worldDeltaPos).WithZ(0);
        _rt.Anchored = _rt.ClampPointToCanvas(_page.Node);
        // Only a downward step bites; the canvas's scale factor is 1, so screen pixels are canvas units.
        if (e.Delta.y >= 0)
            return;
        // A piece set up by the page needs a press of 1 and gets at least 15 here, so the first
        // stroke that meets it takes it off.
        if (!_page.AddPress(_rt, Rand.Float(15, 25)))
            return;
        _page.BoradShake();
        ModelShake();
        Services.Plugin.Vibrate(Rand.Int(8, 15), 0, Rand.Float(0.5f, 0.8f), Rand.Float(0.3f, 0.7f));
        _lastAddPressTime = Time.Now;
    }

    public void OnSingleUp(bool isLostFocus, PointerEvent? e)
    {
        _rt.KillTweens();
        _rt.ScaleTo(1.1f, 0.1f);
        StopAMB();
    }

    protected override void OnLateFrame()
    {
        float since = Time.Now - _lastAddPressTime;
        // Between 0.1 and 0.2 s nothing changes, so short gaps between hits do not make the loop
        // flutter.
        if (since < 0.1f)
            PlayAMB();
        else if (since > 0.2f)
            StopAMB();
    }

    void PlayAMB()
    {
        if (_isPlaying)
            return;
        _normalAmb?.FadeVolumeTo(1, 0.1f);
        _isPlaying = true;
    }

    void StopAMB()
    {
        if (!_isPlaying)
            return;
        _normalAmb?.FadeVolumeTo(0, 0.1f);
        _isPlaying = false;
    }

    /// <summary>The plane's body jumps and rocks on a stroke that bites, at most every 0.1 s.</summary>
    void ModelShake()
    {
        if (Time.Now - _lastModelShakeTime <= 0.1f)
            return;
        _lastModelShakeTime = Time.Now;
        // The last shake is cut and the pose reset first, or an offset left by it could add up
        // from stroke to stroke.
        _rtModel.KillTweens();
        _rtModel.LocalPosition = Vector3.Zero;
        _rtModel.LocalRotation = Quaternion.Identity;
        _rtModel.ShakePosition(0.1f, new Vector3(5, 50), 30, 90, false, fadeOut: false);
        _rtModel.ShakeRotation(0.1f, new Vector3(0, 0, 2.5f), 10, 90, fadeOut: true);
    }
}
