/*
 * Takes a piece of dough from drag to frying to tap, steered by two flags: isOK is set when a drop
 * claims a spot and ends dragging, and canclick opens when the frying animation has finished. Each
 * move picks the nearest free spot again, and the release claims it in page.usedTargets, which the
 * pieces share so that no two fry in one place. Tween callbacks then lead through settling and
 * browning to the tap, which arrives through CanGrab. The tap gives the spot back, and the end of
 * the jump calls the page's CheckWin.
 */
namespace Plinkaroo.Levels.BakedNoddles;

/// <summary>A piece of dough: dragged onto a free spot of the griddle it fries; fried, a tap makes it jump off the screen.</summary>
sealed class BakedPuzzleController : DragController<BakedNoddlesPage>
{
    /// <summary>How near a free spot, in world units, the piece must be let go to fry there.</summary>
    public float checkDistance = 2;

    /// <summary>Seconds that a piece fries.</summary>
    const float FryingSeconds = 2;

    /// <summary>
    /// True only from the end of the last frying bounce until the tap; a placed piece ignores
    /// presses outside that time.
    /// </summary>
    public bool canclick;
    Vector2 originPos;
    Node? targetTrans;
    bool isInArea;
    public bool isOK;
    List<Node> candidateTargets = [];
    Node? currentClosest;
    Tween? shakeTween;
    IAMB? amb_youzha2;

    protected override bool IsExclusive => true;

    protected override void OnCreate() =>
        candidateTargets = [.. Enumerable.Range(1, 4).Select(i => page.Node[$"root/part2/bg/triggers/target0{i}"])];

    /// <summary>
    /// Stores the home that ReturnBack glides to, so it must run once the piece lies in its place
    /// and before a drag can miss; until then home is (0, 0).
    /// </summary>
    public void Init() => originPos = Node.Position.XY;

    /// <summary>
    /// Doubles as the tap handler: a press on a placed piece never starts a drag, but launches the
    /// piece if canclick is set.
    /// </summary>
    protected override bool CanGrab(PointerEvent e)
    {
        if (isOK)
        {
            if (canclick)
                ClickObjOut(Node);
            return false;
        }
        return true;
    }

    protected override void OnGrab(PointerEvent e)
    {
        page.hasObj = true;
        if (isInArea)
            return;
        // Stops a glide home that may still be running and would pull the piece away from the
        // finger.
        Node.KillTweens();
        Node.ScaleTo(1.6f, 0.15f);
        Node.TurnTo(0, 0.15f);
        _PlaySFX("damiantuan02");
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.8f);
    }

    protected override void OnMove(PointerEvent e)
    {
        Node.Position = Node.Position.WithZ(-0.01f);
        isInArea = CheckIsInTargetArea();
    }

    protected override void OnRelease()
    {
        if (isOK)
            return;
        page.hasObj = false;
        Node.KillTweens();
        Node.ScaleTo(1.52f, 0.15f);
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.8f);
        if (!isInArea)
            ReturnBack();
        else
        {
            HandleOK();
            _PlaySFX("yitanrou");
        }
    }

    /// <summary>Finds the nearest free spot within reach.</summary>
    public bool CheckIsInTargetArea()
    {
        // Taken spots drop out before distances are compared: with a taken spot at 0.5 and a free
        // one at 1.5, the free one wins. At exactly checkDistance a spot is already out of reach.
        currentClosest = candidateTargets.Where(spot => !page.usedTargets.Contains(spot))
            .Select(spot => (spot, distance: Vector3.Distance(spot.Position, Node.Position)))
            .Where(pair => pair.distance < checkDistance)
            .OrderBy(pair => pair.distance)
            .Select(pair => pair.spot)
            .FirstOrDefault();
        return currentClosest is not null;
    }

    void ReturnBack() => Node.MoveTo(originPos.WithZ(0), 0.15f).Ease(Ease.OutBack);

    void HandleOK()
    {
        if (currentClosest is not { } spot)
        {
            ReturnBack();
            return;
        }
        isOK = true;
        targetTrans = spot;
        page.usedTargets.Add(spot);
        // Sharing the spot's parent puts both local positions in one space, which BounceToTarget
        // needs to measure and move between them.
        Node.SetParent(spot.Parent!);
        BounceToTarget(Node, spot.LocalPosition.XY, 0.2f, 0.15f, HandleBaked);
    }

    /// <summary>Overshoots the spot a little, settles on it, and runs <paramref name="onComplete"/>.</summary>
    void BounceToTarget(Node obj, Vector2 localTargetPos, float resilienceStrength, float resilienceTime, Action onComplete)
    {
        isOK = true;
        var from = obj.LocalPosition.XY;
        float d = Vector2.Distance(from, localTargetPos);
        var n = (localTargetPos - from).Normalized;
        // n * d is the whole way from the drop to the spot, so a strength of 0.2 overshoots by a
        // fifth of it: dropped 50 units away, the piece runs 10 past and comes back.
        Tween.Sequence()
            .Append(obj.LocalMoveTo(localTargetPos + n * d * resilienceStrength, 0.07f))
            .Join(obj.ScaleTo(targetTrans!.Scale, 0.15f))
            .Join(obj.LocalTurnTo(targetTrans.LocalEuler.z, 0.15f))
            .Append(obj.LocalMoveTo(localTargetPos, resilienceTime).Ease(Ease.OutQuad))
            .AppendCallback(onComplete)
            .Link(obj);
    }

    /// <summary>Fries on its spot: it trembles and browns, then gives a bounce and waits for the tap.</summary>
    void HandleBaked()
    {
        amb_youzha2 = _PlayAMB("youzha2");
        var steam = Node["steam"].Show();
        steam.Get<Particles>().Play();
        // This shake repeats without end; the callback below has to kill it and then turn the
        // piece straight.
        shakeTween = Node.ShakeRotation(0.2f, (0, 0, 5), 10, 90).Yoyo(-1);
        // The fade is also the frying clock: the bounce, the silence and canclick all hang on its
        // completion.
        Node["baked"].FadeTo(1, FryingSeconds).Link(Node).OnComplete(() =>
        {
            Node.ScaleTo(1.1f, 0.9090909f, 0.1f).OnComplete(() =>
            {
                amb_youzha2?.SetVolume(0);
                shakeTween?.Kill();
                steam.Get<Particles>().Stop();
                Node.TurnTo(targetTrans!.Angle, 0.15f);
                Node.ScaleTo(0.9090909f, 1.1f, 0.1f)
                    .Then(Node.ScaleTo(1, 0.1f))
                    .OnComplete(() => canclick = true);
            });
        });
    }

    /// <summary>Frees its spot and jumps off the nearer side of the screen.</summary>
    void ClickObjOut(Node obj)
    {
        // The spot is free at once, so another piece can land there while this one still flies,
        // and clearing canclick now keeps a second press from launching it twice.
        if (targetTrans is { } spot)
            page.usedTargets.Remove(spot);
        targetTrans = null;
        canclick = false;
        Node.GetOrAdd<UIDepth>().SetOrder(SortingLayer.GameUI, 200);
        _PlaySFX("binggansui");
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.8f);
        obj.ScaleTo(1.1f, 0.9090909f, 0.05f).Link(obj).OnComplete(() =>
        {
            obj.SetParent(page.Node);
            obj.LeavesTheScreen();
            // Read only after the move to page.Node, so that the sign of x tells the side of the
            // page. On a page 1440 wide the jump ends at 1020 or -1020; x = 0 goes left.
            float x = obj.Anchored.x, w = page.Node.Width / 2;
            obj.AnchorJumpTo((x > 0 ? w + 300 : -w - 300, obj.Anchored.y + Rand.Float(500, 700)), 100, 1, 0.5f).Link(page.Node)
                .OnComplete(page.CheckWin);
            obj.ScaleTo(0.9090909f, 1.1f, 0.1f).Then(obj.ScaleTo(1, 0.1f));
        });
    }
}
