namespace Plinkaroo.Levels.USB;

/// <summary>Drag down to turn the stick the right way up, then push it into the port. Won when it is home.</summary>
sealed class USBPage : GameLevel;
