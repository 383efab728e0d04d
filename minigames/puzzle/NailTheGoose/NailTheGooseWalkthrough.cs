/*
 * Carries each peg to the outline hole with the same index, the order IsPathCorrect accepts.
 */
namespace Plinkaroo.Levels.NailTheGoose;

sealed class NailTheGooseWalkthrough : Walkthrough<NailTheGoosePage>
{
    protected override void Play()
    {
        foreach (var (peg, hole) in page.points.Zip(page.correctPath))
        {
            Carry(peg, hole, speed: 900);
            Wait(0.2f);
        }
    }
}
