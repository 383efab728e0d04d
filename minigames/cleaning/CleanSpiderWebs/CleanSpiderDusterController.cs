/*
 * Tilts and enlarges the duster while it is dragged, and on release sends it back, at its resting
 * angle, to the spot it had at the start. It does not touch the webs.
 */
namespace Plinkaroo.Levels.CleanSpiderWebs;

/// <summary>A feather duster to wave about. It goes back to its place when let go.</summary>
sealed class CleanSpiderDusterController : DragController<CleanSpiderWebsPage>
{
    /// <summary>
    /// The scene turns the holder by 8 - 70 = -62 degrees and the duster by 70, so at rest it leans
    /// 8.
    /// </summary>
    public const float RestAngle = 70;

    Vector2 originPos;

    protected override void OnStart()
    {
        base.OnStart();
        originPos = Node.Anchored;
    }

    protected override Vector2 Limit(Vector2 wanted) => wanted.ClampToScreen(rectTransform: Node);

    protected override void OnGrab(PointerEvent e)
    {
        _PlaySFX("caicaodi01");
        Vibrate();
        Node.Lift(1.1f, 0.15f);
        Node.LocalTurnTo(40, 0.15f);
    }

    protected override void OnRelease()
    {
        _PlaySFX("caicaodi02");
        Vibrate();
        Node.Lift(1, 0.15f);
        Node.AnchorTo(originPos, 0.2f).Ease(Ease.OutBack);
        Node.LocalTurnTo(RestAngle, 0.1f);
    }
}
