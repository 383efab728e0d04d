namespace Plinkaroo.Levels.Toothpaste;

/// <summary>Press the sides of the tube in, place by place. Won when enough paste has been squeezed onto the brush.</summary>
sealed class ToothpastePage : GameLevel;
