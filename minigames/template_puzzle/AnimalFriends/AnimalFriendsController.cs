/*
 * Gives the wooden animals their pick-up and put-down clips, a null clip for the fit, and a move
 * limit.
 */
namespace Plinkaroo.Levels.AnimalFriends;

sealed class AnimalFriendsController : BuzzingPiece
{
    protected override string DownSfx => "mutoudala";

    protected override string UpSfx => "mutouhuala";

    protected override string? OkSfx => null;

    protected override void OnCreate()
    {
        base.OnCreate();
        SetMoveLimitOffset(0, 0, 0, -192);
    }
}
