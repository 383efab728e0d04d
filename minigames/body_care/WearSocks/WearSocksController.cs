/*
 * Turns one finger's drags on a leg into sock movement, and carries that leg from the dirty sock
 * to the clean one. OnPointerDown claims a pointer, OnDrag passes its position to DragOldSock or
 * DragCleanSock depending on isState02, and PointUp lets go. PullOff ends the first stage and
 * reports to page.CheckOut, which waits for both legs before calling InitState02Anchor on each;
 * PutOn ends the second and reports to page.CheckOK. IsInAnim and IsOk shut out fingers between
 * and after the stages. SockWatcher polls isDown, IsOut, isState02 and IsOk every frame, so those
 * flags also drive the faces and props.
 */
namespace Plinkaroo.Levels.WearSocks;

/// <summary>
/// One leg, foot up. In the first stage only upward drags count: the old sock's rolled edge climbs the leg, less of the
/// sock showing, and once it is at the toes the whole sock is drawn up until it flies off. In the second only downward
/// drags count: the clean sock's edge slides down the leg, more of it showing, until it is on.
/// </summary>
sealed class WearSocksController : Controller<WearSocksPage>
{
    /// <summary>Upward drag, in canvas units, that stretches the leg to the full; the stretch beyond which a sock at the toes comes off.</summary>
    const float StretchTravel = 1200, PullOffStretch = 0.6f;

    /// <summary>Upward drag from the moment the sock is at the toes that stretches the sock to the full.</summary>
    const float SockStretchTravel = 500;

    public Node legRT = null!;
    public Node fillImg = null!, maskRT = null!, sockParentRT = null!;
    public Node fillImg_02 = null!, maskRT_02 = null!, sockParentRT_02 = null!;
    public float baseDrag = 1;
    /// <summary>
    /// Resistance against progress: an edge moves by the drag times (1 - baseDrag * value), so a
    /// value of 0.45 with baseDrag 1 turns 100 units of drag into 55.
    /// </summary>
    public Curve dragCurve = Curve.Linear(0, 0);
    public float ratio;
    public bool isReachedTop;
    /// <summary>
    /// Blocks all input. It stays true from PullOff until the clean sock has landed, so a leg that
    /// finishes first ignores fingers while the other is still being pulled.
    /// </summary>
    public bool IsInAnim;
    public bool isState02;
    public bool firshDragToShowMask;
    public bool IsOut { get; set; }
    public bool IsOk { get; set; }

    /// <summary>
    /// WearSocksScene.Leg replaces these ranges. There y runs from -241.392 (cuff) to 0 (toes),
    /// measured from the sock's hanging point; the x pairs give the sideways position at the low
    /// and the high end.
    /// </summary>
    public Vector2 clampedRangeY_forSockR = (-900, 94);
    public float clampedRangeY_middle_forSockR = -324;
    public Vector2 clampedRangeX_forSockR = (7, -10);
    public Vector2 clampedRangeX_forSockR02 = (7, -30);
    public float clampedRangeX_middle_forSockR = 15;
    public Vector2 clampedRangeY_forSockR_reached = (1481.5f, 1831.5f);
    public Vector2 clampedRangeX_forSockR_reached = (45, -30);
    public Vector2 clampedRangeY_forSockL = (-900, 98);
    public float clampedRangeY_middle_forSockL = -191;
    public Vector2 clampedRangeX_forSockL = (-7, -50);
    public float clampedRangeX_middle_forSockL = 0;
    public Vector2 clampedRangeY_forSockL_reached = (1481.5f, 1831.5f);
    public Vector2 clampedRangeX_forSockL_reached = (45, 40);

    public bool isDown;
    /// <summary>
    /// The finger that owns this leg, or PointerLocker.Free. Every path that ends a drag must free
    /// it, or the next press is refused.
    /// </summary>
    public int pointID = PointerLocker.Free;
    public Vector2 mouseLastLocalPos, mouseStartLocalPos, mouseStartLocalPos_forSock;
    public float ratio02;

    /// <summary>
    /// The side comes from the node's name, so a leg whose name doesn't end in R gets the left
    /// ranges and throws its sock left.
    /// </summary>
    bool IsRight => Node.Name.EndsWith('R');
    Vector2 Y => IsRight ? clampedRangeY_forSockR : clampedRangeY_forSockL;
    float M => IsRight ? clampedRangeY_middle_forSockR : clampedRangeY_middle_forSockL;
    Vector2 X => IsRight ? clampedRangeX_forSockR : clampedRangeX_forSockL;
    Vector2 X02 => IsRight ? clampedRangeX_forSockR02 : clampedRangeX_forSockL;
    float XM => IsRight ? clampedRangeX_middle_forSockR : clampedRangeX_middle_forSockL;
    Vector2 R => IsRight ? clampedRangeY_forSockR_reached : clampedRangeY_forSockL_reached;
    Vector2 Xr => IsRight ? clampedRangeX_forSockR_reached : clampedRangeX_forSockL_reached;

    protected override void OnCreate()
    {
        legRT = Node;
        sockParentRT = Node["visual/sock"];
        fillImg = sockParentRT["fill"];
        maskRT = sockParentRT["mask"];
        sockParentRT_02 = Node["visual/sock02"];
        fillImg_02 = sockParentRT_02["fill"];
        maskRT_02 = sockParentRT_02["mask"];
    }

    /// <summary>
    /// Measured in the parent's space because the leg itself is scaled during a drag, which would
    /// shift positions taken in its own space.
    /// </summary>
    Vector2 PointerInParent(PointerEvent e) => legRT.Parent!.ToLocal(e.World.WithZ(0)).XY;

    public override void OnPointerDown(PointerEvent e)
    {
        if (pointID != PointerLocker.Free || IsInAnim || IsOk)
            return;
        isDown = true;
        pointID = e.Id;
        mouseLastLocalPos = mouseStartLocalPos = PointerInParent(e);
        // A new press with the sock already at the toes measures the sock's stretch from here, not
        // from the earlier stroke.
        if (isReachedTop)
            mouseStartLocalPos_forSock = mouseStartLocalPos;
        page.Tickled(true);
    }

    public override void OnDrag(PointerEvent e)
    {
        if (e.Id != pointID || IsInAnim || IsOk)
            return;
        var p = PointerInParent(e);
        if (isState02)
            DragCleanSock(p);
        else
            DragOldSock(p);
        // Updated even when the finger moves the wrong way, so strokes add up: 100 up, 100 down
        // and 100 up again count as 200 up.
        mouseLastLocalPos = p;
    }

    void DragOldSock(Vector2 p)
    {
        float dy = MathF.Max(0, p.y - mouseLastLocalPos.y);
        if (dy > 0)
        {
            Rub();
            if (!firshDragToShowMask)
            {
                firshDragToShowMask = true;
                maskRT[0].ScaleYTo(1, 0.1f);
            }
        }
        // Measured from the press point, not summed, so the leg relaxes when the finger comes back
        // down.
        float k = Maths.Clamp01((p.y - mouseStartLocalPos.y) / StretchTravel);
        legRT.Scale = (1, Maths.Lerp(1, 1.1f, k), 1);
        if (!isReachedTop)
        {
            float a = dragCurve.Evaluate(ratio);
            float y = maskRT.Anchored.y + dy * (1 - baseDrag * a);
            // x follows two straight pieces that meet at the middle height M, letting the edge
            // bend with the leg.
            float x = y <= M
                ? Maths.Lerp(X.x, XM, Maths.InverseLerp(Y.x, M, y))
                : Maths.Lerp(XM, X.y, Maths.InverseLerp(M, Y.y, y));
            maskRT.Anchored = (x, y);
            ratio = Maths.InverseLerp(Y.x, Y.y, y);
            maskRT.Scale = (Maths.Lerp(0.86f, 1, ratio), maskRT.Scale.y, 1);
            fillImg.FillAmount = Maths.Lerp(1, 0.144f, ratio);
            if (ratio > 0.99f)
            {
                // From the next drag event on, the whole sock moves instead of its edge; ratio
                // keeps its last value, so the resistance stays constant.
                isReachedTop = true;
                mouseStartLocalPos_forSock = p;
            }
        }
        else
        {
            float a = dragCurve.Evaluate(ratio);
            float y = Maths.Clamp(sockParentRT.Anchored.y + dy * (1 - 0.9f * baseDrag * a), R.x, R.y);
            float travelled = Maths.InverseLerp(R.x, R.y, y);
            sockParentRT.Anchored = (Maths.Lerp(Xr.x, Xr.y, travelled), y);
            // Both must hold: the finger over 720 units (0.6 of 1200) above this press's start,
            // and the sock past half its range, 130 of 260 units in the scene. Short strokes can
            // raise the sock but can't free it.
            if (k > PullOffStretch && !IsOut && travelled > 0.5f)
            {
                PullOff();
                // Leaves before the stretch below, which would overwrite the scale tween PullOff
                // has just started.
                return;
            }
        }
        if (isReachedTop)
            sockParentRT.Scale = (1, Maths.Lerp(1, 1.1f, Maths.Clamp01((p.y - mouseStartLocalPos_forSock.y) / SockStretchTravel)), 1);
    }

    void PullOff()
    {
        _StopSFX("monaiyou1");
        _PlaySFX("bo03");
        Services.Plugin.Vibrate(20, 0, 1, 0.8f);
        IsOut = IsInAnim = true;
        // Moved to the page so that the leg's scaling no longer affects the sock as it flies.
        sockParentRT.SetParent(page.Node, keepWorldPose: true);
        sockParentRT.KillTweens();
        sockParentRT.ScaleTo(1, 0.1f).Ease(Ease.OutBack);
        var body = sockParentRT.Get<Body>();
        body.Type = BodyType.Dynamic;
        body.AddImpulse(IsRight ? new Vector2(20, 80) : new Vector2(-20, 80));
        body.AddAngularImpulse(IsRight ? -5 : 5);
        legRT.KillTweens();
        legRT.ScaleYTo(1, 0.3f).Ease(Ease.OutBack);
        // Released here because OnPointerUp ignores the finger once IsInAnim is set.
        isDown = false;
        pointID = PointerLocker.Free;
        page.Tickled(false);
        // Comes after IsOut is set, since CheckOut reads it on both legs.
        page.CheckOut();
    }

    void DragCleanSock(Vector2 p)
    {
        float dy = MathF.Min(0, p.y - mouseLastLocalPos.y);
        if (dy < 0)
            Rub();
        legRT.Scale = (1, Maths.Lerp(1, 0.9f, Maths.Clamp01((mouseStartLocalPos.y - p.y) / StretchTravel)), 1);
        // The curve is read backwards, so with the scene's rising curve the sock is stiffest over
        // the toes and slides more easily further down.
        float a = dragCurve.Evaluate(1 - ratio02);
        float y = Maths.Clamp(maskRT_02.Anchored.y + dy * (1 - baseDrag * a), Y.x, Y.y);
        float x = y >= M
            ? Maths.Lerp(X02.y, XM, Maths.InverseLerp(Y.y, M, y))
            : Maths.Lerp(XM, X02.x, Maths.InverseLerp(M, Y.x, y));
        maskRT_02.Anchored = (x, y);
        ratio02 = Maths.InverseLerp(Y.y, Y.x, y);
        fillImg_02.FillAmount = Maths.Lerp(0.3f, 1, ratio02);
        maskRT_02.Scale = (Maths.Lerp(1, 0.85f, ratio02), maskRT_02.Scale.y, 1);
        if (ratio02 >= 0.99f && !IsOk)
            PutOn();
    }

    void PutOn()
    {
        _StopSFX("monaiyou1");
        // Nothing clears IsInAnim after this, so the finished leg takes no more input.
        IsOk = IsInAnim = true;
        maskRT_02[0].ScaleTo(0.8f, 0, 0.1f);
        legRT.KillTweens();
        var visual = legRT[0];
        float turn = IsRight ? -5 : 5;
        visual.LocalTurnTo(new Vector3(0, 0, turn), 0.1f)
            .Then(visual.LocalTurnTo(new Vector3(0, 0, -turn / 5), 0.1f))
            .Then(visual.LocalTurnTo(Vector3.Zero, 0.1f));
        // The two factors multiply to about 1, so the leg squashes and stretches without seeming
        // to change size. The page is told once the bounce ends.
        legRT.ScaleTo(1.1f, 0.90909f, 0.15f)
            .Then(legRT.ScaleTo(0.90909f, 1.1f, 0.15f))
            .Then(legRT.ScaleTo(1, 0.15f))
            .OnComplete(page.CheckOK);
        isDown = false;
        pointID = PointerLocker.Free;
        page.Tickled(false);
    }

    void Rub()
    {
        _CheckSFX("monaiyou1", 1, 1);
        Services.Plugin.Vibrate(Rand.Int(5, 15), 0, Rand.Float(0.4f, 0.8f), Rand.Float(0.3f, 0.7f));
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (e.Id == pointID && !IsInAnim && !IsOk)
            PointUp();
    }

    protected override void OnFocus(bool focused)
    {
        // Losing focus ends the drag as a lifted finger would, so the leg isn't left stretched and
        // claimed.
        if (!focused && !IsInAnim && isDown)
            PointUp();
    }

    /// <summary>
    /// Undoes the stretch but not the progress: the sock's edge and height stay where the drag left
    /// them.
    /// </summary>
    public void PointUp()
    {
        isDown = false;
        pointID = PointerLocker.Free;
        sockParentRT.KillTweens();
        sockParentRT.ScaleYTo(1, 0.15f).Ease(Ease.OutBack);
        legRT.KillTweens();
        legRT.ScaleYTo(1, 0.15f).Ease(Ease.OutBack);
        _StopSFX("monaiyou1");
        page.Tickled(false);
    }

    /// <summary>The clean sock drops from above onto the toes; then the leg takes a finger again.</summary>
    public void InitState02Anchor()
    {
        isState02 = true;
        var rest = new Vector2(Xr.x, R.x);
        sockParentRT_02.Anchored = rest;
        // Edge at the toes and a fill of 0.3 match ratio02 at 0, so the first drag continues
        // without a jump.
        maskRT_02.Anchored = (X02.y, Y.y);
        sockParentRT_02.Anchored = rest + (0, legRT.Height * 0.5f + 2000);
        sockParentRT_02.Active = true;
        fillImg_02.FillAmount = 0.3f;
        sockParentRT_02.Scale = Vector3.One;
        sockParentRT_02.AnchorTo(rest, 0.1f).Ease(Ease.OutQuad).OnComplete(() =>
        {
            _PlaySFX("bo05");
            Services.Plugin.Vibrate(20, 0, 1, 0.8f);
            // Input opens after the landing bounce, as a drag during it would fight the tween over
            // the leg's scale.
            legRT.ScaleTo(1.1f, 0.90909f, 0.1f).Then(legRT.ScaleTo(1, 0.1f)).OnComplete(() => IsInAnim = false);
        });
    }
}
