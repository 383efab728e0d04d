namespace Plinkaroo.Levels.CleaningAirConditioner;

/// <summary>Remembers that its object has been pressed.</summary>
sealed class CleaningAirConditionerPointerDownController : Controller
{
    public bool PlayerClick { get; private set; }

    public override void OnPointerDown(PointerEvent e) => PlayerClick = true;
}
