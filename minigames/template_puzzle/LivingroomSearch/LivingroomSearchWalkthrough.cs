/*
 * Plays the living room with SearchWalkthrough's own steps, overriding none.
 */
namespace Plinkaroo.Levels.LivingroomSearch;

sealed class LivingroomSearchWalkthrough : SearchWalkthrough;
