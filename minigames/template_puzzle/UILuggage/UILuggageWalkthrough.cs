/*
 * Runs the luggage level with the walkthrough inherited unchanged from PuzzleWalkthrough.
 */
namespace Plinkaroo.Levels.UILuggage;

sealed class UILuggageWalkthrough : PuzzleWalkthrough;
