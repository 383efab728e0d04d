/*
 * Supplies the press and release sounds that BuzzingPiece uses for a scrap.
 */
namespace Plinkaroo.Levels.UIPuzzle2;

sealed class UIPuzzle2Controller : BuzzingPiece
{
    protected override string? DownSfx => "zhinaqi";

    protected override string? UpSfx => "zhifangxia";
}
