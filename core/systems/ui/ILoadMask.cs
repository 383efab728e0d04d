namespace Plinkaroo.Core;

/// <summary>The temporary window that covers the screen during a wait.</summary>
public interface ILoadMask
{
    /// <summary>Calls the update action until <paramref name="maxTime"/> seconds have passed, then the end action, and shows the text.</summary>
    void SetData(float maxTime, string endLocalization, Action? endAction, Action? updateAction);
}
