/*
 * Holds the rag, rubs the smudges off with it, then moves it down towards the floor.
 */
namespace Plinkaroo.Levels.WipeMagicLamp;

sealed class WipeMagicLampWalkthrough : Walkthrough<WipeMagicLampPage>
{
    protected override void Play()
    {
        Press(One<WipeMagicLampRagController>());
        Clean(page.dirts, speed: 1200);
        MoveTo((330, -800));
    }
}
