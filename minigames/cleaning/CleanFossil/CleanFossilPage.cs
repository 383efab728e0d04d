namespace Plinkaroo.Levels.CleanFossil;

/// <summary>Brush the heaps of earth off the fossils. Won when all lie bare.</summary>
sealed class CleanFossilPage : UILevel;
