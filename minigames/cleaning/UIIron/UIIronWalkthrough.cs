/*
 * Presses the iron and rubs it over the crease mask.
 */
namespace Plinkaroo.Levels.UIIron;

sealed class UIIronWalkthrough : Walkthrough<UIIronPage>
{
    protected override void Play()
    {
        var iron = One<IronController>();
        Press(iron);
        Clean(iron.eraseMask, speed: 1100);
    }
}
