namespace Plinkaroo.Menus;

/// <summary>A watch whose hand jumps an eighth at each press.</summary>
sealed class UIThingsWatch : Controller
{
    float currentAngle;

    protected override void OnPress()
    {
        currentAngle += 45;
        Node["watch/bg"].FillAmount = currentAngle / 360;
        _PlaySFX("shoubiaozhizhen");
        Node["watch/bg/point"].LocalTurnTo(-45, 0.05f).Additive();
        currentAngle %= 360;
    }
}
