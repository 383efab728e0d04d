/*
 * Leaves the turtle's walkthrough wholly to PuzzleWalkthrough.
 */
namespace Plinkaroo.Levels.TurtleShellPuzzle;

sealed class TurtleShellPuzzleWalkthrough : PuzzleWalkthrough;
