namespace Plinkaroo.Levels.PullingLotusRoot;

/// <summary>
/// A lotus root broken in two, its halves still held by sticky fibres. Pull the upper half up: it gets stiffer the higher
/// it goes, and the fibres stretch thin and snap one by one. Let go and it drops back part of the way. Won when every
/// fibre has snapped at the moment the finger lets go.
/// </summary>
sealed class PullingLotusRootPage : UILevel
{
    /// <summary>How far the half may go sideways, when it may at all, and above the highest mark.</summary>
    const float SideReach = 0.7f, Overshoot = 2;
    /// <summary>How far the half drops back when let go from the highest mark.</summary>
    const float FullDrop = 150;

    public bool isDown;
    public int eventPointerId;
    public bool isOk;
    public Node upRT = null!, heightestRT = null!;
    public Vector2 originUpLocal, heightestLocal;
    public float maxDistanceLocal;
    public Vector2 pointerLocalPrev, dragStartLocal;
    public LotusRootLineController[] lotusLines = [];
    public bool needMoveX;
    public bool canSfx = true;

    protected override void OnCreate()
    {
        upRT = Node["up"];
        heightestRT = Node["heightestPos"];
        originUpLocal = upRT.Anchored;
        heightestLocal = Node.ToLocal(heightestRT.Position).XY;
        maxDistanceLocal = heightestLocal.y - originUpLocal.y;
        lotusLines = [.. Node.InChildrenAll<LotusRootLineController>(includeInactive: true)];
    }

    float Rise(float y) => Maths.Clamp01((heightestLocal.y - y) / MathF.Max(maxDistanceLocal, 0.000001f));

    public override void OnPointerDown(PointerEvent e)
    {
        if (isOk)
            return;
        eventPointerId = e.Id;
        if (!Input.HitsAt(e.Position).Any(hit => hit.Name == "up"))
            return;
        upRT.KillTweens();
        isDown = true;
        pointerLocalPrev = e.LocalIn(Node);
        dragStartLocal = upRT.Anchored;
    }

    public override void OnDrag(PointerEvent e)
    {
        if (e.Id != eventPointerId || !isDown || isOk)
            return;
        Services.Plugin.Vibrate(Rand.Int(5, 15), 0, Rand.Float(0.4f, 0.8f), Rand.Float(0.3f, 0.7f));
        var finger = e.LocalIn(Node);
        var (dx, dy) = (finger.x - pointerLocalPrev.x, finger.y - pointerLocalPrev.y);
        if (dy > 0)
        {
            float f = Rise(upRT.Anchored.y);
            (dx, dy) = (dx * f, dy * f);
            if (canSfx)
            {
                _PlaySFX("silache");
                canSfx = false;
            }
        }
        pointerLocalPrev = finger;
        var at = upRT.Anchored;
        float x = needMoveX ? Maths.Clamp(at.x + dx, originUpLocal.x - SideReach, originUpLocal.x + SideReach) : at.x;
        float y = Maths.Clamp(at.y + dy, originUpLocal.y, heightestLocal.y + Overshoot);
        upRT.Anchored = (x, y);
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (e.Id != eventPointerId || !isDown || isOk)
            return;
        isDown = false;
        canSfx = true;
        var at = upRT.Anchored;
        if (at.y > dragStartLocal.y)
        {
            float drop = Maths.Lerp(0, FullDrop, 1 - Rise(at.y));
            upRT.AnchorTo((at.x, at.y - drop), 0.5f).Ease(Ease.OutQuad);
        }
        if (lotusLines.Any(line => line.IsConnected))
            return;
        isOk = true;
        Win();
    }
}

/// <summary>One sticky fibre between the halves; it says when it snaps.</summary>
sealed class LotusRootLineController : Controller<PullingLotusRootPage>
{
    VodoStickyLineTool line = null!;
    bool wasConnected;

    public bool IsConnected => line.isConnected;

    protected override void OnCreate() => line = Node.Get<VodoStickyLineTool>();

    protected override void OnStart() => wasConnected = line.isConnected;

    protected override void OnLateFrame()
    {
        if (wasConnected && !line.isConnected)
            _PlaySFX("sicheduan");
        wasConnected = line.isConnected;
    }
}
