/*
 * Supplies a crystal's press sound, keeps its release silent and shifts one of its move limits by
 * -192.
 */
namespace Plinkaroo.Levels.crystallightbulb;

sealed class crystallightbulbController : BuzzingPiece
{
    protected override string DownSfx => "bolidingling";

    protected override string? UpSfx => null;

    protected override void OnCreate()
    {
        base.OnCreate();
        SetMoveLimitOffset(0, 0, 0, -192);
    }
}
