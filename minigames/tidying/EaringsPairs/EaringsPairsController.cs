/*
 * Handles one earring from press to landing. A press claims the page's hasObj, which blocks other
 * pick-ups; the release looks for another earring under the finger and goes to ChangePos or,
 * finding none, to ReturnTo. Either way the landing callback runs the page's CheckWin, records the
 * new home, frees hasObj and starts the swing. A path that ended without freeing hasObj would
 * leave every earring stuck.
 */
namespace Plinkaroo.Levels.EaringsPairs;

/// <summary>One earring. Picked up, it follows the finger; let go over another earring the two trade places, elsewhere it bounces home.</summary>
sealed class EaringsPairsController : Controller<EaringsPairsPage>
{
    const float SwapTime = 0.15f;

    /// <summary>How far the shadow falls below the earring at rest, and while it is held up.</summary>
    static readonly Vector3 RestingShadow = (0, -15, 0), LiftedShadow = (0, -25, 0);

    public Vector2 posDelta;
    public Node shadowTrans = null!;
    UIDepth _uiDepth = null!, _shadowDepth = null!;

    /// <summary>Its home: where it hangs in its compartment, in world units.</summary>
    public Vector2 originPos;

    /// <summary>
    /// isDown lasts from an accepted press to its release; the other two cover the flights, and a
    /// swap sets isInChangePosAnim on both earrings.
    /// </summary>
    public bool isDown, isInChangePosAnim, isInReturnToAnim;
    public int originSortOrder;
    public bool isShaking;

    protected override void OnCreate()
    {
        // Needs a child "img" holding "shadow", both with a UIDepth, and the earring already hung
        // in its place, since originPos is read from there.
        shadowTrans = Node["img/shadow"];
        _uiDepth = Node["img"].Get<UIDepth>();
        _shadowDepth = shadowTrans.Get<UIDepth>();
        originPos = Node.Position.XY;
        originSortOrder = _uiDepth.order;
        _shadowDepth.SetOrder(SortingLayer.GameUI, originSortOrder - 1);
        shadowTrans.LocalPosition = RestingShadow;
    }

    public static bool IsInAnimation(EaringsPairsController controller) => controller.isInChangePosAnim || controller.isInReturnToAnim;

    public override void OnPointerDown(PointerEvent e)
    {
        if (page.hasObj || IsInAnimation(this))
            return;
        _PlaySFX("xiangliannaqi01");
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.8f);
        isDown = true;
        page.hasObj = true;
        _uiDepth.SetOrder(SortingLayer.GameUI, page.sortOrder);
        _shadowDepth.SetOrder(SortingLayer.GameUI, page.sortOrder - 1);
        // Two steps, one for the picture and one for the shadow just under it: the first pick-up
        // takes 100 and 99, the next 102 and 101.
        page.sortOrder += 2;
        posDelta = Node.Position.XY - Camera.Main.ScreenToWorld(e.Position).XY;
        Node.KillTweens();
        Node.ScaleTo(1.05f, 0.1f);
        Node.LocalAngle = 0;
        shadowTrans.KillTweens();
        shadowTrans.LocalMoveTo(LiftedShadow, 0.15f);
        // A swing cut short by KillTweens may not reach the callback that clears this flag, and a
        // flag left set would make the next Shake return at once.
        isShaking = false;
    }

    public override void OnDrag(PointerEvent e)
    {
        if (!isDown)
            return;
        Node.Position = (Camera.Main.ScreenToWorld(e.Position).XY + posDelta).WithZ(-0.01f);
    }

    public override void OnPointerUp(PointerEvent e)
    {
        // A refused press still gets its release; without this check that would send the earring
        // home and free hasObj while another is held.
        if (!isDown)
            return;
        _PlaySFX("xianglianfangxia");
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.8f);
        Node.KillTweens();
        Node.ScaleTo(1, 0.1f);
        shadowTrans.KillTweens();
        shadowTrans.LocalMoveTo(RestingShadow, 0.15f);
        isDown = false;
        // Tests what lies under the finger, not under the earring's middle. The held earring can
        // be among the hits, so it is passed over, as are disabled or moving ones.
        var target = Input.HitsAt(e.Position)
            .Select(hit => hit.GetOrNull<EaringsPairsController>())
            .FirstOrDefault(other => other is { Enabled: true } && other != this && !IsInAnimation(other) && !IsInAnimation(this));
        if (target is not null)
            ChangePos(target.Node);
        else
            ReturnTo();
    }

    /// <summary>Trades places with another earring: each takes the other's compartment and hops into the other's place.</summary>
    public void ChangePos(Node targetTrans)
    {
        var target = targetTrans.Get<EaringsPairsController>();
        if (isInChangePosAnim || target.isInChangePosAnim)
            return;
        isInChangePosAnim = target.isInChangePosAnim = true;
        // Both parents are read before either changes; after the first SetParent the other earring
        // would already report this one's compartment.
        var (mySpot, theirSpot) = (Node.Parent!, targetTrans.Parent!);
        targetTrans.SetParent(mySpot, keepWorldPose: true);
        Node.SetParent(theirSpot, keepWorldPose: true);
        var targetAt = targetTrans.Position.XY;
        // A copy, because this earring's own landing overwrites originPos and may come before the
        // other's callback.
        var home = originPos;
        // Only the partner's home and flag are handled here; the win check and hasObj belong to
        // the dragged earring's landing, so they run once per swap.
        targetTrans.MoveTo(home.WithZ(0), SwapTime).Ease(Ease.OutBack).OnComplete(() =>
        {
            target.originPos = home;
            target.isInChangePosAnim = false;
            target.Shake();
        });
        Node.MoveTo(targetAt.WithZ(0), SwapTime).Ease(Ease.OutBack).OnComplete(() =>
        {
            // The parents were traded before the flight, so the check sees the new layout, and the
            // bell waits for the landing.
            page.CheckWin();
            originPos = Node.Position.XY;
            isInChangePosAnim = false;
            page.hasObj = false;
            Shake();
        });
    }

    /// <summary>Bounces back to its place in its compartment.</summary>
    public void ReturnTo()
    {
        if (isInReturnToAnim)
            return;
        isInReturnToAnim = true;
        Node.MoveTo(originPos.WithZ(0), SwapTime).Ease(Ease.OutBack).OnComplete(() =>
        {
            // No compartment has changed on a bounce home, so this check rings no new bell.
            page.CheckWin();
            originPos = Node.Position.XY;
            isInReturnToAnim = false;
            page.hasObj = false;
            Shake();
        });
    }

    /// <summary>The little swing of an earring settling on its hook.</summary>
    public void Shake()
    {
        // An earring still swinging from an earlier landing keeps that swing.
        if (isShaking)
            return;
        Node.KillTweens();
        Node.LocalAngle = 0;
        isShaking = true;
        float s = Rand.Value > 0.5f ? 1 : -1;
        float a = Rand.Float(6, 10), b = Rand.Float(3, 5), t = Rand.Float(0.15f, 0.25f);
        // Swings out, back past the middle, out again by less and to rest: with s = 1, a = 8, b =
        // 4 and t = 0.2 the angles are 8, -8, 4, 0 over 0.8 seconds.
        Tween.Sequence()
            .Append(Node.LocalTurnTo(a * s, t))
            .Append(Node.LocalTurnTo(-a * s, t))
            .Append(Node.LocalTurnTo(b * s, t))
            .Append(Node.LocalTurnTo(0, t))
            .AppendCallback(() => isShaking = false)
            .Link(Node);
    }
}
