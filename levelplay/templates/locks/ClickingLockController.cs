namespace Plinkaroo.LevelPlay;

/// <summary>The usual symbol lock: it knows its page, and clicks and buzzes at every tap on a slot.</summary>
public abstract class ClickingLockController<TPage> : SymbolMatchLockControllerTemplate where TPage : class
{
    protected TPage page => field ??= FindPage<TPage>();

    protected override void HandleClick(Node targetObj, SlotData slotData)
    {
        base.HandleClick(targetObj, slotData);
        _PlaySFX("suliaokala");
        Vibrate();
    }
}
