/*
 * Runs the headband level with the walkthrough inherited unchanged from PuzzleWalkthrough.
 */
namespace Plinkaroo.Levels.UIHeadBand;

sealed class UIHeadBandWalkthrough : PuzzleWalkthrough;
