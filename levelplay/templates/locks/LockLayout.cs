namespace Plinkaroo.LevelPlay;

/// <summary>Builds close-up windows and symbol locks, art and all.</summary>
public static class LockLayout
{
    /// <summary>Above whatever a level lifts out of its room.</summary>
    public const int WindowOrder = 200;

    const float SlotStep = 226;

    /// <summary>The first so many of the ten stock symbols.</summary>
    public static List<Sprite> Symbols(int count) => [.. Enumerable.Range(0, count).Select(i => Sheet.Shared[$"lockSymbol{i}"])];

    /// <summary>Adds a hidden window, whose own image dims the whole page.</summary>
    public static Node SubWindow(this Node page, string name) =>
        page.Box(name, Hue.Ink.WithAlpha(0.55f)).Stretch().Ordered(WindowOrder, SortingLayer.GameUI).Hide();

    /// <summary>Adds a hidden window with a padlock: "Lock" holds the shackle "handler", the "body" and the slots.</summary>
    public static Node SymbolLock<TLock>(this Node page, string name, int slots, List<Sprite> icons, Color hue)
        where TLock : SymbolMatchLockControllerTemplate, new()
    {
        var window = page.SubWindow(name).With(new TLock { icons = icons });
        var padlock = window.Child("Lock");
        padlock.Image("lockShackle").Named("handler").Pivoted(0.5f, 1).At(0, 640);
        padlock.Image("lockBody").Named("body").Sized(slots * SlotStep + 190, 640).At(0, -50).Tinted(hue);
        padlock.LockSlots(slots, y: -20);
        return window;
    }

    /// <summary>Adds a row of slots to a "Lock", each over an arrow that shows which way it rolls.</summary>
    public static Node LockSlots(this Node padlock, int count, float y = 0)
    {
        for (int i = 0; i < count; i++)
        {
            float x = (i - (count - 1) / 2f) * SlotStep;
            var slot = padlock.Image("lockDrum").Named(SlotName(i)).At(x, y).Clipping();
            slot.Image("lockSymbol0").Named("01").NoHit();
            slot.Image("lockSymbol0").Named("02").At(0, 300).NoHit();
            padlock.Image("lockArrow").At(x, y - 195).NoHit();
        }
        return padlock;
    }

    internal static string SlotName(int index) => $"MaskPos{index + 1:00}";
}
