namespace Plinkaroo.Levels.USB;

/// <summary>Drag across the stick to turn it the right way up, then push it into the port. Won when it is home.</summary>
sealed class USBPage : GameLevel;
