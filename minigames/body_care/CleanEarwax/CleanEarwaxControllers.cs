namespace Plinkaroo.Levels.CleanEarwax;

/// <summary>The wax in the ear, scrubbed off under the swab's cotton head.</summary>
sealed class CleanEarwaxRawImageController : BurshTheTongueController
{
}

/// <summary>
/// The cotton swab. Held, it tilts and cleans wax under its head, which keeps within the ear; the cotton yellows with
/// what it has taken. Let go, it drops onto the table.
/// </summary>
sealed class CleanEarwaxSwabController : DragController<CleanEarwaxPage>
{
    /// <summary>The gain of the clean share that throws off a crumb, and the turn, in degrees, that makes a new rub.</summary>
    public float triggerStep = 0.01f, rubTurn = 100;

    public CleanEarwaxRawImageController rawImage = null!;
    public Node head = null!, mask = null!;
    public Node rectLimit = null!;

    /// <summary>The inside of the ear, where scraping rubs.</summary>
    public Node collider = null!;

    /// <summary>The height at which the swab lies on the table, its turn there, and how far its middle keeps from the sides.</summary>
    public float restY, restAngle, restHalfWidth;

    bool isok;
    float lastTriggerRatio;
    Vector2 lastDragDir;
    Cooldown suilie, cashi;

    protected override bool CanGrab(PointerEvent e) => !isok;

    /// <summary>The point of the stick that comes under the finger, from the swab's middle; and the swab's tilt in the hand.</summary>
    public Vector2 grip = (0, -100);
    public float heldAngle = 30;

    protected override void OnGrab(PointerEvent e)
    {
        // The swab turns in the hand about the finger, so that the stick lies under it and the cotton points into the ear.
        // One unit of the page is already a world length: the page carries the canvas's scale.
        float scale = 1.1f * page.Node.WorldScale.x;
        GrabOffset = -(grip.Rotated(heldAngle) * scale);
        Node.KillTweens();
        Node.ScaleTo(1.1f, 0.1f);
        Node.LocalTurnTo(heldAngle, 0.1f);
        Node.MoveTo(Limit(Finger + GrabOffset).WithZ(Node.Position.z), 0.1f);
        lastDragDir = default;
        _PlaySFX("jimudada");
        Vibrate(15);
    }

    /// <summary>The head stays within the ear's limit, wherever the finger goes.</summary>
    protected override Vector2 Limit(Vector2 wanted)
    {
        var reach = head.Position.XY - Node.Position.XY;
        var tip = wanted + reach;
        var box = rectLimit.WorldRect;
        return new Vector2(Maths.Clamp(tip.x, box.xMin, box.xMax), Maths.Clamp(tip.y, box.yMin, box.yMax)) - reach;
    }

    protected override void OnMove(PointerEvent e)
    {
        if (isok)
            return;
        rawImage.CheckPaint(head.ScreenPosition);
        float ratio = rawImage.GetEraseCompletionRatio();
        if (ratio - lastTriggerRatio >= triggerStep)
        {
            PlaySuilieSFX();
            int count = (int)MathF.Floor((ratio - lastTriggerRatio) / triggerStep);
            for (int i = 0; i < count; i++)
            {
                page.ShakeRoot();
                page.BornPar(head.Position.XY);
                lastTriggerRatio += triggerStep;
            }
        }
        mask.FillAmount = Maths.Clamp01(ratio);
        if (ratio >= CleanEarwaxPage.CleanShare)
        {
            isok = true;
            rawImage.rawImage.FadeTo(0, 0.1f);
            page.HandleOK();
            PointUp();
            return;
        }
        var d = e.Delta / MainCanvas.Scale.x;
        if (collider.ContainsWorldPoint(head.Position) && d.Length > 0
            && (lastDragDir.Length < 1e-5f || MathF.Abs(Vector2.SignedAngle(lastDragDir, d)) > rubTurn))
        {
            PlayCashiSFX();
            lastDragDir = d.Normalized;
        }
    }

    void PlaySuilieSFX()
    {
        if (!suilie.Ready(0.1f))
            return;
        _PlayRandomSFX("huashengsui01", "huashengsui02", "huashengsui03");
        Vibrate(15);
    }

    void PlayCashiSFX()
    {
        if (!cashi.Ready(0.15f))
            return;
        _PlayRandomSFX("bumoca01", "bumoca02");
        Vibrate(15);
    }

    /// <summary>Lets go of the swab, which falls onto the table; the next stroke starts afresh.</summary>
    void PointUp()
    {
        if (IsHeld)
            Lock();
        Node.KillTweens();
        Node.ScaleTo(1, 0.15f);
        Vibrate(15);
        rawImage.ResetLastPoint();
        float seconds = 0.3f + MathF.Max(0, Node.Anchored.y - restY) / 4000;
        float x = Maths.Clamp(Node.Anchored.x, restHalfWidth - page.Node.Width / 2, page.Node.Width / 2 - restHalfWidth);
        Node.AnchorXTo(x, seconds * 0.6f).Ease(Ease.OutSine);
        Node.AnchorYTo(restY, seconds).Ease(Ease.OutBounce);
        Node.LocalTurnTo(restAngle, seconds * 0.7f).Ease(Ease.InOutSine);
    }

    protected override void OnRelease() => PointUp();
}
