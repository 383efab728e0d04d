/*
 * Runs the light bulb level with the walkthrough inherited unchanged from PuzzleWalkthrough.
 */
namespace Plinkaroo.Levels.crystallightbulb;

sealed class crystallightbulbWalkthrough : PuzzleWalkthrough;
