/*
 * Restores the cluster by PuzzleWalkthrough's steps, adding none.
 */
namespace Plinkaroo.Levels.CrystalPuzzle;

sealed class CrystalPuzzleWalkthrough : PuzzleWalkthrough;
