/*
 * Adds no steps of its own; the inherited play covers the level.
 */
namespace Plinkaroo.Levels.moonBunny;

sealed class moonBunnyWalkthrough : PuzzleWalkthrough;
