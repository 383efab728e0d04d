namespace Plinkaroo.LevelPlay;

/// <summary>
/// A combination lock in a close-up window. A tap on a slot rolls it to the next symbol, and one on the backdrop closes the window.
/// The slots are children of "Lock"; each holds the images "01" and "02", which take turns to be in view.
/// </summary>
public abstract class SymbolMatchLockControllerTemplate : Controller
{
    const float RollSeconds = 0.15f;

    /// <summary>The symbols of every slot, in rolling order.</summary>
    public List<Sprite> icons = [];

    /// <summary>Canvas units between the shown symbol and the waiting one.</summary>
    public float animationOffsetY = 300;

    protected readonly Dictionary<string, SlotData> slots = [];

    /// <summary>The first slot that does not show its correct symbol, if there is one.</summary>
    public Node? FirstWrongSlot => slots.Where(slot => !slot.Value.IsCorrect).Select(slot => Node.Find($"Lock/{slot.Key}")).FirstOrDefault();

    public sealed override void OnClick(PointerEvent e)
    {
        if (e.Hit == Node)
            Close();
        else if (e.Hit is { } hit && slots.TryGetValue(hit.Name, out var slot))
            HandleClick(hit, slot);
    }

    public virtual void Close() => Node.Hide();

    /// <summary>Sets up the slots "MaskPos01", "MaskPos02" and so on, all showing the first symbol.</summary>
    protected void InitializeSlots(params int[] code) => InitializeSlots([.. code.Select((_, i) => LockLayout.SlotName(i))], code, []);

    /// <summary>Call once, before the first frame. An index that a list lacks is 0; a slot without an object ends the set-up.</summary>
    protected virtual void InitializeSlots(IReadOnlyList<string> slotNames, IReadOnlyList<int> correctAnswers, IReadOnlyList<int> initialIndices)
    {
        foreach (var (i, name) in slotNames.Index())
        {
            int initial = initialIndices.ElementAtOrDefault(i);
            slots.Add(name, new SlotData(correctAnswers.ElementAtOrDefault(i), initial));
            if (Node.Find($"Lock/{name}") is not { } slot)
                return;
            foreach (var child in slot.Children.Where(child => child.Has<Image>()))
                ShowSymbol(child, initial);
        }
    }

    /// <summary>Rolls a slot to its next symbol, unless it is still rolling.</summary>
    protected virtual void HandleClick(Node targetObj, SlotData slotData)
    {
        if (slotData.isAnimating)
            return;
        slotData.isAnimating = true;
        var shown = targetObj[slotData.isFirst ? "01" : "02"];
        var waiting = targetObj[slotData.isFirst ? "02" : "01"];
        slotData.isFirst = !slotData.isFirst;
        slotData.currentIndex = (slotData.currentIndex + 1) % icons.Count;
        ShowSymbol(waiting, slotData.currentIndex);
        shown.AnchorTo((0, -animationOffsetY), RollSeconds).OnComplete(() => shown.Anchored = (0, animationOffsetY));
        waiting.AnchorTo((0, 0), RollSeconds).OnComplete(() =>
        {
            slotData.isAnimating = false;
            CheckWinCondition();
        });
    }

    /// <summary>Runs at the end of every roll that leaves all slots correct, so twice if two such rolls overlap.</summary>
    protected abstract void OnPuzzleSolved();

    void CheckWinCondition()
    {
        if (slots.Values.All(slot => slot.IsCorrect))
            OnPuzzleSolved();
    }

    void ShowSymbol(Node image, int index)
    {
        image.Sprite = icons[index];
        image.Get<Image>().SetNativeSize();
    }

    protected sealed class SlotData(int correct, int initial)
    {
        public int currentIndex = initial;
        public int correctIndex = correct;

        /// <summary>"01" is the image in view.</summary>
        public bool isFirst = true;
        public bool isAnimating;

        public bool IsCorrect => currentIndex == correctIndex;
    }
}
