/*
 * Plays the snowman level with the inherited storage walkthrough, unchanged.
 */
namespace Plinkaroo.Levels.DressingUpSnowman;

sealed class DressingUpSnowmanWalkthrough : StorageWalkthrough;
