/*
 * Lays the tea table with the inherited puzzle walkthrough unchanged.
 */
namespace Plinkaroo.Levels.AfterNoonTeaPuzzle;

sealed class AfterNoonTeaPuzzleWalkthrough : PuzzleWalkthrough;
