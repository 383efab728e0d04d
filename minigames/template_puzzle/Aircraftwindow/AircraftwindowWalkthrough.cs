/*
 * Plays the Aircraftwindow level with the steps inherited from PuzzleWalkthrough, adding none.
 */
namespace Plinkaroo.Levels.Aircraftwindow;

sealed class AircraftwindowWalkthrough : PuzzleWalkthrough;
