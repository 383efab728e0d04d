/*
 * Gives a lollipop piece its sounds, buzz and shadow: the shadow moves out to (20, -20) while
 * held, back to (10, -10) on release, and is switched off once home.
 */
namespace Plinkaroo.Levels.Lollipop;

sealed class LollipopPieceController : NormalPuzzlePieceControllerTemplate
{
    Shadow shadow = null!;

    protected override void OnStart() => shadow = Node.Get<Shadow>();

    protected override void OnDown()
    {
        _PlaySFX("suliaoka");
        Vibrate();
        Node.ShadowTo((20, -20), 0.1f);
    }

    protected override void OnUp(bool isEnterArea)
    {
        Vibrate();
        Node.ShadowTo((10, -10), 0.1f);
    }

    protected override void OnOk()
    {
        _PlaySFX("tangguoda");
        Vibrate(18);
        shadow.Enabled = false;
    }
}
