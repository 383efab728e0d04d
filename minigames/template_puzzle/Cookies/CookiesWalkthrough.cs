/*
 * Fills the tin by PuzzleWalkthrough's steps, with nothing added.
 */
namespace Plinkaroo.Levels.Cookies;

sealed class CookiesWalkthrough : PuzzleWalkthrough;
