/*
 * Adds sounds to a cookie piece: one when lifted, a randomly numbered one with a buzz when
 * dropped, and another when it fits.
 */
namespace Plinkaroo.Levels.CookiePuzzle;

sealed class CookiePieceController : NormalPuzzlePieceControllerTemplate
{
    protected override void OnDown() => _PlaySFX("binggannaqi");

    protected override void OnUp(bool isEnterArea)
    {
        _PlaySFX($"bingganfangxia{Rand.Int(1, 3)}");
        Vibrate();
    }

    protected override void OnOk() => _PlaySFX("ding");
}
