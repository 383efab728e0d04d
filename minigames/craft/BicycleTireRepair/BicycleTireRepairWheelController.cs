namespace Plinkaroo.Levels.BicycleTireRepair;

/// <summary>The back wheel, turned round its hub by the finger to bring a hole into reach.</summary>
sealed class BicycleTireRepairWheelController : Controller<BicycleTireRepairPage>, ISinglePointerDownHandler, ISinglePointerDragHandler
{
    /// <summary>Degrees of turning between two clicks of the freewheel, and the shortest time between them.</summary>
    const float ClickEvery = 20, ClickGap = 0.1f;

    public Node _handle = null!;
    Vector2 _lastPointerDownWorldPos;
    float _dragAmount;
    float _lastPlayDragSFXTime = float.NegativeInfinity;

    protected override void OnStart() => _handle = Node;

    public bool OnSingleDown(PointerEvent e)
    {
        _lastPointerDownWorldPos = e.World;
        return true;
    }

    public void OnSingleDrag(PointerEvent e)
    {
        Vector2 center = Node.Position.XY, pointer = e.World;
        float angle = Vector2.SignedAngle(_lastPointerDownWorldPos - center, pointer - center);
        Node.LocalRotation = Node.LocalRotation * Quaternion.AboutZ(angle);
        _lastPointerDownWorldPos = pointer;
        TryPlayRotateSfx(MathF.Abs(angle));
    }

    public void TryPlayRotateSfx(float amountDelta)
    {
        _dragAmount += amountDelta;
        Vibrate(Rand.Int(8, 15));
        if (_dragAmount > ClickEvery && Time.Now - _lastPlayDragSFXTime > ClickGap)
        {
            _dragAmount = 0;
            _lastPlayDragSFXTime = Time.Now;
            _PlaySFX("zhijiajian");
        }
    }

    public void CloseInteractable()
    {
        Node.Get<UIItemPointerLocker>().Lock();
        Node.Get<Canvas>().ReceivesHits = false;
    }
}
