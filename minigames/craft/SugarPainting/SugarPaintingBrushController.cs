/*
 * Turns drags of the ladle into wiping of the pattern, and keeps the ladle's cycle of empty, full
 * and dry. Each grab or move calls CheckPaint, which passes the tip's place to col and reads back
 * how much of the ladleful is spent; running dry clears canPaint. A win or a refill is decided
 * only in OnRelease, and Refill sets canPaint again when its tween ends. OnFrame derives the
 * thread's visibility and the sound from canPaint and ratio.
 */
namespace Plinkaroo.Levels.SugarPainting;

/// <summary>The ladle. It starts empty, fills when let go at the pot, and goes back there by itself once it has run dry.</summary>
sealed class SugarPaintingBrushController : DragController<SugarPaintingPage>
{
    /// <summary>How near the empty ladle's tip must come to the pot, in world units.</summary>
    const float PotReach = 5;

    /// <summary>A shorter drag, in world units, is a tap.</summary>
    const float LeastDrag = 0.5f;

    const float WinShare = 0.999f;

    public SugarPaintingRawImageController col = null!;
    public Node brushHead = null!;
    public Node inkstone = null!;
    public Node sugar = null!;
    public Line thread = null!;
    public bool canPaint;

    IAMB amb_monaiyou1 = null!;
    Vector3 originPos;
    Vector3 downWorldPos;
    bool ratioReachedOne;
    bool shouldReturnToInkstone;
    bool isPlaying;
    float lastRatio;

    /// <summary>How empty the ladle is, from 0 to 1.</summary>
    float ratio;

    protected override void OnStart()
    {
        originPos = Node.Position;
        amb_monaiyou1 = _PlayAMB("monaiyou1").SetVolume(0);
    }

    protected override Vector2 Limit(Vector2 wanted) => wanted.ClampToScreen(0, 0, 0, 0, Node);

    protected override void OnGrab(PointerEvent e)
    {
        downWorldPos = Node.Position;
        Node.Lift(1.1f);
        Node.LocalTurnTo(0, 0.15f);
        Node["brushImg"].ShadowTo((0, -20));
        CheckPaint();
        _PlaySFX("shaozi01");
        Vibrate();
    }

    protected override void OnMove(PointerEvent e)
    {
        CheckPaint();
        CheckInkstoneDistance();
    }

    protected override void OnRelease()
    {
        amb_monaiyou1.SetVolume(0);
        Vibrate();
        Node.Lift(1);
        Node["brushImg"].ShadowTo((0, -10));
        // A tap leaves both flags as they are, so a dry ladle still refills after the next real
        // drag.
        if (Vector2.Distance(Node.Position, downWorldPos) < LeastDrag)
            return;
        // Tested before the refill, so a ladle that ran dry on the last of the pattern wins.
        if (col.GetAccurateEraseRatioFromRT(0.1f) >= WinShare)
            WinAnim();
        else if (ratioReachedOne || shouldReturnToInkstone)
            Refill();
    }

    protected override void OnFrame()
    {
        thread.Enabled = canPaint;
        // While sugar flows, sound and buzz pulse on alternate frames.
        isPlaying = !isPlaying && ratio != lastRatio && ratio < 1;
        lastRatio = ratio;
        float volume = isPlaying ? 1 : 0;
        if (!canPaint)
            amb_monaiyou1.SetVolume(0);
        else if (amb_monaiyou1.GetVolume() != volume)
            amb_monaiyou1.FadeVolumeTo(volume, 0.1f);
        if (isPlaying)
            Vibrate(Rand.Int(5, 15));
    }

    void CheckPaint()
    {
        if (!canPaint)
            return;
        if (!col.Node.Get<Collider>().Contains(brushHead.Position))
        {
            // Forgets the last point, so that coming back onto the pattern doesn't stamp a
            // straight line across the gap.
            col.ResetCenterPointOnly();
            amb_monaiyou1.SetVolume(0);
            return;
        }
        // Stamps are counted in col's OnLateFrame, so this call's own are not in the ratio yet. At
        // ratio 0.5 the sugar's scale is 1 - 0.5^0.8, about 0.43.
        ratio = col.GetOneCountEraseCompletionRatio();
        sugar.Scaled(1 - MathF.Pow(ratio, 0.8f));
        col.CheckPaint(brushHead.ScreenPosition);
        if (ratio < 1)
            return;
        col.ResetCenterPos();
        canPaint = false;
        ratioReachedOne = true;
    }

    void CheckInkstoneDistance()
    {
        // The flag outlasts the visit: once the empty tip has been near, a drag let go anywhere
        // refills.
        if (!canPaint && Vector2.Distance(brushHead.Position, inkstone.Position) < PotReach)
            shouldReturnToInkstone = true;
    }

    void Refill()
    {
        _PlaySFX("monaiyou2");
        (ratioReachedOne, shouldReturnToInkstone) = (false, false);
        Lock();
        Node.LocalTurnTo(-30, 0.15f);
        Node.MoveTo(inkstone.Position, 0.2f);
        // Outlasts the 0.2 s move, so the ladle is at the pot before it can paint or be dragged
        // again.
        sugar.ScaleTo(1, 0.3f).OnComplete(() =>
        {
            canPaint = true;
            UnLock();
        });
    }

    /// <summary>
    /// The ladle stays locked from here on; page.Win waits for the 1 s fade and the badge's first
    /// 0.3 s of growth.
    /// </summary>
    void WinAnim()
    {
        canPaint = false;
        Lock();
        Node.MoveTo(originPos, 0.15f);
        page.Node["realImg"].FadeTo(1, 1).OnComplete(() =>
        {
            _PlaySFX("tian02");
            var badge = page.Node["winPage"].Show().Scaled(0);
            badge.ScaleTo(1.2f, 0.3f).OnComplete(page.Win).Then(badge.ScaleTo(1, 0.2f));
        });
    }
}
