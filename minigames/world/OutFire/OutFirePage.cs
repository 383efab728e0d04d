namespace Plinkaroo.Levels.OutFire;

/// <summary>Drag the hose about and spray the burning windows. Won when every fire is out and the neighbours have waved their thanks.</summary>
sealed class OutFirePage : GameLevel;
