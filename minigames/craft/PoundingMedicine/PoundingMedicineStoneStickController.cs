namespace Plinkaroo.Levels.PoundingMedicine;

/// <summary>
/// The stone pestle. Held, it follows the finger with its tip kept in the crucible's mouth and leans with the stroke; a fast
/// downward stroke is a strike. Let go, it drops back into the crucible.
/// </summary>
sealed class PoundingMedicineStoneStickController : Controller<PoundingMedicinePage>
{
    /// <summary>A stroke within this many degrees of straight down counts as downward.</summary>
    const float DownwardAngle = 35;

    /// <summary>The pestle's speed, in page units a second, above which a downward stroke strikes.</summary>
    const float StrikeSpeed = 2000;

    /// <summary>The least time between strikes, in seconds.</summary>
    const float StrikeInterval = 0.25f;

    /// <summary>Strikes count only while the pestle stands this low, in page units: its tip down in the crucible.</summary>
    const float StrikeBelowY = 120;

    PoundingMedicinePage _page = null!;
    Node _rtBottomPoint = null!;
    Node rt = null!;
    int pointerId = -1000;
    Body? rb2d;
    Vector2 _curScreenPos;
    Vector2 _lastClickLocalPos;
    Quaternion? _theTargetRotation;
    Vector2 _lastDragLocalPos;
    float _lastAddPressTime;
    float _lastDragTime;
    bool _isLock;

    public Node Rt => rt;

    protected override void OnCreate()
    {
        pointerId = -1000;
        rt = Node;
        rb2d = Node.GetOrNull<Body>();
        _page = page;
        _rtBottomPoint = Node["bottom"];
    }

    public void Lock() => _isLock = true;

    public void Unlock()
    {
        pointerId = -1000;
        _isLock = false;
    }

    public void OpenRigidbody()
    {
        rb2d ??= Node.GetOrAdd<Body>();
        rb2d.GravityScale = 4;
        rb2d.Type = BodyType.Dynamic;
    }

    public void CloseRigidbody()
    {
        rb2d ??= Node.GetOrAdd<Body>();
        rb2d.Type = BodyType.Static;
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (pointerId != -1000 || _isLock)
            return;
        _curScreenPos = e.Position;
        _lastClickLocalPos = Node.ToLocal(e.World).XY;
        pointerId = e.Id;
        _theTargetRotation = null;
        _lastDragLocalPos = PageLocal();
        _lastDragTime = Time.Now;
        Vibrate();
        CloseRigidbody();
    }

    public override void OnDrag(PointerEvent e)
    {
        if (e.Id != pointerId || _isLock)
            return;
        _curScreenPos = e.Position;
        Follow(e.World.XY);
        Node.LocalRotation = Quaternion.Lerp(Node.LocalRotation, _theTargetRotation ?? Quaternion.Identity, 10 * Time.Delta);

        var d = e.Delta.Normalized;
        float a = Vector2.SignedAngle(d, (0, -1));
        bool downward = MathF.Abs(a) < DownwardAngle;
        _theTargetRotation = downward ? Quaternion.Lerp(_theTargetRotation ?? Quaternion.Identity, Quaternion.AboutZ(-a), 20 * Time.Delta) : null;

        float now = Time.Now;
        var here = PageLocal();
        // Two events in one frame give no speed to measure.
        if (downward && now > _lastDragTime)
        {
            float speed = Vector2.Distance(here, _lastDragLocalPos) / (now - _lastDragTime);
            if (speed > StrikeSpeed && now - _lastAddPressTime > StrikeInterval && Node.Anchored.y < StrikeBelowY)
            {
                _lastAddPressTime = now;
                _page.AddStoneStickProgress();
            }
        }
        _lastDragLocalPos = here;
        _lastDragTime = now;
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (e.Id != pointerId)
            return;
        pointerId = -1000;
        _curScreenPos = e.Position;
        OpenRigidbody();
    }

    /// <summary>The pestle follows the finger by its grip, but its tip never leaves the crucible's mouth.</summary>
    void Follow(Vector2 finger)
    {
        var grip = Node.ToWorld(_lastClickLocalPos).XY;
        var wanted = Node.Position.XY - grip + finger;
        var tipOffset = _rtBottomPoint.Position.XY - Node.Position.XY;
        var tip = _page.CrucibleTopCollider.ClosestPoint(wanted + tipOffset);
        Node.Position = (tip - tipOffset).WithZ(0);
    }

    Vector2 PageLocal() => _page.Node.ToLocal(Node.Position).XY;
}
