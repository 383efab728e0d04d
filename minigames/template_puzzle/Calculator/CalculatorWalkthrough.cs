/*
 * Takes its steps from PuzzleWalkthrough and adds none of its own.
 */
namespace Plinkaroo.Levels.Calculator;

sealed class CalculatorWalkthrough : PuzzleWalkthrough;
