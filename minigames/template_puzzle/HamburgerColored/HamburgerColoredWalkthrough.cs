namespace Plinkaroo.Levels.HamburgerColored;

sealed class HamburgerColoredWalkthrough : ColouringWalkthrough;
