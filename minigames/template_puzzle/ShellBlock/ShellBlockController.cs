/*
 * Draws the DownSfx clip afresh at each read, keeps one clip for UpSfx, and sets the block's move
 * limits after the base set-up.
 */
namespace Plinkaroo.Levels.ShellBlock;

sealed class ShellBlockController : BuzzingPiece
{
    protected override string? DownSfx => Rand.Pick("beikedala", "beikezi");

    protected override string? UpSfx => "suliaoka";

    protected override void OnCreate()
    {
        base.OnCreate();
        SetMoveLimitOffset(0, 0, 0, -192);
    }
}
