/*
 * Runs the desk level with the walkthrough inherited unchanged from PuzzleWalkthrough.
 */
namespace Plinkaroo.Levels.UIWorkSort;

sealed class UIWorkSortWalkthrough : PuzzleWalkthrough;
