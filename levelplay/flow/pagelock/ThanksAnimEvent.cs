namespace Plinkaroo.LevelPlay;

/// <summary>The player has dismissed a thank-you cartoon. A callback runs once for each time that it was registered.</summary>
public sealed class ThanksAnimEvent
{
    Action? OnClicked;

    static ThanksAnimEvent Current => Game.Current.Service<ThanksAnimEvent>();

    public static void Register(Action callback) => Current.OnClicked += callback;

    public static void Unregister(Action callback) => Current.OnClicked -= callback;

    public static void Invoke() => Current.OnClicked?.Invoke();
}
