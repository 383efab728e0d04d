namespace Plinkaroo.LevelPlay;

/// <summary>
/// A thumb stick, "bg" with its "thumb". From the opening it waits, solid, where the player will press, so the level says "steer";
/// it brightens while held, a floating one glides home when let go, and at the win it lets go of the finger, goes neutral and fades
/// away. Only a held stick pushes: a hint that leans the knob steers nothing.
/// </summary>
public sealed class VirtualJoystickController : Controller
{
    /// <summary>Seconds to brighten, dim or fade out.</summary>
    const float FadeSeconds = 0.2f;

    const float WinFadeSeconds = 0.4f;

    public JoystickType type;

    /// <summary>How much of the stick shows while nothing holds it: all of it, so that it reads as a control and not as a see-through disc.</summary>
    public float restAlpha = 1;

    /// <summary>The strength is 1 whenever the thumb is off centre.</summary>
    public bool isSpeedNotStrength;

    /// <summary>Canvas units that the thumb of a floating stick goes before the background follows.</summary>
    public float moveRange = 150;

    public float smoothSpeed = 20;

    Vector2 targetBgPos;
    Vector2 targetThumbPos;
    Vector2 home;
    CanvasGroup look = null!;

    /// <summary>Whether a finger holds the stick; it shows, dimmer, at other times too.</summary>
    public bool isVisible { get; private set; }

    public Node bg => field ??= Node["bg"];

    public Node thumb => field ??= bg["thumb"];

    Node canvasRt => Node.Parent!;

    bool IsWon => Node.InParentsOrNull<Level>() is { IsWin: true };

    /// <summary>Whether the stick steers now: held, and the level not yet won.</summary>
    bool Steers => isVisible && !IsWon;

    /// <summary>A unit direction, or zero with the thumb at the centre, while nothing holds the stick, and from the win on.</summary>
    public Vector2 GetInput() => Steers ? thumb.Anchored.Normalized : Vector2.Zero;

    /// <summary>1 on the background's rim; 0 while nothing holds the stick, and from the win on.</summary>
    public float GetInputStrength()
    {
        if (!Steers)
            return 0;
        float distance = thumb.Anchored.Length;
        if (isSpeedNotStrength)
            return distance > 0 ? 1 : 0;
        return distance / (bg.Width / 2);
    }

    /// <summary>Bright and held, or resting. A floating stick that is let go glides back to where it first waited.</summary>
    public void SetJoystickVisible(bool visible)
    {
        isVisible = visible;
        if (!visible && type == JoystickType.Floating)
            targetBgPos = home;
    }

    /// <summary>For a separate touch area that passes its press on: shows the stick under the finger, in either form.</summary>
    public void OnTouchMaskPointerDown(PointerEvent eventData)
    {
        if (IsWon)
            return;
        SetJoystickVisible(true);
        bg.Anchored = targetBgPos = eventData.LocalIn(canvasRt);
        MoveThumb(Vector2.Zero);
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (IsWon)
            return;
        Vibrate();
        SetJoystickVisible(true);
        if (type == JoystickType.Floating)
            bg.Anchored = targetBgPos = e.LocalIn(canvasRt);
        MoveThumb(Vector2.Zero);
    }

    public override void OnDrag(PointerEvent e)
    {
        if (IsWon)
            return;
        var pull = e.LocalIn(bg);
        float range = type == JoystickType.Floating ? moveRange : bg.Width / 2;
        if (type == JoystickType.Floating && pull.Length > range)
            targetBgPos = bg.Anchored + pull.Normalized * (pull.Length - range);
        MoveThumb(pull.ClampLength(range));
    }

    public override void OnPointerUp(PointerEvent e)
    {
        MoveThumb(Vector2.Zero);
        targetBgPos = bg.Anchored;
        SetJoystickVisible(false);
    }

    protected override void OnCreate()
    {
        look = bg.GetOrAdd<CanvasGroup>();
        look.BlocksHits = false;
        look.Alpha = restAlpha;
        home = targetBgPos = bg.Anchored;
        SetJoystickVisible(false);
    }

    protected override void OnFrame()
    {
        bool won = IsWon;
        if (won && isVisible)
        {
            // The finger that steered lets go: the ending plays without it.
            MoveThumb(Vector2.Zero);
            SetJoystickVisible(false);
        }
        float wanted = won ? 0 : isVisible ? 1 : restAlpha;
        look.Alpha = Maths.MoveTowards(look.Alpha, wanted, Time.RealDelta / (won ? WinFadeSeconds : FadeSeconds));
        bg.Show(look.Alpha > 0);
        if (type != JoystickType.Floating)
            return;
        float share = Maths.Clamp01(Time.Delta * smoothSpeed);
        bg.Anchored = Vector2.Lerp(bg.Anchored, targetBgPos, share);
        thumb.Anchored = Vector2.Lerp(thumb.Anchored, targetThumbPos, share);
    }

    void MoveThumb(Vector2 to) => thumb.Anchored = targetThumbPos = to;
}
