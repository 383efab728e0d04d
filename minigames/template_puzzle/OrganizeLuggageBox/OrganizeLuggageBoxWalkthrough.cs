/*
 * Plays the suitcase level with the inherited steps alone, adding none of its own.
 */
namespace Plinkaroo.Levels.OrganizeLuggageBox;

sealed class OrganizeLuggageBoxWalkthrough : PuzzleWalkthrough;
