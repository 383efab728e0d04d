namespace Plinkaroo.Levels;

/// <summary>
/// Clothes worn in stacks of layers, innermost first: only a piece that lies in the outermost layer of every stack it
/// belongs to may come off. Pieces that share a layer come off in any order; the layer goes with the last of them.
/// </summary>
public sealed class ClothingLayers<TKind> where TKind : struct, Enum
{
    /// <summary>One piece in a layer, with what happens the moment it comes off.</summary>
    public sealed record Entry(string clothName, Action? callback = null);

    readonly Dictionary<TKind, List<List<Entry>>> stacks = [];

    /// <summary>Lays down a stack, innermost layer first.</summary>
    public void Stack(TKind kind, params Entry[][] layers) => stacks[kind] = [.. layers.Select(layer => layer.ToList())];

    /// <summary>Lays down a stack of plain names, innermost layer first.</summary>
    public void Stack(TKind kind, params string[][] layers) =>
        Stack(kind, [.. layers.Select(layer => layer.Select(name => new Entry(name)).ToArray())]);

    /// <summary>The names of a stack's layers, innermost first; empty for a kind that has no stack.</summary>
    public IReadOnlyList<IReadOnlyList<string>> Layers(TKind kind) =>
        stacks.TryGetValue(kind, out var stack) ? [.. stack.Select(layer => (IReadOnlyList<string>)[.. layer.Select(e => e.clothName)])] : [];

    /// <summary>Whether the piece lies in the outermost layer of that stack. A kind with no stack is a fault of the level and answers no.</summary>
    public bool CheckOnList(TKind kind, string clothName)
    {
        if (!stacks.TryGetValue(kind, out var stack))
        {
            Log.Error("clothType is not valid");
            return false;
        }
        return stack.Count > 0 && stack[^1].Any(e => e.clothName == clothName);
    }

    /// <summary>
    /// Takes the piece out of the stack's outermost layer, running its action, and drops the layer once it is empty.
    /// Returns how many entries went (0 when the piece is not outermost there).
    /// </summary>
    public int RemoveOnList(TKind kind, string clothName)
    {
        if (!stacks.TryGetValue(kind, out var stack))
        {
            Log.Error("clothType is not valid");
            return 0;
        }
        if (stack.Count == 0)
            return 0;
        var outer = stack[^1];
        var removed = 0;
        for (var i = outer.Count - 1; i >= 0; i--)
        {
            if (outer[i].clothName != clothName)
                continue;
            var entry = outer[i];
            outer.RemoveAt(i);
            removed++;
            entry.callback?.Invoke();
        }
        if (outer.Count == 0)
            stack.RemoveAt(stack.Count - 1);
        return removed;
    }

    /// <summary>
    /// Takes the piece off when it is outermost in every stack it lies in, and says whether it came off; otherwise nothing
    /// changes. A piece that lies in no stack comes off freely. <paramref name="removed"/> counts the entries taken out.
    /// </summary>
    public bool TakeOffClothes(string clothName, IReadOnlyList<TKind>? checkList, out int removed)
    {
        removed = 0;
        if (checkList is null || checkList.Count == 0)
            return true;
        if (checkList.Count(kind => CheckOnList(kind, clothName)) != checkList.Count)
            return false;
        foreach (var kind in checkList)
            removed += RemoveOnList(kind, clothName);
        return true;
    }
}

/// <summary>
/// A worn piece of clothing that a tap takes off: when its page lets it, it squashes for a moment and is flung off the
/// screen, up and outwards; while it is still covered it only shakes. It never comes back.
/// </summary>
public abstract class ThrownClothing<TPage> : Controller<TPage> where TPage : class
{
    const float SquashSeconds = 0.1f;
    const float SquashWidth = 1.3f;
    const float UnsquashSeconds = 0.3f;
    /// <summary>The throw's impulse, world units: a piece is gone in well under a second.</summary>
    const float MinThrow = 60, MaxThrow = 100;
    const float Spin = 6;
    const float ThrownGravity = 6;

    /// <summary>Set once the piece has come off; every later press is ignored.</summary>
    public bool isLocket;
    public Vector2 originAnchorPos;

    protected override void OnStart() => originAnchorPos = Node.Anchored;

    /// <summary>Asks the page to take this piece off its stacks.</summary>
    protected abstract bool TakeOff();

    /// <summary>The clip of a press, whether or not the piece came off.</summary>
    protected abstract string PressSound();

    /// <summary>Where the piece flies from: it leaves the figure, so that the figure's own motions no longer carry it.</summary>
    protected abstract Node ThrowParent { get; }

    /// <summary>Once the squash is over and the piece is flying.</summary>
    protected virtual void OnThrown() { }

    public override void OnPointerDown(PointerEvent e)
    {
        if (isLocket || IsPausedOrWon)
            return;
        if (TakeOff())
            ComeOff();
        else
            Refuse();
        _PlaySFX(PressSound());
        Vibrate();
    }

    void ComeOff()
    {
        isLocket = true;
        Node.HitTarget = false;
        foreach (var child in Node.Descendants())
            child.HitTarget = false;
        Node.KillTweens();
        Node.SetParent(ThrowParent);
        Node.ToFront();
        var size = Node.Scale;
        Node.ScaleTo(size.x * SquashWidth, size.y / SquashWidth, SquashSeconds).OnComplete(() =>
        {
            Node.ScaleTo(size, UnsquashSeconds);
            var direction = GetThrowDir();
            Node.Launch(direction * Rand.Float(MinThrow, MaxThrow), spin: direction.x > 0 ? -Spin : Spin, gravity: ThrownGravity);
            StartRoutine(HideThrowedItem(Node));
            OnThrown();
        });
    }

    void Refuse()
    {
        Node.KillTweens();
        Node.Anchored = originAnchorPos;
        Node.ShakePosition(0.1f, new Vector3(5, 5), 10, 90, false, true);
        Node.ShakeScale(0.1f, 0.05f, 10, 90, true);
    }

    /// <summary>Up and outwards: to the left for a piece named "left…", to the right for "right…", else to either side.</summary>
    public Vector2 GetThrowDir()
    {
        var name = Node.Name;
        float side = name.Contains("left", StringComparison.Ordinal) ? -1
            : name.Contains("right", StringComparison.Ordinal) ? 1
            : Rand.Int(0, 2) == 0 ? -1 : 1;
        var turn = side > 0 ? Rand.Float(15, 45) : Rand.Float(-45, -15);
        return new Vector2(side, 0).Rotated(turn).Normalized;
    }

    /// <summary>Switches the piece off once it is out of sight: beyond the screen by more than its own size.</summary>
    IEnumerator HideThrowedItem(Node rtItem)
    {
        var size = rtItem.Size;
        var (min, max) = (-size, new Vector2(Screen.Width, Screen.Height) + size);
        while (true)
        {
            var at = rtItem.ScreenPosition;
            if (at.x > max.x || at.y > max.y || at.x < min.x || at.y < min.y)
            {
                rtItem.Active = false;
                yield break;
            }
            yield return null;
        }
    }
}
