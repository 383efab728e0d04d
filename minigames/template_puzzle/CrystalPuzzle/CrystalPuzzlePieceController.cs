/*
 * Plays a crystal's sounds and slides its shadow out when it is picked up and back when it is let
 * go. The node must have its Shadow and limit offsets before OnStart, which reads both.
 */
namespace Plinkaroo.Levels.CrystalPuzzle;

sealed class CrystalPuzzlePieceController : HeapPiece
{
    const float LiftedShadow = 30;

    /// <summary>Shifts of the drag area's edges: x for the lower edge, y for the upper.</summary>
    public Vector2 limitOffsetX, limitOffsetY;

    Shadow shadow = null!;
    Tween? shadowTween;

    protected override string? DownSfx => "dianjizhuzi";

    protected override string? UpSfx => "shitouluoxia";

    protected override void OnStart()
    {
        base.OnStart();
        SetMoveLimitOffset(limitOffsetX.x, limitOffsetX.y, limitOffsetY.x, limitOffsetY.y);
        shadow = Node.Get<Shadow>();
    }

    protected override void OnDown()
    {
        SlideShadow(0, 1);
        base.OnDown();
    }

    protected override void OnUp(bool isEnterArea)
    {
        SlideShadow(1, 0);
        base.OnUp(isEnterArea);
    }

    void SlideShadow(float from, float to)
    {
        // The old slide is ended first; in a quick tap, two would otherwise set the shadow's
        // distance at once.
        TryKillShadowTween();
        // Down and to the right, 30 long: about (21.2, -21.2) when the share is 1.
        var lifted = new Vector2(1, -1).Normalized * LiftedShadow;
        shadowTween = Tween.Value(from, to, 0.1f, share => shadow.Distance = lifted * share).Link(Node).OnComplete(() => shadowTween = null);
    }

    void TryKillShadowTween() => shadowTween?.Kill();
}
