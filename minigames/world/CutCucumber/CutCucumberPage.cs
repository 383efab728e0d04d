namespace Plinkaroo.Levels.CutCucumber;

/// <summary>Drag the knife down through the cucumber and up again. Won with the fifteenth cut.</summary>
sealed class CutCucumberPage : GameLevel;
