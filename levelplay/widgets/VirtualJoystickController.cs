namespace Plinkaroo.LevelPlay;

/// <summary>A thumb stick, "bg" with its "thumb", that shows while its own rectangle is touched.</summary>
public sealed class VirtualJoystickController : Controller
{
    public JoystickType type;

    /// <summary>The strength is 1 whenever the thumb is off centre.</summary>
    public bool isSpeedNotStrength;

    /// <summary>Canvas units that the thumb of a floating stick goes before the background follows.</summary>
    public float moveRange = 150;

    public float smoothSpeed = 20;

    Vector2 targetBgPos;
    Vector2 targetThumbPos;

    public bool isVisible { get; private set; }

    public Node bg => field ??= Node["bg"];

    public Node thumb => field ??= bg["thumb"];

    Node canvasRt => Node.Parent!;

    /// <summary>A unit direction, or zero with the thumb at the centre.</summary>
    public Vector2 GetInput() => thumb.Anchored.Normalized;

    /// <summary>1 on the background's rim.</summary>
    public float GetInputStrength()
    {
        float distance = thumb.Anchored.Length;
        if (isSpeedNotStrength)
            return distance > 0 ? 1 : 0;
        return distance / (bg.Width / 2);
    }

    public void SetJoystickVisible(bool visible)
    {
        isVisible = visible;
        bg.Show(visible);
    }

    /// <summary>For a separate touch area that passes its press on: shows the stick under the finger, in either form.</summary>
    public void OnTouchMaskPointerDown(PointerEvent eventData)
    {
        SetJoystickVisible(true);
        bg.Anchored = targetBgPos = eventData.LocalIn(canvasRt);
        MoveThumb(Vector2.Zero);
    }

    public override void OnPointerDown(PointerEvent e)
    {
        Vibrate();
        SetJoystickVisible(true);
        if (type == JoystickType.Floating)
            bg.Anchored = targetBgPos = e.LocalIn(canvasRt);
        MoveThumb(Vector2.Zero);
    }

    public override void OnDrag(PointerEvent e)
    {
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

    protected override void OnCreate() => SetJoystickVisible(false);

    protected override void OnFrame()
    {
        if (type != JoystickType.Floating)
            return;
        float share = Maths.Clamp01(Time.Delta * smoothSpeed);
        bg.Anchored = Vector2.Lerp(bg.Anchored, targetBgPos, share);
        thumb.Anchored = Vector2.Lerp(thumb.Anchored, targetThumbPos, share);
    }

    void MoveThumb(Vector2 to) => thumb.Anchored = targetThumbPos = to;
}
