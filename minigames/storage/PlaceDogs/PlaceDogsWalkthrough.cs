/*
 * Needs no steps beyond those of StorageWalkthrough.
 */
namespace Plinkaroo.Levels.PlaceDogs;

sealed class PlaceDogsWalkthrough : StorageWalkthrough;
