/*
 * Uses PuzzleWalkthrough as it stands, with no change for the stamps.
 */
namespace Plinkaroo.Levels.StampMap;

sealed class StampMapWalkthrough : PuzzleWalkthrough;
