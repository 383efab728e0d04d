/*
 * Puts the painted boards back by the inherited PuzzleWalkthrough steps.
 */
namespace Plinkaroo.Levels.ArtGalleryPuzzle;

sealed class ArtGalleryPuzzleWalkthrough : PuzzleWalkthrough;
