/*
 * Plays this level with the inherited storage walkthrough, overriding nothing.
 */
namespace Plinkaroo.Levels.SummerroomPuzzle;

sealed class SummerroomPuzzleWalkthrough : StorageWalkthrough;
