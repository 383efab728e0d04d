/*
 * Turns a drag on the handle into a ratio from 0 to 1 and shows it through the handle's place and
 * the fill. OnStart takes the first ratio from where the handle already stands, using the width
 * read in OnCreate. Drags raise OnValueChanged, while MoveToRatio changes Ratio without raising
 * it.
 */
namespace Plinkaroo.Levels.StretchBread;

/// <summary>A slider whose handle runs along its own x axis from 0 to its width; each drag step reports the new value.</summary>
sealed class StretchBreadSliderController : Controller
{
    /// <summary>Handle travel between two clicks.</summary>
    const float ClickEvery = 40;

    public event Action<float> OnValueChanged = delegate { };
    public bool isActive = true;
    public float width;
    public Node handleRt = null!;
    public Node fill = null!;
    public float Ratio { get; private set; }
    public Vector2 posDelta;
    public bool isDown;
    public bool sfxFlag;
    public int moveSeg;

    protected override void OnCreate()
    {
        width = Node.Width;
        handleRt = Node["Handle"];
        fill = Node["Fill"];
    }

    protected override void OnStart()
    {
        Ratio = Maths.Clamp01(handleRt.Anchored.x / width);
        fill.FillAmount = Ratio;
    }

    public void MoveToRatio(float targetRatio)
    {
        // Ratio takes its final value at once; fill and handle need 0.3 seconds to catch up.
        Ratio = Maths.Clamp01(targetRatio);
        fill.FillTo(Ratio, 0.3f);
        handleRt.AnchorTo((width * Ratio, 0), 0.3f);
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (!isActive)
            return;
        isDown = true;
        // Keeps the gap between finger and handle, so a press doesn't make the handle jump.
        posDelta = handleRt.Position.XY - Camera.Main.ScreenToWorld(e.Position);
        Vibrate(15);
    }

    public override void OnDrag(PointerEvent e)
    {
        if (!isActive || !isDown)
            return;
        handleRt.Position = (Camera.Main.ScreenToWorld(e.Position) + posDelta).WithZ(0);
        // The clamp works in anchored units, so it must follow the world-space move.
        handleRt.Anchored = (Maths.Clamp(handleRt.Anchored.x, 0, width), 0);
        Ratio = Maths.Clamp01(handleRt.Anchored.x / width);
        fill.FillAmount = Ratio;
        OnValueChanged(Ratio);
    }

    public override void OnPointerUp(PointerEvent e) => isDown = false;

    protected override void OnFrame()
    {
        // Moving from 79 to 81 goes from segment 1 to 2 and clicks once.
        int segment = (int)(handleRt.Anchored.x / ClickEvery);
        if (segment == moveSeg || !isActive)
            return;
        moveSeg = segment;
        _PlaySFX(sfxFlag ? "fanyekada01" : "fanyekada02");
        sfxFlag = !sfxFlag;
    }
}
