/*
 * Adds no moves of its own; the base walkthrough plays the level.
 */
namespace Plinkaroo.Levels.PlantPotsPuzzle;

sealed class PlantPotsPuzzleWalkthrough : PuzzleWalkthrough;
