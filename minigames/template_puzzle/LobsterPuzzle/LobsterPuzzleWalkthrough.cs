/*
 * Plays the lobster with PuzzleWalkthrough's own steps, overriding none.
 */
namespace Plinkaroo.Levels.LobsterPuzzle;

sealed class LobsterPuzzleWalkthrough : PuzzleWalkthrough;
