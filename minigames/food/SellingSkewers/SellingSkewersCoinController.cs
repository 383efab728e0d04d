namespace Plinkaroo.Levels.SellingSkewers;

/// <summary>A coin on the counter: a tap, or a held finger passing over it, sends it to the bar, once.</summary>
sealed class SellingSkewersCoinController : Controller<SellingSkewersPage>
{
    public bool isEnter;

    public override void OnPointerDown(PointerEvent e)
    {
        if (isEnter || IsPausedOrWon)
            return;
        isEnter = true;
        page.EnterPage(this);
    }

    public override void OnPointerEnter(PointerEvent e)
    {
        if (!page.isDown || isEnter || IsPausedOrWon)
            return;
        isEnter = true;
        page.EnterPage(this);
    }

    public void ResetController() => isEnter = false;
}
