/*
 * Rebuilds the jar by PuzzleWalkthrough's steps, with none of its own.
 */
namespace Plinkaroo.Levels.CeramicsPuzzle;

sealed class CeramicsPuzzleWalkthrough : PuzzleWalkthrough;
