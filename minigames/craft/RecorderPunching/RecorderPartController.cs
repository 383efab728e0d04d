namespace Plinkaroo.Levels.RecorderPunching;

/// <summary>
/// A piece of the recorder: the body, the head or the foot. It drops onto the bench and can then be carried; the head or the foot
/// let go over its place on the body fits on, and so does the body let go with them in their places.
/// </summary>
sealed class RecorderPartController : Controller<RecorderPunchingPage>
{
    /// <summary>How far, in canvas units, a dropped piece hops from where it landed.</summary>
    const float HopReach = 200;

    public Node? shadow;
    public Vector2 posDelta;
    public Node rt = null!, canvasRt = null!;
    public bool canClick, isDown;
    public int okDepth_front, okDepth_back;
    public bool isInArea;
    public Node? targetArea, targetParent;
    public string _name = "";
    public bool isOk;

    bool IsBody => _name == "body";

    protected override void OnCreate()
    {
        rt = Node;
        canvasRt = MainCanvas;
        int cut = Node.Name.IndexOf('_');
        _name = cut < 0 ? "" : Node.Name[(cut + 1)..];
    }

    /// <summary>Drops the piece onto the bench from above.</summary>
    public void HandleDown()
    {
        shadow = Node["shadow"];
        shadow.LocalPosition = (0, 0, 0);
        Node.Scale = (10, 10, 0);
        Node.Show();
        Node.ScaleTo(1, 0.15f).OnComplete(Land);
    }

    /// <summary>It lands with a thud and a little hop, and can be taken from then on.</summary>
    void Land()
    {
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.8f);
        _PlaySFX("dameng" + Rand.Int(1, 3));
        var hop = Rand.InUnitCircle * HopReach;
        Node.LocalJumpTo(Node.LocalPosition + new Vector3(hop.x, hop.y, 0) with { z = 0 }, 10, 1, 0.2f);
        var shade = shadow!;
        shade.LocalMoveTo((10, -10, 0), 0.1f).Then(shade.LocalMoveTo((20, -20, 0), 0.1f).Delay(0.1f));
        Node.ScaleTo(1.1f, 0.1f).Then(Node.ScaleTo(1, 0.1f).Delay(0.1f)).OnComplete(() => canClick = true);
        Node.TurnBy(Rand.Int(-10, 10), 0.1f);
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (!canClick || page.hasObj || isOk)
            return;
        _PlaySFX("mubanda");
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.8f);
        page.hasObj = true;
        isDown = true;
        posDelta = Node.Position.XY - e.World.XY;
        Node.KillTweens();
        Node.ScaleTo(1.05f, 0.1f);
        shadow?.LocalMoveTo((25, -20, 0), 0.1f);
        Node.LocalTurnTo(0, 0.1f);
    }

    public override void OnDrag(PointerEvent e)
    {
        if (!canClick || !isDown || isOk)
            return;
        var at = e.World.XY + posDelta;
        Node.Position = (at.x, at.y, -0.01f);
        Node.Anchored = Node.ClampRectToCanvas(canvasRt, 0, 0, 0, 0);
    }

    protected override void OnTriggerEnter(Collider other) => Overlaps(other);

    protected override void OnTriggerStay(Collider other) => Overlaps(other);

    void Overlaps(Collider other)
    {
        if (isOk || IsBody || !IsMyPlace(other))
            return;
        isInArea = true;
        targetArea = other.Node;
        targetParent = other.Node.Parent;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (isOk || IsBody || !IsMyPlace(other))
            return;
        isInArea = false;
    }

    bool IsMyPlace(Collider other) =>
        other.Node.Name == _name && other.Node.Parent is { } parent && parent.Name.EndsWith("body", StringComparison.Ordinal);

    public override void OnPointerUp(PointerEvent e)
    {
        if (!canClick || !isDown || isOk)
            return;
        var head = page.part_02;
        var foot = page.part_03;
        if (isInArea || head.isInArea || foot.isInArea)
        {
            if (!Node.Name.EndsWith("body", StringComparison.Ordinal) && isInArea && targetArea is not null)
            {
                HandleUp();
                return;
            }
            if (IsBody)
            {
                bool fitted = false;
                if (head.isInArea && !head.isOk)
                {
                    head.HandleUp();
                    fitted = true;
                }
                if (foot.isInArea && !foot.isOk)
                {
                    foot.HandleUp();
                    fitted = true;
                }
                // The body keeps its lifted look; the one that fits clears the page's hold when it settles.
                if (fitted)
                    return;
                Log.Info("ok");
                Services.Plugin.Vibrate(15, 0, 0.8f, 0.8f);
            }
        }
        Drop();
    }

    void Drop()
    {
        page.hasObj = false;
        Node.KillTweens();
        Node.ScaleTo(1, 0.1f);
        shadow?.LocalMoveTo((20, -10, 0), 0.1f);
        Node.LocalTurnTo(Rand.Int(-20, 20), 0.1f);
    }

    /// <summary>Fits the piece onto its place on the body.</summary>
    public void HandleUp()
    {
        if (targetArea is null || targetParent is null)
        {
            Log.Warning("目标区域或父物体为空，无法完成HandleUp操作");
            return;
        }
        _PlaySFX("suliaokala");
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.8f);
        isOk = true;
        page.CheckWin02();

        Enabled = false;
        Node.KillTweens();
        Node.ScaleTo(1, 0.1f);
        shadow?.LocalMoveTo((20, -10, 0), 0.1f);

        Node.Get<Collider>().Enabled = false;
        foreach (var child in _name == "head" ? new[] { "body", "down" } : _name == "down" ? ["body", "head"] : [])
        {
            if (Node.Find(child)?.GetOrNull<Collider>() is { } collider)
                collider.Enabled = false;
        }
        Node.Find("front")?.GetOrNull<UIDepth>()?.SetOrder(SortingLayer.GameUI, okDepth_front);
        Node.Find("back")?.GetOrNull<UIDepth>()?.SetOrder(SortingLayer.GameUI, okDepth_back);

        var area = targetArea;
        var parent = targetParent;
        Node.MoveTo(area.Position, 0.1f);
        Node.TurnTo(area.Euler, 0.1f).OnComplete(() =>
        {
            Node.SetParent(parent, keepWorldPose: true);
            parent.ScaleTo(1.1f, 0.1f).Then(parent.ScaleTo(1, 0.1f)).OnComplete(() =>
            {
                page.hasObj = false;
                targetArea = null;
                targetParent = null;
            });
        });
    }
}
