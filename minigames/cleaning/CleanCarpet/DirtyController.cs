/*
 * Ties a stain to its page, which spaces out the rubbing sounds and checks for the win after each
 * finished erase.
 */
namespace Plinkaroo.Levels.CleanCarpet;

/// <summary>One stain.</summary>
sealed class DirtyController : FadingStain<CleanCarpetPage>
{
    public DirtyController() => brushSize = (64, 64);

    protected override void OnBrushed()
    {
        Vibrate();
        page.PlayRubSound();
    }

    protected override void OnEndErase() => page.CheckWin();
}
