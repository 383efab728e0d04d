namespace Plinkaroo.Levels.RubCucmber;

/// <summary>
/// Rub the cucumber quickly to the left across the slicer's blade: each stroke wears it down and throws slices into the bowl.
/// Won when only a tenth of the cucumber is left: the stub goes and the bunny gets its bowl of slices.
/// </summary>
sealed class RubCucmberPage : UILevel
{
}
