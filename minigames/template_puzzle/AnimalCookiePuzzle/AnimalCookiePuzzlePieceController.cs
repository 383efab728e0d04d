/*
 * Gives the biscuits their pick-up and put-down clips and, after the base set-up, a move limit.
 */
namespace Plinkaroo.Levels.AnimalCookiePuzzle;

sealed class AnimalCookiePuzzlePieceController : BuzzingPiece
{
    protected override string DownSfx => "binggannaqi";

    protected override string UpSfx => "bingganfangxia2";

    protected override void OnCreate()
    {
        base.OnCreate();
        SetMoveLimitOffset(0, 0, 192, -192);
    }
}
