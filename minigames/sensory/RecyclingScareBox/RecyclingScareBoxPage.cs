namespace Plinkaroo.Levels.RecyclingScareBox;

/// <summary>
/// A scary head on a long coiled spring has popped out of its box. Take the head and push it back down along the spring's
/// curve: the coils bunch up and a ratchet clicks. Let go and the spring shoots back out, googly eyes flying. Squashed all the
/// way, the head snaps into the box, the lid slams and the box bounces: won.
/// </summary>
sealed class RecyclingScareBoxPage : UILevel;
