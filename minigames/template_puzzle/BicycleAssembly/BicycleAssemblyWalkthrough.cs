/*
 * Assembles the bicycle by the inherited PuzzleWalkthrough steps alone.
 */
namespace Plinkaroo.Levels.BicycleAssembly;

sealed class BicycleAssemblyWalkthrough : PuzzleWalkthrough;
