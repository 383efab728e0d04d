/*
 * Mends the cookie by PuzzleWalkthrough's steps, adding none.
 */
namespace Plinkaroo.Levels.CookiePuzzle;

sealed class CookiePuzzleWalkthrough : PuzzleWalkthrough;
