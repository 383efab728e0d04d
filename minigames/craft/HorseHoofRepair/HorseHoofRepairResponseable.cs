namespace Plinkaroo.Levels.HorseHoofRepair;

/// <summary>Remembers a press, for a stage that waits for one.</summary>
sealed class HorseHoofRepairResponseable : Controller
{
    bool _isClick;

    public bool IsClick => _isClick;

    public override void OnPointerDown(PointerEvent e) => _isClick = true;

    public void Reset() => _isClick = false;
}
