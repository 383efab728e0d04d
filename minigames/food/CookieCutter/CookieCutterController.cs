/*
 * Drives one draggable cutter through a cut. A grab lifts it and fades its shadow in, each move
 * keeps the shadow 400 units below, and the release locks the cutter and asks the page whether the
 * shadow's shape may be cut. A yes runs Stamp, which drops the cutter and has the page spawn the
 * cookie; both answers end in Back, which unlocks it at home.
 */
namespace Plinkaroo.Levels.CookieCutter;

/// <summary>A cutter. Held, it hovers above its shadow, which is where it will cut.</summary>
sealed class CookieCutterController : DragController<CookieCutterPage>
{
    public const int RestingOrder = 10;

    const float HoverScale = 1.3f;
    static readonly Vector2 _withShadowOffset = (0, -400);

    public Node _bindShadowImg = null!;

    Vector2 _originLocalPos;

    protected override bool IsExclusive => true;

    protected override void OnStart() => _originLocalPos = Node.LocalPosition;

    /// <summary>
    /// Counts cookies already listed, not cuts begun, so a cutter can still be lifted while the
    /// sixth is being stamped; TryBeginCut then refuses it.
    /// </summary>
    protected override bool CanGrab(PointerEvent e) => !page.IsConditionCutMet;

    protected override void OnGrab(PointerEvent e)
    {
        Node.Ordered(RestingOrder + 10).Lift(HoverScale, 0.1f);
        FadeShadow(0.2f, 0.1f);
        OnMove(e);
        _CheckSFX("dingziguding");
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.6f);
    }

    protected override void OnMove(PointerEvent e) => _bindShadowImg.LocalPosition = Node.LocalPosition.XY + _withShadowOffset;

    protected override void OnRelease()
    {
        Lock();
        if (page.TryBeginCut(_bindShadowImg.Get<Collider>()))
            StartRoutine(Stamp());
        else
            Back();
    }

    IEnumerator Stamp()
    {
        var releasePoint = Node.LocalPosition;
        Node.Lift(1, 0.1f);
        FadeShadow(0, 0.1f);
        yield return Node.LocalMoveTo(_bindShadowImg.LocalPosition, 0.1f);

        _PlayRandomSFX("fapai2", "fapai3");
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.6f);
        page.CuttingBoardShake();
        yield return 0.1f;

        // Must run while the cutter is still down: its position places both cookie and hole, and
        // its name picks their templates.
        page.SpawnCookie(Node.Name, Node.Position);
        Node.LocalMoveTo(releasePoint, 0.1f);
        yield return Node.ScaleTo(HoverScale, 0.1f);
        yield return 0.2f;
        Back();
    }

    void Back()
    {
        Node.Lift(1, 0.1f);
        Node.LocalMoveTo(_originLocalPos, 0.15f);
        FadeShadow(0, 0.15f);
        _bindShadowImg.LocalMoveTo(_originLocalPos, 0.15f).OnComplete(() =>
        {
            Node.Ordered(RestingOrder);
            UnLock();
        });
    }

    void FadeShadow(float alpha, float seconds)
    {
        // A quick release would otherwise leave two fades pulling on one alpha.
        _bindShadowImg.KillFades();
        _bindShadowImg.FadeTo(alpha, seconds);
    }
}
