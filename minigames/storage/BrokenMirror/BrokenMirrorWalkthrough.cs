/*
 * Plays through the inherited StorageWalkthrough routine, with no steps added.
 */
namespace Plinkaroo.Levels.BrokenMirror;

sealed class BrokenMirrorWalkthrough : StorageWalkthrough;
