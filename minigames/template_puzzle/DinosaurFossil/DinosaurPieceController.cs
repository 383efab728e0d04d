/*
 * Sets the bones' press and release sounds, and pulls their lower and upper drag bounds in by 192
 * each.
 */
namespace Plinkaroo.Levels.DinosaurFossil;

sealed class DinosaurPieceController : BuzzingPiece
{
    protected override string DownSfx => "hualagua";

    protected override string UpSfx => "kongxingutou";

    protected override void OnCreate()
    {
        base.OnCreate();
        SetMoveLimitOffset(0, 0, 192, -192);
    }
}
