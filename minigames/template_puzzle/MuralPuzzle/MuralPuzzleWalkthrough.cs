/*
 * Plays the mural level with the inherited steps alone, adding none of its own.
 */
namespace Plinkaroo.Levels.MuralPuzzle;

sealed class MuralPuzzleWalkthrough : PuzzleWalkthrough;
