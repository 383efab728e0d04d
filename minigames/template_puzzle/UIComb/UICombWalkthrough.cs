/*
 * Mends the comb by PuzzleWalkthrough's steps alone.
 */
namespace Plinkaroo.Levels.UIComb;

sealed class UICombWalkthrough : PuzzleWalkthrough;
