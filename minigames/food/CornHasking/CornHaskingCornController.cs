/*
 * Turns a press and pull on one kernel into a single count for the page. OnPointerDown records the
 * grip, OnDrag measures the pull from it and either shakes the kernel about its cob position or
 * moves it with the finger, and OnPointerUp puts it back or lets it fall. isOut marks the pop and
 * isOk the release after it; neither is cleared here, and the page reads isOk to hide kernels that
 * reach the bowl.
 */
namespace Plinkaroo.Levels.CornHasking;

/// <summary>A kernel. Pressed, it trembles the more the finger pulls; pulled 100 pixels it pops out and follows; let go, it drops.</summary>
sealed class CornHaskingCornController : Controller<CornHaskingPage>
{
    /// <summary>The kernel on the cob; the other orders are the loose one's and the husk's above them.</summary>
    const int CobOrder = 20;

    /// <summary>
    /// Above the cob's shade at 25, below the husk at 40.
    /// </summary>
    const int LooseOrder = 30;

    /// <summary>The squeak stops once the finger has rested this long in a press.</summary>
    const float RestBeforeQuiet = 0.1f;

    public Sprite outSprite = null!;

    /// <summary>Finger travel, in screen pixels, that pops the kernel out.</summary>
    public float outDistance = 100;

    public bool isOk;
    public bool isOut;
    public bool isDown;
    public float shakeStrength;

    Vector3 originPos;
    UIDepth uIDepth = null!;
    Vector2 lastMousePos;
    Vector2 posDelta;
    Vector2 startPos;
    float timer;
    bool playOneceSFX;

    protected override void OnCreate()
    {
        outDistance = 100;
        originPos = Node.Position;
        uIDepth = Node.GetOrAdd<UIDepth>();
    }

    protected override void OnStart() => uIDepth.SetOrder(SortingLayer.GameUI, CobOrder);

    public override void OnPointerDown(PointerEvent e)
    {
        if (isOk || IsGameLevelPaused)
            return;
        // Keeps the grip offset, so a popped kernel follows without jumping to centre on the
        // finger.
        posDelta = Node.Position.XY - e.World;
        startPos = e.Position;
        lastMousePos = e.Position;
        isDown = true;
        timer = 0;
    }

    public override void OnDrag(PointerEvent e)
    {
        if (isOk || IsGameLevelPaused)
            return;
        float d = Vector2.Distance(startPos, e.Position);
        if (!playOneceSFX)
        {
            Services.Sounds.PlayEFF("zizi", 1, 1);
            playOneceSFX = true;
        }
        // A pull of exactly outDistance still trembles; isOut lets the pop run only once.
        if (d > outDistance && !isOut)
        {
            isOut = true;
            Node.Sprite = outSprite;
            Node.Size = outSprite.Size;
            uIDepth.SetOrder(SortingLayer.GameUI, LooseOrder);
            Services.Plugin.Vibrate(3, 0, 1, 1);
            _StopSFX("zizi");
            _CheckSFX($"bo0{Rand.Int(1, 4)}", 1, 1);
        }
        if (isOut)
        {
            Node.Position = e.World + posDelta;
            return;
        }
        float s = shakeStrength = Maths.Clamp01(d / outDistance);
        // A 50 pixel pull gives s = 0.5: an angle from -2.5 to 12.5 and a jitter of 0.02.
        Node.Angle = Rand.Float(5 - 15 * s, 5 + 15 * s);
        float jitter = 0.01f + 0.02f * s;
        // Offset from originPos, not the current position, so the shaking cannot drift.
        Node.Position = originPos + new Vector3(Rand.Float(-jitter, jitter), Rand.Float(-jitter, jitter), 0);
        Services.Plugin.Vibrate(3, 0, 0.4f + 0.4f * s, 0.4f);
    }

    protected override void OnFrame()
    {
        if (!isDown)
            return;
        if (Vector2.Distance(Input.Position, lastMousePos) < 0.01f)
        {
            // Resting frames add up over the whole press, as only OnPointerDown zeroes the timer.
            timer += Time.Delta;
            if (timer > RestBeforeQuiet)
                _StopSFX("zizi");
        }
        lastMousePos = Input.Position;
    }

    public override void OnPointerUp(PointerEvent e)
    {
        // Pause is not checked here, so a release while paused still ends the press.
        if (isOk)
            return;
        isDown = false;
        if (isOut)
        {
            Node.Get<Body>().Type = BodyType.Dynamic;
            Node.LeavesTheScreen();
            // Blocks later presses and releases, so each kernel counts once.
            isOk = true;
            page.KernelDropped();
        }
        else
        {
            Node.Angle = 0;
            Node.Position = originPos;
        }
        _StopSFX("zizi");
        playOneceSFX = false;
    }
}
