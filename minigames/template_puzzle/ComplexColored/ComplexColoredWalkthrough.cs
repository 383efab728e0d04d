namespace Plinkaroo.Levels.ComplexColored;

sealed class ComplexColoredWalkthrough : ColouringWalkthrough;
