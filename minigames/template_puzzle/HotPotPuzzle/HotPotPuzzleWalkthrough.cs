namespace Plinkaroo.Levels.HotPotPuzzle;

sealed class HotPotPuzzleWalkthrough : PuzzleWalkthrough;
