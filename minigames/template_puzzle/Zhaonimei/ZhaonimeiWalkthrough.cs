/*
 * Runs the sea bed level with the walkthrough inherited unchanged from SearchWalkthrough.
 */
namespace Plinkaroo.Levels.Zhaonimei;

sealed class ZhaonimeiWalkthrough : SearchWalkthrough;
