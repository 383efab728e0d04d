/*
 * Looks for the cats by SearchWalkthrough's steps, with nothing added.
 */
namespace Plinkaroo.Levels.CatFind;

sealed class CatFindWalkthrough : SearchWalkthrough;
