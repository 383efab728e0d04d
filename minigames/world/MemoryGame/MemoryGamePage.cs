namespace Plinkaroo.Levels.MemoryGame;

/// <summary>Turn the cards up two at a time to find the pairs. Won when the last pair has landed on the pile.</summary>
sealed class MemoryGamePage : GameLevel;
