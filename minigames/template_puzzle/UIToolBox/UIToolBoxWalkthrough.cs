/*
 * Runs the toolbox level with the walkthrough inherited unchanged from PuzzleWalkthrough.
 */
namespace Plinkaroo.Levels.UIToolBox;

sealed class UIToolBoxWalkthrough : PuzzleWalkthrough;
