/*
 * Adds nothing to DifferenceWalkthrough, so the inherited steps alone play this level.
 */
namespace Plinkaroo.Levels.FindDifferenceNewPaper;

sealed class FindDifferenceNewPaperWalkthrough : DifferenceWalkthrough;
