/*
 * Turns each drag of the mitt into cleaning. OnMove places the mitt first, then paints the grime
 * and moves the mud at its paint point, and goes on to shake the bather only while that point
 * overlaps him. The sound and buzz of scrubbing also need grime to have come off in that same
 * move.
 */
namespace Plinkaroo.Levels.BackRub;

sealed class BackRubHandController : DragController<BackRubPage>
{
    /// <summary>Canvas units of scrubbing between two sounds.</summary>
    const float SoundDistance = 450;

    /// <summary>The mitt.</summary>
    public Node _rtPainPoint = null!;

    float _dragAmount;
    Cooldown sound;

    /// <summary>Drops out of the picture for good.</summary>
    public void Fall()
    {
        Lock();
        Node.Lift(1, 0.1f);
        Node.AnchorYTo(Node.Y - page.Node.Height, 0.5f).Ease(Ease.InOutSine);
    }

    protected override void OnGrab(PointerEvent e)
    {
        Node.Lift(1.05f, 0.1f).Ease(Ease.InOutSine);
        Vibrate();
    }

    protected override void OnMove(PointerEvent e)
    {
        Node.Anchored = Node.ClampPointToCanvas(page.RtClampRange, 150, -100, 150, -200);
        bool cleaned = page.Paint(_rtPainPoint.ScreenPosition);
        page.PaintMud(_rtPainPoint, e.Delta);
        if (!page.OverlapPeople(_rtPainPoint))
            return;
        page.PlayerShake(e.Delta);
        if (cleaned)
            CleanAudioClip(e.Delta.Length);
    }

    protected override void OnRelease() => Node.Lift(1, 0.1f).Ease(Ease.InOutSine);

    void CleanAudioClip(float amountDelta)
    {
        _dragAmount += amountDelta;
        Vibrate(Rand.Int(8, 15));
        // Distance is tested first, so the cooldown is asked only past 450 units. If it refuses,
        // the distance is kept and the next cleaning move tries again.
        if (_dragAmount <= SoundDistance || !sound.Ready(0.3f))
            return;
        _dragAmount = 0;
        _PlaySFX($"cuozao0{Rand.Int(1, 3)}");
    }
}
