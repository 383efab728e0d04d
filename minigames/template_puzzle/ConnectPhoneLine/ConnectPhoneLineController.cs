/*
 * Gives a cable its sounds when lifted, dropped and fitted; Line07, the last, fits with a
 * different one.
 */
namespace Plinkaroo.Levels.ConnectPhoneLine;

sealed class ConnectPhoneLineController : BuzzingPiece
{
    protected override string? DownSfx => "binggannaqi";

    protected override string? UpSfx => "bingganfangxia";

    protected override string? OkSfx => Node.Name == "Line07" ? "chaka" : "chatou";
}
