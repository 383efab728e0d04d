/*
 * Relies on StorageWalkthrough's inherited behaviour for the whole playthrough.
 */
namespace Plinkaroo.Levels.FootprintCheck;

sealed class FootprintCheckWalkthrough : StorageWalkthrough;
