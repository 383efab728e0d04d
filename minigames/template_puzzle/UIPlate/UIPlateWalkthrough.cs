/*
 * Runs the plate level with the walkthrough inherited unchanged from PuzzleWalkthrough.
 */
namespace Plinkaroo.Levels.UIPlate;

sealed class UIPlateWalkthrough : PuzzleWalkthrough;
