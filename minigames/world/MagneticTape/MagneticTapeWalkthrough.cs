/*
 * Winds the left reel for a while, then the right until isWin, which comes before page.Win.
 */
namespace Plinkaroo.Levels.MagneticTape;

sealed class MagneticTapeWalkthrough : Walkthrough<MagneticTapePage>
{
    protected override void Play()
    {
        var tape = One<TapeController>();
        Hold(tape.leftRoll.Node.Position, 4);
        Hold(tape.rightRoll.Node.Position, () => tape.isWin);
    }
}
