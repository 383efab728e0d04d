/*
 * Solves the amber level by the inherited PuzzleWalkthrough steps alone.
 */
namespace Plinkaroo.Levels.AmberPuzzle;

sealed class AmberPuzzleWalkthrough : PuzzleWalkthrough;
