/*
 * Supplies a waffle piece's press and release sounds and shifts one of its move limits by -192.
 */
namespace Plinkaroo.Levels.Waffles;

sealed class WafflesController : BuzzingPiece
{
    protected override string DownSfx => "binggannaqi";

    protected override string UpSfx => "bingganfangxia";

    protected override void OnCreate()
    {
        base.OnCreate();
        SetMoveLimitOffset(0, 0, 0, -192);
    }
}
