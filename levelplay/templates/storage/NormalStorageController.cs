namespace Plinkaroo.LevelPlay;

/// <summary>
/// An item of a storage board. A hold or an upward flick lifts it out, a sideways drag scrolls the board. Dropped on its place it
/// lands there; elsewhere it flies back, or on a stay-down page stays in the scene.
/// </summary>
public abstract class NormalStorageController : Controller
{
    const float HoldSeconds = 0.1f;

    /// <summary>Screen pixels of travel after which a press is a flick or a scroll.</summary>
    const float MoveThreshold = 10;

    public bool isOk;

    /// <summary>Once out of the board for good, taps pass through the item's transparent pixels.</summary>
    public bool needPenetrate;

    /// <summary>World units from its place within which a drop lands.</summary>
    public float checkDistance = 2;

    /// <summary>A placed item cannot be lifted again.</summary>
    public bool needLock = true;

    public int winOrder = 10;
    public Vector2 shadowDown = (0, -20), shadowUp = (0, -10), shadowOK = (0, -10), shadowBack;

    protected Node? targetTrans;

    /// <summary>On a stay-down page: the item has left the board for good.</summary>
    protected bool isBeReal;

    NormalStorageGridController parentCol = null!;
    ScrollView scrollRect = null!;
    Vector3 originScale, originDirection;
    Quaternion originAngle;
    Vector2 originAnchorPos, posDelta;
    [Transient] PointerEvent? finger;
    bool isDown, hasPickUp, isDrag;
    float timer;
    Tween? shadowTween;

    /// <summary>Where a player would take the item now, or null.</summary>
    public virtual Node? Destination => targetTrans;

    protected NormalStoragePage page => field ??= Node.InParents<NormalStoragePage>();

    protected UIDepth depth => Node.Get<UIDepth>();

    protected override void OnCreate()
    {
        page.cols.Add(this);
        scrollRect = Node.InParents<ScrollView>();
        targetTrans = page.Node.Find("triggers/" + Node.Name);
        (originScale, originAngle, originAnchorPos) = (Node.Scale, Node.Rotation, Node.Anchored);
        originDirection = (Maths.Sign(originScale.x), Maths.Sign(originScale.y), Maths.Sign(originScale.z));
    }

    protected override void OnStart() => parentCol = Node.InParents<NormalStorageGridController>();

    protected override void OnFrame()
    {
        if (isDown && (timer += Time.Delta) >= HoldSeconds && !page.hasObj)
        {
            LeaveBoard();
            Lift();
        }
    }

    protected override void OnFocus(bool focused)
    {
        if (!focused && finger is not null)
            Release();
    }

    public sealed override void OnPointerDown(PointerEvent e)
    {
        if ((needLock && isOk) || finger is not null)
            return;
        finger = e;
        if (isBeReal)
            Lift();
        else
            (isDown, hasPickUp, timer) = (true, false, 0);
    }

    public sealed override void OnDrag(PointerEvent e)
    {
        if (e != finger)
            return;
        var travel = e.Position - e.PressPosition;
        if (hasPickUp)
            Node.Position = Limit(e.World + posDelta).WithZ(-0.01f);
        else if (!isDrag && travel.y > MathF.Abs(travel.x) && travel.y > MoveThreshold)
            timer = HoldSeconds;
        else if (isDrag || travel.Length > MoveThreshold)
            Scroll(e);
    }

    public sealed override void OnPointerUp(PointerEvent e)
    {
        if (e == finger)
            Release();
    }

    /// <summary>Lifted.</summary>
    protected abstract void OnDown();

    /// <summary>Dropped in the scene, on a stay-down page.</summary>
    protected abstract void OnUp();

    /// <summary>Sent back to the board.</summary>
    protected abstract void OnBack();

    /// <summary>Dropped on its place, before it counts as placed.</summary>
    protected abstract void OnOK();

    /// <summary>The item has just left the board for good.</summary>
    protected virtual void BeReal() { }

    protected virtual bool CheckIsInTargetArea() => targetTrans is not null && Vector3.Distance(Node.Position, targetTrans.Position) < checkDistance;

    protected virtual void OnSetDepthPickUp() => depth.SetOrder(SortingLayer.GameUI, page.sortID++);

    protected virtual void OnSetDepthOK() => depth.SetOrder(SortingLayer.GameUI, winOrder);

    /// <summary>The landing: a little past the place and back, with a tilt.</summary>
    protected virtual void AdsorptionAnim() => BounceToTarget(Node.Parent!);

    /// <summary>The landing as a child of another object, which may move afterwards. The impact comes at the far end of the overshoot.</summary>
    protected Tween BounceToTarget(Node parent, bool tilts = true, Action? onImpact = null, float basicRotate = 0)
    {
        Node.SetParent(parent);
        var place = parent.ToLocal(targetTrans!.Position);
        if (tilts)
            Node.TurnTo(basicRotate + Rand.Float(-5, 5), 0.07f).Then(Node.TurnTo(basicRotate, 0.15f));
        return Node.LocalMoveTo(place + (place - Node.LocalPosition).XY * 0.2f, 0.07f)
            .OnComplete(() => onImpact?.Invoke()).Then(Node.LocalMoveTo(place, 0.15f));
    }

    protected virtual void PutBack()
    {
        page.hasObj = hasPickUp = false;
        Node.KillTweens();
        if (!page.needMuti || parentCol.GetCurrentCount() < 1)
        {
            parentCol.Show();
            parentCol.Node["bg"].KillTweens();
            parentCol.Node["bg"].ScaleTo(1, 0.1f);
        }
        if (page.needMuti)
            parentCol.AddCount();
        Node.SetParent(parentCol);
        MoveShadow(shadowBack);
        Node.AnchorTo(originAnchorPos, 0.3f).OnComplete(() =>
        {
            Node.Alpha = 0;
            parentCol.Node["hint"].Show();
            Node.Find("touchArea")?.Show();
        });
        Node.TurnTo(originAngle, 0.1f);
        Node.ScaleTo(originScale, 0.1f);
        OnBack();
    }

    /// <summary>Lets go of the item where it is.</summary>
    protected void PutDown(Vector2 shadowOffset)
    {
        page.hasObj = hasPickUp = false;
        Node.KillTweens();
        Node.ScaleTo(originDirection, 0.15f);
        MoveShadow(shadowOffset);
    }

    void Scroll(PointerEvent e)
    {
        if (!isDrag)
            scrollRect.OnBeginDrag(e);
        (isDown, isDrag) = (false, true);
        scrollRect.OnDrag(e);
    }

    Vector3 Limit(Vector3 wanted) =>
        !page.needStayDown ? wanted
        : isBeReal ? wanted.ClampToTargetRect(page.Node["limitArea"], Node)
        : wanted.ClampToScreen(0, 0, -100, 1.5f, Node);

    void LeaveBoard()
    {
        Node.SetParent(page);
        Node.Alpha = 1;
        // It fills the column, and would be far too large at the item's full size.
        Node.Find("touchArea")?.Hide();
        var column = parentCol.Node;
        if (!page.needMuti || parentCol.GetCurrentCount() < 2)
        {
            column["hint"].Hide();
            column["bg"].ScaleTo(0, 0.15f).Link(Node).OnComplete(parentCol.Hide);
        }
        else
        {
            column.KillTweens();
            column.ScaleTo(1.1f, 0.075f).Then(column.ScaleTo(1, 0.075f));
        }
        if (page.needMuti)
            parentCol.SubCount();
    }

    void Lift()
    {
        (isOk, isDown, hasPickUp, page.hasObj) = (false, false, true, true);
        Node.KillTweens();
        Node.ScaleTo(originDirection * 1.1f, 0.15f);
        Node.LocalTurnTo(0, 0.15f);
        posDelta = Node.Position - finger!.World;
        OnSetDepthPickUp();
        MoveShadow(shadowDown);
        OnDown();
    }

    void Release()
    {
        if (isDrag)
            scrollRect.OnEndDrag(finger!);
        (finger, isDown, isDrag) = (null, false, false);
        if (!hasPickUp)
            return;
        if (page.needStayDown && !isBeReal && page.Node["checkPos"].Position.y < Node.Position.y - Node.Height / 2 * MathF.Abs(Node.WorldScale.y))
            BecomeReal();
        if ((isBeReal || !page.needStayDown) && CheckIsInTargetArea())
            Place();
        else if (isBeReal && page.needStayDown)
            DropInScene();
        else
            PutBack();
    }

    void BecomeReal()
    {
        if (page.needMuti)
            parentCol.RemoveItem(this);
        isBeReal = true;
        BeReal();
        if (needPenetrate)
            Node.AlphaHit(0.1f);
    }

    void Place()
    {
        if (page.needMuti && !isBeReal)
            parentCol.RemoveItem(this);
        OnOK();
        isOk = true;
        PutDown(shadowOK);
        AdsorptionAnim();
        OnSetDepthOK();
        Node.HitTarget = !needLock;
        page.CheckWin();
    }

    void DropInScene()
    {
        PutDown(shadowUp);
        Node.TurnTo(Rand.Int(-15, 15), 0.15f);
        OnUp();
    }

    void MoveShadow(Vector2 offset)
    {
        shadowTween?.Kill();
        shadowTween = Node.GetOrNull<Shadow>()?.DoEffectDistance(offset, 0.1f);
    }
}
