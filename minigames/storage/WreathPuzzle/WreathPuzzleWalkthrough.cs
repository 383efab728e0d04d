/*
 * Decks the wreath with the inherited storage walkthrough, adding no rules.
 */
namespace Plinkaroo.Levels.WreathPuzzle;

sealed class WreathPuzzleWalkthrough : StorageWalkthrough;
