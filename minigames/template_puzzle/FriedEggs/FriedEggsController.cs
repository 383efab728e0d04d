/*
 * Gives the eggs their pick-up and let-go sounds, with none for a fit, and lowers their top limit.
 */
namespace Plinkaroo.Levels.FriedEggs;

sealed class FriedEggsController : BuzzingPiece
{
    protected override string DownSfx => "yitanrou";

    protected override string UpSfx => "kala";

    protected override string? OkSfx => null;

    protected override void OnCreate()
    {
        base.OnCreate();
        SetMoveLimitOffset(0, 0, 0, -192);
    }
}
