/*
 * Gives a loose calculator key its sounds, buzz and move limit, and reports its legend to the page
 * when it fits.
 */
namespace Plinkaroo.Levels.Calculator;

sealed class CalculatorPagePuzzleController : ChoosyPiece
{
    protected override void OnCreate()
    {
        base.OnCreate();
        SetMoveLimitOffset(0, 0, 192, -192);
    }

    protected override void OnDown()
    {
        _PlaySFX("suliaoka");
        Vibrate();
    }

    protected override void OnUp(bool isEnterArea)
    {
        _PlaySFX("suliaokala");
        Vibrate();
    }

    protected override void OnOk()
    {
        _PlaySFX("ding");
        Vibrate();
        Node.InParents<CalculatorPage>().Typed(Node["Text"].Get<Label>().Text);
    }

    /// <summary>
    /// The listed keys ignore colliders named "r" or "e"; other keys, such as "1", see them all.
    /// </summary>
    protected override bool Sees(Collider other) => !(Node.Name is "7" or "8" or "3" or "4" or "6" or "p" && other.Node.Name is "r" or "e");
}
