namespace Plinkaroo.Core;

/// <summary>A temporary window that asks yes or no. Answering does not close it: the window does that itself.</summary>
public abstract class ConfirmPanel : TempPanel
{
    public event Action? OnConfirmEnter;
    public event Action? OnConfirmCancle;

    protected void ConfirmEnter() => OnConfirmEnter?.Invoke();

    protected void ConfirmCancle() => OnConfirmCancle?.Invoke();
}
