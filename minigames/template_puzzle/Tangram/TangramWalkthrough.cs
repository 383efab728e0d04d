/*
 * Plays through the tangram with PuzzleWalkthrough alone.
 */
namespace Plinkaroo.Levels.Tangram;

sealed class TangramWalkthrough : PuzzleWalkthrough;
