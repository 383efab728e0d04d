namespace Plinkaroo.Levels.FindDifferenceNewPaper;

/// <summary>Tap the seven differences between two copies of a newspaper's front page.</summary>
sealed class FindDifferenceNewPaperPage : NormalFindDifferentPage;
