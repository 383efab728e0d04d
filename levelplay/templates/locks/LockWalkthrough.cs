namespace Plinkaroo.LevelPlay;

/// <summary>The walkthrough of a level with a symbol lock.</summary>
public abstract class LockWalkthrough<TPage> : Walkthrough<TPage> where TPage : Level
{
    /// <summary>Waits for a lock's window to open, and taps its slots from the first to the last until they show the code.</summary>
    protected void Dial(Node window)
    {
        Until(() => window.ActiveInTree);
        Wait(0.4f);
        var padlock = window.Get<SymbolMatchLockControllerTemplate>();
        Repeat(() => Tap(padlock.FirstWrongSlot!, pause: 0.22f), until: () => padlock.FirstWrongSlot is null);
    }
}
