/*
 * Supplies the press and release sounds that BuzzingPiece uses for a fold.
 */
namespace Plinkaroo.Levels.UIPuzzle3;

sealed class UIPuzzle3Controller : BuzzingPiece
{
    protected override string? DownSfx => "zhinaqi";

    protected override string? UpSfx => "zhifangxia";
}
