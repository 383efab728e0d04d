/*
 * Hands the base piece two clip names and changes nothing else.
 */
namespace Plinkaroo.Levels.ParrotPuzzle;

sealed class ParrotPuzzlePieceController : BuzzingPiece
{
    protected override string? DownSfx => "zhizhang";

    protected override string? UpSfx => "Paper_04";
}
