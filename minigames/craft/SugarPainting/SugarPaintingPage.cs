namespace Plinkaroo.Levels.SugarPainting;

/// <summary>Fill the ladle at the pot and trace the goldfish in molten sugar. Won when the ladle is let go with all of it traced.</summary>
sealed class SugarPaintingPage : UILevel;
