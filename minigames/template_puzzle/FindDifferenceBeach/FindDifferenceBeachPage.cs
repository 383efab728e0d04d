namespace Plinkaroo.Levels.FindDifferenceBeach;

/// <summary>Tap the seven differences between two pictures of a day at the beach.</summary>
sealed class FindDifferenceBeachPage : NormalFindDifferentPage;
