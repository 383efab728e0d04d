namespace Plinkaroo.Levels.RepairTiles;

/// <summary>
/// A new piece on the builder's rack: a roof tile, a brick, or a part named after its place (the door, a window). Dragged
/// within <see cref="checkDistance"/> of a free place of its kind and let go, it goes in; let go anywhere else, it drops
/// back with a spin. A place is free once nothing broken is left on it and no piece of its kind has filled it.
/// </summary>
sealed class RepairTilesController : Controller<RepairTilesPage>
{
    /// <summary>World distance within which a place takes the piece.</summary>
    public float checkDistance = 2;

    /// <summary>Bottom margin, in canvas units, that keeps a dragged piece clear of the buttons' row.</summary>
    const float BottomMargin = 196;

    public List<Node> candidateTargets = [];
    public Node? targetTrans;
    public string downSFX = "", upSFX = "";

    Body rb = null!;
    Node rt = null!;
    UIDepth depth = null!;
    Collider _collider = null!;
    Node canvasRt = null!;

    int pointID = -1000;
    Vector2 posDelta;
    bool isDown;
    public bool isInArea;
    public Node? currentClosest;
    public bool isOK;

    bool IsTile => Node.Name == "tile";
    bool IsBrick => Node.Name == "brick";

    protected override void OnCreate()
    {
        rb = Node.Get<Body>();
        rt = Node;
        depth = Node.Get<UIDepth>();
        _collider = Node.Get<Collider>();
        canvasRt = MainCanvas;
        var house = page.Node["house"];
        if (IsTile)
            candidateTargets.AddRange(Spots(house, "tile", 5));
        else if (IsBrick)
            candidateTargets.AddRange(Spots(house, "brick", 3));
        else
            targetTrans = house.Find(Node.Name + "/target");
        (downSFX, upSFX) = Node.Name switch
        {
            "tile" => ("zhuantou01", "zhuantousai"),
            "brick" => ("shitouda2", "shitouluoxia"),
            _ => ("mutouka", "mutoudongdong"),
        };
    }

    /// <summary>The places of one kind, in order; a house that has fewer simply lacks the rest.</summary>
    static IEnumerable<Node> Spots(Node house, string kind, int count) =>
        Enumerable.Range(1, count).Select(i => house.Find($"{kind}{i:00}/target")).OfType<Node>();

    public override void OnPointerDown(PointerEvent e)
    {
        if (page.hasObj || isOK || pointID != -1000)
            return;
        posDelta = rt.Position.XY - e.World.XY;
        (isDown, pointID, page.hasObj) = (true, e.Id, true);
        if (isInArea)
            return;
        rb.Type = BodyType.Kinematic;
        rb.Stop();
        rt.KillTweens();
        rt.ScaleTo(1.1f, 0.15f);
        rt.TurnTo(0, 0.15f);
        depth.SetOrder(SortingLayer.GameUI, page.sortID);
        page.sortID++;
        _PlaySFX(downSFX);
        Vibrate(15);
    }

    public override void OnDrag(PointerEvent e)
    {
        if (!isDown || e.Id != pointID || isOK)
            return;
        rt.Position = (e.World.XY + posDelta).WithZ(-0.01f).ClampToScreen(rectTransform: rt);
        rt.Anchored = rt.ClampRectToCanvas(canvasRt, 0, 0, BottomMargin, 0);
        isInArea = CheckIsInTargetArea();
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (isDown && !isOK && e.Id == pointID)
            PointUp();
    }

    protected override void OnFocus(bool focused)
    {
        if (!focused && isDown && !isOK)
            PointUp();
    }

    public bool CheckIsInTargetArea()
    {
        if (IsTile || IsBrick)
        {
            currentClosest = null;
            float best = float.MaxValue;
            var used = IsTile ? page.usedTargets_tiles : page.usedTargets_bricks;
            foreach (var spot in candidateTargets)
            {
                if (used.Contains(spot) || HasBadObject(spot.Parent!))
                    continue;
                float d = Vector3.Distance(rt.Position, spot.Position);
                if (d < best && d < checkDistance)
                    (currentClosest, best) = (spot, d);
            }
            return currentClosest is not null;
        }
        if (targetTrans is null || HasBadObject(targetTrans.Parent!))
            return false;
        return Vector3.Distance(rt.Position, targetTrans.Position) < checkDistance;
    }

    /// <summary>Something broken still sits on this place.</summary>
    public static bool HasBadObject(Node parent) =>
        parent.Children.Any(child => child.Name.ToLowerInvariant().StartsWith("bad", StringComparison.Ordinal));

    public void PointUp()
    {
        (pointID, isDown, page.hasObj) = (-1000, false, false);
        rt.KillTweens();
        rt.ScaleTo(1, 0.15f);
        Vibrate(15);
        if (isInArea)
        {
            HandleOK();
            return;
        }
        rb.Type = BodyType.Dynamic;
        rb.AddAngularImpulse(-5);
    }

    public void HandleOK()
    {
        if (IsTile || IsBrick)
        {
            if (currentClosest is not { } spot)
                return;
            targetTrans = spot;
            (IsTile ? page.usedTargets_tiles : page.usedTargets_bricks).Add(spot);
            rt.SetParent(spot.Parent!, keepWorldPose: true);
            _PlaySFX(upSFX);
            Vibrate(15);
            DownAnim(rt, spot.LocalPosition, spot.Scale, spot.LocalEuler, () =>
            {
                page.ShakeHouse();
                rt.Hide();
                spot.Parent!["black"].Hide();
                page.CheckWin();
            });
            return;
        }
        var target = targetTrans!;
        rt.SetParent(target.Parent!, keepWorldPose: true);
        rt.After(0.2f, page.ShakeHouse);
        _PlaySFX(upSFX);
        Vibrate(15);
        BounceToTarget(rt, target.LocalPosition, 0, 5, 0.2f, 0.15f, page.CheckWin);
    }

    /// <summary>Lifts the piece a little over its place, then drops it in.</summary>
    public void DownAnim(Node? obj, Vector3 localTargetPos, Vector3 targetScale, Vector3 targetRotation, Action onComplete)
    {
        if (obj is null)
            return;
        isOK = true;
        _collider.Enabled = false;
        Tween.Sequence()
            .Append(obj.LocalMoveTo(localTargetPos + new Vector3(0, 100, 0), 0.15f))
            .Join(obj.ScaleTo(targetScale, 0.15f))
            .Join(obj.LocalTurnTo(targetRotation, 0.15f))
            .Append(obj.LocalMoveTo(localTargetPos, 0.12f).Ease(Ease.InQuad))
            .AppendCallback(onComplete)
            .Link(obj);
    }

    /// <summary>Swings the piece past its place by a share of the way, settles it back and rocks it upright.</summary>
    public void BounceToTarget(Node? obj, Vector3 localTargetPos, float basicRotate, float resilienceRotate, float resilienceStrength,
        float resilienceTime, Action onComplete)
    {
        if (obj is null)
            return;
        _collider.Enabled = false;
        isOK = true;
        var from = obj.LocalPosition.XY;
        float d = Vector2.Distance(from, localTargetPos.XY);
        var u = (localTargetPos.XY - from).Normalized;
        var overshoot = localTargetPos.XY + u * d * resilienceStrength;
        Tween.Sequence()
            .Append(obj.LocalMoveTo(overshoot.WithZ(localTargetPos.z), 0.07f))
            .Append(obj.LocalMoveTo(localTargetPos, resilienceTime).Ease(Ease.OutQuad))
            .Insert(0.07f, obj.LocalTurnTo(Rand.Float(basicRotate - resilienceRotate, basicRotate + resilienceRotate), 0.07f))
            .Append(obj.LocalTurnTo(basicRotate, resilienceTime).Ease(Ease.OutQuad))
            .AppendCallback(onComplete)
            .Link(obj);
    }
}
