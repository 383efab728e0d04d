/*
 * Leaves the whole play-through of the sunflower level to DifferenceWalkthrough.
 */
namespace Plinkaroo.Levels.FindDifferenceSunflower;

sealed class FindDifferenceSunflowerWalkthrough : DifferenceWalkthrough;
