/*
 * Plays the dishwasher level with the inherited storage walkthrough, unchanged.
 */
namespace Plinkaroo.Levels.DishwasherStorage;

sealed class DishwasherStorageWalkthrough : StorageWalkthrough;
