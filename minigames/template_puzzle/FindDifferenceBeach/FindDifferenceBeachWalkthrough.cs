/*
 * Runs the shared DifferenceWalkthrough as it stands, adding no steps.
 */
namespace Plinkaroo.Levels.FindDifferenceBeach;

sealed class FindDifferenceBeachWalkthrough : DifferenceWalkthrough;
