namespace Plinkaroo.Levels.RotateMillstone;

/// <summary>
/// Turn the upper millstone round with a finger: every bean on it hops along its own way to the feed hole and drops in, and flour
/// puffs out of the mill. Three batches of nine beans fall in one after another; won when the third batch is ground.
/// </summary>
sealed class RotateMillstonePage : UILevel;
