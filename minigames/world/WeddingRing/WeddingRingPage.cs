namespace Plinkaroo.Levels.WeddingRing;

/// <summary>Slip the ring over a fingertip and slide it down. Won when it reaches the base of the ring finger.</summary>
sealed class WeddingRingPage : GameLevel;
