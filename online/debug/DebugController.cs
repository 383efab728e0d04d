namespace Plinkaroo.Online;

/// <summary>Counts the total play time, and keeps the console on screen while it is enabled.</summary>
sealed class DebugController : Component, IController
{
    Node? console;

    /// <summary>Real seconds not yet in the total. Added one by one to a float, frames would round away after a day or two of play.</summary>
    double uncounted;

    protected override void OnFrame()
    {
        CountPlayTime();
        var enabled = this.GetSystem<IDebugSystem>().EnabledDebug;
        if (enabled)
            console ??= new DebugConsoleScene().Create("Console", Services.UI.MainCanvas);
        console?.Show(enabled);
    }

    void CountPlayTime()
    {
        var model = Services.Player;
        var total = model.FullTime + uncounted + Time.RealDelta;
        model.FullTime = (float)total;
        uncounted = total - model.FullTime;
    }
}
