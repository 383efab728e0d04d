/*
 * Adds no moves of its own; the base walkthrough plays the level.
 */
namespace Plinkaroo.Levels.RoosterPuzzle;

sealed class RoosterPuzzleWalkthrough : PuzzleWalkthrough;
