namespace Plinkaroo.Levels.AnimalFriends;

/// <summary>Fit the wooden animals back into their tray, one on the back of another. Won with the last.</summary>
sealed class AnimalFriendsPage : NormalPuzzlePageTemplate
{
    protected override void LevelCheckWin() => WinIfAllOk(Node);
}
