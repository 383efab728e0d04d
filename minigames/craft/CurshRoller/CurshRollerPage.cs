namespace Plinkaroo.Levels.CurshRoller;

/// <summary>Roll the pattern roller over the bare wall until the wall carries the pattern. The roller does all the work; the page has no rules of its own.</summary>
sealed class CurshRollerPage : UILevel
{
}
