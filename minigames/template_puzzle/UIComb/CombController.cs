/*
 * Names the clips for lifting and completing a comb piece; UpSfx is null.
 */
namespace Plinkaroo.Levels.UIComb;

sealed class CombController : BuzzingPiece
{
    protected override string? DownSfx => "shuzinaqi";

    protected override string? UpSfx => null;

    protected override string? OkSfx => "shuzifangxia";
}
