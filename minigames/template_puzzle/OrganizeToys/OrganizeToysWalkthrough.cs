/*
 * Runs the shared puzzle walkthrough for this level, with nothing overridden.
 */
namespace Plinkaroo.Levels.OrganizeToys;

sealed class OrganizeToysWalkthrough : PuzzleWalkthrough;
