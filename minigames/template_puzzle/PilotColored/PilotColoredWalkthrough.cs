/*
 * Plays this level with the inherited colouring walkthrough, unchanged.
 */
namespace Plinkaroo.Levels.PilotColored;

sealed class PilotColoredWalkthrough : ColouringWalkthrough;
