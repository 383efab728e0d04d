namespace Plinkaroo.Engine;

/// <summary>
/// Where a host, a test or a walkthrough puts its input; the game sees it in the next frame. A finger does one thing a frame
/// (press, move or release), so even the quickest tap is seen in full.
/// </summary>
public sealed class InputQueue : IFrameService
{
    const int NoFinger = -1;

    readonly List<Touch> queued = [];
    readonly List<(Key Key, bool Down)> queuedKeys = [];
    readonly PointerRouter router = new();
    readonly WheelDrag wheel = new();
    Vector2 queuedWheelPoint;
    Vector2 queuedWheelTravel;
    Vector2 wheelPoint;
    Vector2 wheelTravel;
    string queuedText = "";
    int primary = NoFinger;

    /// <summary>Text that an input method is still composing.</summary>
    public string Composition { get; set; } = "";

    internal List<Touch> Touches { get; } = [];
    internal HashSet<Key> KeysHeld { get; } = [];
    internal HashSet<Key> KeysDown { get; } = [];
    internal HashSet<Key> KeysUp { get; } = [];
    internal string Typed { get; private set; } = "";
    internal bool Enabled { get; set; } = true;

    /// <summary>The finger that acts as the mouse, or the last to have done so.</summary>
    internal Touch Primary { get; private set; } = new(NoFinger, Vector2.Zero, Vector2.Zero, TouchPhase.Ended);

    internal bool HasPrimary => primary != NoFinger;

    public void Press(int id, Vector2 point) => queued.Add(new Touch(id, point, default, TouchPhase.Began));

    public void Move(int id, Vector2 point) => queued.Add(new Touch(id, point, default, TouchPhase.Moved));

    /// <summary>Lifts a finger where it is.</summary>
    public void Release(int id) => queued.Add(new Touch(id, default, default, TouchPhase.Ended));

    public void Release(int id, Vector2 point)
    {
        Move(id, point);
        Release(id);
    }

    /// <summary>Lifts every finger and key, as when the window loses focus.</summary>
    public void ReleaseAll()
    {
        foreach (int id in Touches.Concat(queued).Select(touch => touch.Id).Distinct().ToArray())
            Release(id);
        foreach (var key in KeysHeld)
            SetKey(key, down: false);
    }

    /// <summary>
    /// Moves the scroll view under a screen point as a finger dragged that far would: <paramref name="travel"/> is in screen pixels and
    /// goes the way the finger would, so turning the wheel down is an upward travel.
    /// </summary>
    public void Scroll(Vector2 point, Vector2 travel) => (queuedWheelPoint, queuedWheelTravel) = (point, queuedWheelTravel + travel);

    /// <summary>A key that is set down again while held repeats.</summary>
    public void SetKey(Key key, bool down) => queuedKeys.Add((key, down));

    public void Type(string text) => queuedText += text;

    void IFrameService.Run(FramePhase phase)
    {
        if (phase == FramePhase.Begin)
        {
            TakeTouches();
            TakeKeys();
            (wheelPoint, wheelTravel, queuedWheelTravel) = (queuedWheelPoint, queuedWheelTravel, Vector2.Zero);
        }
        if (phase != FramePhase.Pointers)
            return;
        for (int i = 0; i < Touches.Count; i++)
            router.Route(Touches[i]);
        wheel.Route(wheelPoint, wheelTravel);
    }

    void TakeTouches()
    {
        if (Primary.Phase == TouchPhase.Ended)
            primary = NoFinger;
        Touches.RemoveAll(static touch => touch.Phase == TouchPhase.Ended);
        for (int i = 0; i < Touches.Count; i++)
            Touches[i] = Touches[i] with { Delta = Vector2.Zero, Phase = TouchPhase.Stationary };
        int taken = 0;
        while (taken < queued.Count && Apply(queued[taken]))
            taken++;
        queued.RemoveRange(0, taken);
        if (IndexOf(primary) is >= 0 and var index)
            Primary = Touches[index];
    }

    /// <summary>False when the finger has already done something else in this frame.</summary>
    bool Apply(Touch change)
    {
        int index = IndexOf(change.Id);
        if (index < 0)
        {
            if (change.Phase != TouchPhase.Began)
                return true;
            Touches.Add(change);
            primary = HasPrimary ? primary : change.Id;
            return true;
        }
        var touch = Touches[index];
        if (change.Phase == TouchPhase.Ended && touch.Phase == TouchPhase.Stationary)
            Touches[index] = touch with { Phase = TouchPhase.Ended };
        else if (change.Phase == TouchPhase.Ended || touch.Phase is TouchPhase.Began or TouchPhase.Ended)
            return false;
        else if (change.Position != touch.Position)
            Touches[index] = new Touch(touch.Id, change.Position, touch.Delta + change.Position - touch.Position, TouchPhase.Moved);
        return true;
    }

    int IndexOf(int id)
    {
        for (int i = 0; i < Touches.Count; i++)
        {
            if (Touches[i].Id == id)
                return i;
        }
        return -1;
    }

    void TakeKeys()
    {
        KeysDown.Clear();
        KeysUp.Clear();
        foreach (var (key, down) in queuedKeys)
        {
            (down ? KeysDown : KeysUp).Add(key);
            _ = down ? KeysHeld.Add(key) : KeysHeld.Remove(key);
        }
        queuedKeys.Clear();
        (Typed, queuedText) = (queuedText, "");
    }
}

public sealed partial class Game
{
    public InputQueue Input => Service<InputQueue>();
}
