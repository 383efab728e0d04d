/*
 * Solves the wooden animals level with the inherited PuzzleWalkthrough steps.
 */
namespace Plinkaroo.Levels.AnimalFriends;

sealed class AnimalFriendsWalkthrough : PuzzleWalkthrough;
