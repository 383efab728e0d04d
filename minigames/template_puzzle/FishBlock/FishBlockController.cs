/*
 * Gives the sea creatures their sounds and keeps them lower on the page; dragging and fitting come
 * from BuzzingPiece.
 */
namespace Plinkaroo.Levels.FishBlock;

sealed class FishBlockController : BuzzingPiece
{
    protected override string DownSfx => "suliao1";

    protected override string UpSfx => "suliaoka";

    protected override string OkSfx => "suliaokala";

    protected override void OnCreate()
    {
        base.OnCreate();
        // The last offset is for the top edge: -192 lowers that limit by 192.
        SetMoveLimitOffset(0, 0, 0, -192);
    }
}
