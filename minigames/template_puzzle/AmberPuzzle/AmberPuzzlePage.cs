/*
 * Wins the amber level once AllOk holds for the page node, and gives each splinter its sounds,
 * buzz and shadow. The shadow slides out on pick-up and returns on release to the resting offset
 * set by the scene.
 */
namespace Plinkaroo.Levels.AmberPuzzle;

/// <summary>Fit the splinters of amber together round their dragonfly. Won with the last.</summary>
sealed class AmberPuzzlePage : NormalPuzzlePageTemplate
{
    protected override void LevelCheckWin()
    {
        if (!AllOk(Node))
            return;
        Win();
    }
}

sealed class AmberPuzzlePieceController : NormalPuzzlePieceControllerTemplate
{
    protected override void OnDown()
    {
        _PlaySFX("shitouda2");
        Vibrate();
        Node.ShadowTo((30, -30), 0.1f);
    }

    protected override void OnUp(bool isEnterArea)
    {
        _PlaySFX("shitoukala");
        Vibrate();
        Node.ShadowTo((10, -10), 0.1f);
    }

    protected override void OnOk() => Vibrate();
}
