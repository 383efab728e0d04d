/*
 * Handles the feel of one loose card half: its shadow slides out on pick-up, and on release goes
 * flush under the card inside an area or back to its resting offset outside one.
 */
namespace Plinkaroo.Levels.PrintSymbolsUDPuzzle;

sealed class PrintSymbolsUDPuzzleController() : OwnShadowPiece("red")
{
    protected override void OnCreate()
    {
        base.OnCreate();
        SetMoveLimitOffset(0, 0, 196, -196);
    }

    protected override void OnDown()
    {
        Vibrate();
        _PlayRandomSFX("zhifangxia2", "zhifangxia", "zhinaqi");
        SlideShadow((15, -15), uIDepth.order);
    }

    protected override void OnUp(bool isEnterArea)
    {
        Vibrate();
        _PlayRandomSFX("zhituanda", "zhituanda2");
        SlideShadow(isEnterArea ? Vector2.Zero : originShadowPos, uIDepth.order);
        if (!isEnterArea || Group is null)
            return;
        // Only a half whose name starts with "red" gets here; it is marked settled and OnOk is
        // called directly.
        isOk = true;
        OnOk();
    }

    protected override void OnOk()
    {
        Vibrate();
        _PlaySFX("ding");
        PutShadowUnder(winOrder);
    }
}
