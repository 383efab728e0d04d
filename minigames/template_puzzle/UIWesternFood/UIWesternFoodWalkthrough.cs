/*
 * Runs the dinner table level with the walkthrough inherited unchanged from PuzzleWalkthrough.
 */
namespace Plinkaroo.Levels.UIWesternFood;

sealed class UIWesternFoodWalkthrough : PuzzleWalkthrough;
