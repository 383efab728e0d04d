/*
 * Gives bows, shells and bands their sounds and slides each one's shadow: out to (25, -25) when
 * lifted, back to its first offset when dropped astray, and to zero when it lands.
 */
namespace Plinkaroo.Levels.SortingBow;

sealed class SortingBowController() : OwnShadowPiece("green", "lightgreen", "x", "yellow")
{
    bool IsShell => Group == "x";

    protected override void OnStart()
    {
        base.OnStart();
        SetMoveLimitOffset(0, 0, 192, -192);
    }

    protected override void OnDown()
    {
        Vibrate();
        _PlaySFX(IsShell ? "beikezi" : "niukou");
        SlideShadow((25, -25), uIDepth.order);
    }

    protected override void OnUp(bool isEnterArea)
    {
        Vibrate();
        _PlaySFX(IsShell ? "beikezila" : "bunaqi");
        // A landed piece's shadow also goes to winOrder, while a stray one keeps the piece's own
        // order.
        SlideShadow(isEnterArea ? Vector2.Zero : originShadowPos, isEnterArea ? winOrder : uIDepth.order);
        // Only a piece of a group is marked done here; the headband and scrunchie have none and
        // leave before isOk is set.
        if (!isEnterArea || Group is null)
            return;
        _PlaySFX("ding");
        isOk = true;
    }

    protected override void OnOk()
    {
        Vibrate();
        _PlaySFX("ding");
    }
}
