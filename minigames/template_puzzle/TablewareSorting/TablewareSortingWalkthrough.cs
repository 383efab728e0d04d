/*
 * Needs nothing beyond PuzzleWalkthrough for the drawer.
 */
namespace Plinkaroo.Levels.TablewareSorting;

sealed class TablewareSortingWalkthrough : PuzzleWalkthrough;
