namespace Plinkaroo.Levels.FindDifferenceSunflower;

/// <summary>Tap the seven differences between two pictures of a sunflower field.</summary>
sealed class FindDifferenceSunflowerPage : NormalFindDifferentPage;
