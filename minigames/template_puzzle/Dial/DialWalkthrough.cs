/*
 * Sets the clock by PuzzleWalkthrough's steps, with none added.
 */
namespace Plinkaroo.Levels.Dial;

sealed class DialWalkthrough : PuzzleWalkthrough;
