/*
 * Sweeps leaves while the broom is dragged. OnMove records how far the pointer last went, and
 * OnTriggerEnter passes that length to the leaf as the strength of its push. A routine swaps the
 * two broom pictures from grab to release.
 */
namespace Plinkaroo.Levels.ClearLeaves;

/// <summary>The broom, with its pivot in the bristles. It flicks each leaf that it meets straight away from there.</summary>
sealed class ClearLeavesBroomController : DragController<ClearLeavesPage>
{
    public float switchInterval = 0.15f;
    public Node image1 = null!, image2 = null!;

    Vector2 lastDragPos, dragDelta;
    bool canSFX = true;

    protected override Vector2 Limit(Vector2 wanted) => wanted.ClampToScreen(0.6f, 0.6f, 2, 2, Node);

    protected override void OnGrab(PointerEvent e)
    {
        StartRoutine(nameof(SwitchImagesCoroutine));
        Vibrate();
    }

    /// <summary>
    /// The right side is worked out first, so the step is measured from the old position before
    /// that is overwritten.
    /// </summary>
    protected override void OnMove(PointerEvent e) => (dragDelta, lastDragPos) = (e.World - lastDragPos, e.World);

    protected override void OnRelease()
    {
        StopRoutine(nameof(SwitchImagesCoroutine));
        ShowImage(first: true);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.Node.TryGet(out LeafController? leaf))
            return;
        leaf.ColliderMove((leaf.Node.Position - Node.Position).XY.Normalized, dragDelta.Length);
        if (!canSFX)
            return;
        canSFX = false;
        _CheckSFX($"luoye0{Rand.Int(1, 4)}");
        Vibrate(Rand.Int(5, 15));
    }

    /// <summary>
    /// A leaf leaving the broom allows the next rustle, so a heap met all at once sounds once.
    /// </summary>
    protected override void OnTriggerExit(Collider other) => canSFX |= other.Node.Has<LeafController>();

    void ShowImage(bool first) => (image1.Active, image2.Active) = (first, !first);

    IEnumerator SwitchImagesCoroutine()
    {
        for (bool first = true; ; first = !first)
        {
            ShowImage(first);
            yield return switchInterval;
        }
    }
}
