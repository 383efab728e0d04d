namespace Plinkaroo.Levels.MouseEatingCheese;

/// <summary>
/// Drag the little mouse over the cheese: wherever its mouth goes it takes a bite, and it grows as it eats. Let go once nearly
/// all the cheese is gone, and the full mouse celebrates. Won then.
/// </summary>
sealed class MouseEatingCheesePage : UILevel;
