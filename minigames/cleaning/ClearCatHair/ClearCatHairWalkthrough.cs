/*
 * Plays the level in two passes: rolls up the hairs whose colliders are enabled, taps the cat,
 * waits, and rolls again. Reachable is queried afresh at each check, so a pass ends when no such
 * hair remains.
 */
namespace Plinkaroo.Levels.ClearCatHair;

sealed class ClearCatHairWalkthrough : Walkthrough<ClearCatHairPage>
{
    IEnumerable<Vector3> Reachable => page.LooseHairs.Where(hair => hair.Get<Collider>().Enabled).Select(hair => hair.Position);

    protected override void Play()
    {
        Roll();
        Tap(One<ClearCatHairCatController>());
        Wait(0.6f);
        Roll();
    }

    void Roll()
    {
        var brush = One<ClearCatHairBrushController>();
        Press(brush);
        Clean(() => Reachable, () => !Reachable.Any(), tip: brush.Node["Roller"], speed: 1000);
        MoveTo((400, -900));
        Release();
    }
}
