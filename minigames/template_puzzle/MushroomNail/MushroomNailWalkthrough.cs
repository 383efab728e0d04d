/*
 * Plays the mushroom nail level with the inherited steps alone, adding none of its own.
 */
namespace Plinkaroo.Levels.MushroomNail;

sealed class MushroomNailWalkthrough : PuzzleWalkthrough;
