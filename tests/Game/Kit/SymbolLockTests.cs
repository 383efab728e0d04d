/*
 * Plays a two-slot symbol lock with pointer taps and checks when a slot takes a tap, when the
 * puzzle counts as solved and what closes its window. The constructor builds the window afresh for
 * each test and lets it settle. Tap presses and releases without running a frame, so a test must
 * call Settle itself to let a roll finish.
 */
namespace Plinkaroo.Tests.Kit;

public sealed class SymbolLockTests : ComponentGame
{
    readonly Node window;

    public SymbolLockTests()
    {
        KitArt.Register();
        window = Page.SymbolLock<CountingLock>("SubWindow", slots: 2, LockLayout.Symbols(3), Hue.Teal);
        window.Active = true;
        Settle();
    }

    int Solved => window.Get<CountingLock>().solved;

    [Fact]
    public void ASlotIgnoresTapsWhileItRollsAndSolvesOnlyWhenARollEndsOnTheCode()
    {
        var slot = window["Lock/MaskPos01"];
        // The second tap lands during the roll and is dropped. With three symbols the slot goes
        // from 0 to 1 here, then to 2, then back to 0, its code.
        Tap(slot.Anchored);
        Tap(slot.Anchored);
        Settle();
        Assert.Equal(("lockSymbol1", 0f, 300f), (slot["02"].Sprite!.Name, slot["02"].Y, slot["01"].Y));

        Tap(slot.Anchored);
        Settle();
        Tap(slot.Anchored);
        Assert.Equal(0, Solved);
        Settle();
        Assert.Equal(1, Solved);
    }

    [Fact]
    public void OnlyTheBackdropClosesTheWindow()
    {
        Tap((0, 220));
        Assert.True(window.Active);
        Tap((0, -900));
        Assert.False(window.Active);
    }

    void Tap(Vector2 point)
    {
        Press(point);
        Release();
    }

    void Settle()
    {
        for (int frame = 0; frame < 30; frame++)
            Game.Step();
    }

    /// <summary>Starts on its own code.</summary>
    sealed class CountingLock : SymbolMatchLockControllerTemplate
    {
        public int solved;

        protected override void OnStart() => InitializeSlots(0, 0);

        protected override void OnPuzzleSolved() => solved++;
    }
}
