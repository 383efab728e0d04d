/*
 * Plays this level with the inherited puzzle walkthrough, unchanged.
 */
namespace Plinkaroo.Levels.ParrotPuzzle;

sealed class ParrotPuzzleWalkthrough : PuzzleWalkthrough;
