/*
 * Supplies two sound names to BuzzingPiece, which holds the remaining behaviour.
 */
namespace Plinkaroo.Levels.LobsterPuzzle;

sealed class LobsterPuzzleController : BuzzingPiece
{
    protected override string DownSfx => "suliaoka";

    protected override string UpSfx => "suliaoda2";
}
