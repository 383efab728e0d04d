/*
 * Walks through this level purely by what PuzzleWalkthrough provides, overriding nothing.
 */
namespace Plinkaroo.Levels.ShellBlock;

sealed class ShellBlockWalkthrough : PuzzleWalkthrough;
