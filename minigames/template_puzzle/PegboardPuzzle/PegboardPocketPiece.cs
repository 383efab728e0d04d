/*
 * Carries a loose piece from grab to release, while subclasses decide whether it is in its pocket
 * and how it sinks there. A release inside sets isOk, which bars further grabs; a release outside
 * leaves it free with a small random tilt.
 */
namespace Plinkaroo.Levels.PegboardPuzzle;

/// <summary>A thing that goes into a pocket from above, and stays there. One is held at a time.</summary>
abstract class PegboardPocketPiece : GrabController<PegboardPuzzlePage>
{
    public string SFXDownName = "";
    public Vector2 shadowDirection = (1, -1);
    public float shadowDefaultDistance = 1;
    public float shadowMoveDistance = 30;
    public bool isOk;

    protected override bool IsExclusive => true;

    protected override bool CanGrab(PointerEvent e) => !isOk;

    protected override void OnCreate() => Node["shadow"].Anchored = shadowDirection.Normalized * shadowDefaultDistance;

    protected override void OnGrab(PointerEvent e)
    {
        Node.KillTweens();
        MoveShadow(shadowMoveDistance, PegboardNormalController.LiftedShadowAlpha);
        Node.TurnTo(0, 0.1f);
        Node.ScaleTo(HeldScale, 0.1f);
        // The counter goes up with each grab, so the latest piece lies on top: 101 first, then
        // 102.
        SetOrder(page.sortNum++);
        _PlaySFX(SFXDownName);
        Vibrate();
    }

    protected override void OnRelease()
    {
        _PlaySFX(IsInPocket ? "ding" : SFXDownName);
        // Stops the 0.1 s turn and scale begun by the grab, which could otherwise overwrite the
        // scale set below.
        Node.KillTweens();
        MoveShadow(shadowDefaultDistance, 0);
        if (IsInPocket)
        {
            // Must come before CheckWin, which reads this flag; the last piece would not count
            // otherwise.
            isOk = true;
            Node.Scaled(1);
            page.CheckWin();
            Sink();
        }
        else
        {
            Node.TurnTo(Rand.Int(-10, 10), 0.2f);
            Node.ScaleTo(1, 0.2f);
        }
        Vibrate();
    }

    protected virtual float HeldScale => 1;

    protected abstract bool IsInPocket { get; }

    /// <summary>Goes down to the pocket's floor.</summary>
    protected abstract void Sink();

    protected void SetOrder(int order) => Node.Get<UIDepth>().SetOrder(SortingLayer.GameUI, order);

    void MoveShadow(float distance, float alpha)
    {
        var shadow = Node["shadow"];
        shadow.KillTweens();
        shadow.KillFades();
        shadow.AnchorTo(shadowDirection.Normalized * distance, 0.1f);
        shadow.FadeTo(alpha, 0.1f);
    }
}
