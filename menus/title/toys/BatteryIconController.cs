/*
 * Shows the platform's battery level, and at a tap lets Charge run the fill up to full and back
 * down. The flag chargeBattery says who owns the fill: while it is set, OnFrame only colours it
 * and further taps are dropped.
 */
using System.Collections;

namespace Plinkaroo.Menus;

/// <summary>The battery icon: it shows the device's charge, and pretends to charge at a tap.</summary>
sealed class BatteryIconController : Controller
{
    const float RatePerSecond = 0.5f;

    Image batteryFill = null!;
    bool chargeBattery;

    static float Level => Maths.Clamp01(Game.Current.Platform.BatteryLevel);

    protected override void OnCreate()
    {
        batteryFill = Node["fill"].Get<Image>();
        Node.OnClick(StartCharging);
    }

    /// <summary>
    /// Clears the flag too, since a charge cut short would otherwise leave it set and block later
    /// taps.
    /// </summary>
    protected override void OnEnable() => (batteryFill.FillAmount, chargeBattery) = (0, false);

    protected override void OnFrame()
    {
        if (!chargeBattery)
            batteryFill.FillAmount = Level;
        batteryFill.Color = batteryFill.FillAmount > 0.2f ? new Color(0.57f, 0.74f, 0.55f) : new Color(0.92f, 0.42f, 0.39f);
    }

    void StartCharging()
    {
        if (!chargeBattery)
            StartRoutine(Charge());
    }

    IEnumerator Charge()
    {
        chargeBattery = true;
        RestartSound();
        // Half the bar a second: from 0.4, the fill takes 1.2 seconds.
        for (; batteryFill.FillAmount < 1; batteryFill.FillAmount += Time.Delta * RatePerSecond)
            yield return null;
        RestartSound();
        // Stops within 0.01 of the real level, so OnFrame takes over without a visible jump. On a
        // full battery the loop is skipped.
        for (; batteryFill.FillAmount > Level + 0.01f; batteryFill.FillAmount -= Time.Delta * RatePerSecond)
            yield return null;
        chargeBattery = false;
    }

    void RestartSound()
    {
        _StopSFX("dianchi");
        _CheckSFX("dianchi");
    }
}
