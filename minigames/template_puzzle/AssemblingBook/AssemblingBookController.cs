/*
 * Moves a picture of the book: it bursts loose when the page opens the cover, can then be dragged
 * with its shadow sliding out and back, and is locked once it fits.
 */
namespace Plinkaroo.Levels.AssemblingBook;

sealed class AssemblingBookController : OwnShadowPiece
{
    const float ShadowTime = 0.17f;

    protected override void OnCreate()
    {
        base.OnCreate();
        page.sortID = 30;
    }

    /// <summary>Jumps off the page, then drifts to rest.</summary>
    public void Burst(Action onPeak)
    {
        // Kept because the scatter may have shrunk the picture; the jump swells it by a tenth and
        // returns to this size, not to 1.
        var rest = Node.Scale.XY;
        shadowTrans.LocalPosition = new Vector3(1, 1, 1);
        Node.TurnBy(Rand.Int(-10, 10), 0.1f);
        Drift((Rand.Int(-150, 150), Rand.Int(-80, 80)), 0.1f);
        Node.ScaleTo(rest.x * 1.1f, rest.y * 1.1f, Rand.Float(0.05f, 0.1f)).OnComplete(() =>
        {
            // Each picture reports its own peak, and the page makes all of them pickable at the
            // first.
            onPeak();
            Drift((Rand.Int(-50, 50), Rand.Int(-50, 50)), 0.4f);
            shadowTrans.LocalMoveTo(originShadowPos, 0.4f);
            Node.ScaleTo(rest.x, rest.y, 0.4f).Linear();
        });
    }

    protected override void OnDown()
    {
        SlideShadow((40, -40), uIDepth.order, ShadowTime);
        Vibrate();
        _PlaySFX("zhi");
    }

    protected override void OnUp(bool isEnterArea)
    {
        SlideShadow(originShadowPos, uIDepth.order, ShadowTime);
        Vibrate();
        _PlaySFX("zhifangxia");
    }

    protected override void OnOk()
    {
        Node.HitTarget = false;
        PutShadowUnder(winOrder);
        Node.Get<Collider>().Enabled = false;
        Vibrate();
        _PlaySFX("ding");
    }

    /// <summary>
    /// Relative and additive, so the second drift adds to the first if that is still running.
    /// </summary>
    void Drift(Vector2 by, float seconds) => Node.AnchorTo(by, seconds).Relative().Additive();
}
