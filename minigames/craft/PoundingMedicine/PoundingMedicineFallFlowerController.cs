/*
 * Carries one picked flower to the crucible and shows it being crushed. A press on it makes the
 * body static so that the finger alone moves it; a release, here or through the plant's
 * ThrowFlower, hands it back to physics and asks the page whether it lies over the mouth. From
 * then on the page drives it, calling AddPress at a stroke of the pestle. The lock, a first stroke
 * and a place in the crucible each stop it being picked up again.
 */
namespace Plinkaroo.Levels.PoundingMedicine;

/// <summary>
/// A picked flower. Let go, it falls; let go over the crucible's mouth it stays there. Each stroke of the pestle squashes it,
/// shrinking and greying it, until it is crushed away at the tenth.
/// </summary>
sealed class PoundingMedicineFallFlowerController : Controller<PoundingMedicinePage>
{
    const float pressIncreaseVal = 10;
    const float maxPress = 100;

    Body _rb2d = null!;
    PoundingMedicinePage _page = null!;
    Node _rtInverse = null!;
    Node _rtModel = null!;
    Vector2 _originLocalPos;
    Node _imgFlower = null!;

    /// <summary>
    /// -1000 means that no finger holds the flower.
    /// </summary>
    int _pointerId = -1000;
    Vector2 _thePosDelta;
    bool _isDraging;
    bool _isLocket;
    bool _isInCrucible;
    float _press;
    float _curProgress;

    public Node Rt => Node;
    public bool IsDraging => _isDraging;
    public bool IsInCruicble => _isInCrucible;
    public float CurProgress => _curProgress;

    protected override void OnCreate()
    {
        _rb2d = Node.Get<Body>();
        _page = page;
        _rtInverse = Node["inverse"];
        _rtModel = Node["inverse/model"];
        _originLocalPos = _rtModel.LocalPosition.XY;
        _imgFlower = _rtModel;
        InitPress();
    }

    void InitPress() => (_press, _curProgress) = (0, 0);

    public void LockFlower() => _isLocket = true;

    public void UnLockFlower() => _isLocket = false;

    public override void OnPointerDown(PointerEvent e)
    {
        if (_pointerId != -1000 || _isLocket || _press > 0 || _page.IsGamePause || _isInCrucible)
            return;
        _pointerId = e.Id;
        _isDraging = true;
        _thePosDelta = Node.Position.XY - e.World.XY;
        CloseRigidbody();
        Node.KillTweens();
        Node.ScaleTo(1.1f, 0.1f).OnFixedStep();
        Vibrate();
    }

    public override void OnDrag(PointerEvent e)
    {
        if (e.Id != _pointerId || _press > 0 || _page.IsGamePause || _isInCrucible)
            return;
        Node.Position = (e.World.XY + _thePosDelta).WithZ(0);
        ClampPosition();
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (e.Id != _pointerId)
            return;
        // Freed before the pause check, as an id left set would make OnPointerDown refuse later
        // presses.
        _pointerId = -1000;
        _isDraging = false;
        if (_page.IsGamePause || _isInCrucible)
            return;
        OpenRigidbody();
        Node.KillTweens();
        Node.ScaleTo(1, 0.1f).OnFixedStep();
        UpCheck();
    }

    /// <summary>Let go by the plant's finger that picked it.</summary>
    public void ThrowFlower()
    {
        _isLocket = false;
        OpenRigidbody();
        Node.KillTweens();
        Node.ScaleTo(1, 0.1f).OnFixedStep();
        UpCheck();
    }

    /// <summary>A carried flower stays within the room that flowers may be carried in.</summary>
    public void ClampPosition() => Node.Position = _page._upCheckCollider.ClosestPoint(Node.Position.XY).WithZ(0);

    void OpenRigidbody()
    {
        _rb2d.GravityScale = 4;
        _rb2d.Type = BodyType.Dynamic;
    }

    void CloseRigidbody() => _rb2d.Type = BodyType.Static;

    /// <summary>
    /// Once true, the flower can no longer be picked up; when both flowers have it, the page sends
    /// in the pestle without the half-second wait.
    /// </summary>
    void UpCheck() => _isInCrucible = _page.OnUpCheckRange(Node.Position.XY);

    public void AddPress()
    {
        // Ten a stroke out of a hundred: the third stroke gives a progress of 0.3, the tenth gives
        // 1 and switches the flower off.
        _press = Maths.Clamp(_press + pressIncreaseVal, 0, maxPress);
        _curProgress = Maths.Clamp01(_press / maxPress);
        UpdateProgress(_curProgress);
        if (_curProgress >= 1)
            Node.Active = false;
    }

    /// <summary>A squash that stays upright on screen, a shrink and a greying by the progress.</summary>
    void UpdateProgress(float progress)
    {
        float s = 1 - 0.15f * Maths.Clamp01(progress);
        _rtModel.KillTweens();
        _rtInverse.KillTweens();
        // The holder is stood upright however the flower has rolled, so the squash runs along the
        // screen's vertical; 1.6 times 0.625 is 1, so the area is kept.
        _rtInverse.Up = Vector3.Up;
        _rtInverse.ScaleTo(1.6f, 0.625f, 0.1f).OnFixedStep().OnUpdate(UpdateFlowerRotate).OnComplete(() =>
        {
            _rtInverse.ScaleTo(1, 1, 0.1f).OnFixedStep().OnUpdate(UpdateFlowerRotate);
            Node.KillTweens();
            Node.ScaleTo(s, s, 0.1f).OnFixedStep();
        });
        // Back to the resting place first, or a shake cut short by the next stroke would leave the
        // picture shifted.
        _rtModel.LocalPosition = _originLocalPos.WithZ(0);
        _rtModel.ShakePosition(0.1f, 50, 13, 90, fadeOut: true).OnFixedStep();
        _imgFlower.KillFades();
        _imgFlower.ColorTo(Color.Lerp(Color.White, new Color(0.8f, 0.8f, 0.8f, 1), progress), 0.1f).OnFixedStep();
    }

    /// <summary>
    /// Gives the picture the body's turn again inside the upright holder, so the flower keeps the
    /// way it lies while it is flattened.
    /// </summary>
    void UpdateFlowerRotate() => _rtModel.LocalRotation = Node.Rotation;
}
