/*
 * Inherits the whole walkthrough from PuzzleWalkthrough, with nothing particular to this level.
 */
namespace Plinkaroo.Levels.ShellPuzzle;

sealed class ShellPuzzleWalkthrough : PuzzleWalkthrough;
