namespace Plinkaroo.Levels.JokerVerovBox;

/// <summary>
/// The crank on the box's side. It turns with the finger round its axle; every frame of turning in the direction of the very
/// first turn winds the box a little, turning back unwinds it. A music box plays while it turns and a ratchet clicks.
/// </summary>
sealed class JokerJoystickController : Controller<JokerVerovBoxPage>
{
    /// <summary>Turning of less than this in a frame, in degrees, neither winds nor clicks.</summary>
    const float MinTurn = 1;

    float lastAngle;
    float currentRotate;
    bool isFirstDrag = true;
    bool isClosewise;
    Vector2 lastDir;
    /// <summary>Box value added per turning frame.</summary>
    public float sensitivity = 0.00075f;
    bool hasStart;
    bool isDown;
    Vector2 currentPos;
    IAMB? amb_bayinhe2;
    bool canSFX;

    /// <summary>The finger is turning the crank now.</summary>
    public bool IsTurning => canSFX;

    protected override void OnStart()
    {
        StartRoutine(SFXCor());
        // The round arrow about the crank nods the way to turn it until the first turn.
        Node.Parent!["turnCue"].TurnBy(new Vector3(0, 0, -12), 0.5f).Ease(Ease.InOutSine).Loops(-1, Loop.Yoyo);
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (page.isok)
            return;
        var d = (Node.Position.XY - e.World).Normalized;
        lastAngle = Vector2.SignedAngle(Vector2.Up, d);
        lastDir = d;
        currentRotate = Node.Euler.z;
        currentPos = e.World;
    }

    public override void OnDrag(PointerEvent e)
    {
        isDown = true;
        if (page.isok)
        {
            canSFX = false;
            PauseBayinhe();
            isDown = false;
            return;
        }
        if (!hasStart)
        {
            amb_bayinhe2 = _PlayAMB("bayinhe2");
            hasStart = true;
            Node.Parent!["turnCue"].FadeTo(0, 0.3f);
        }
        ResumeBayinhe();
        currentPos = e.World;
    }

    public override void OnPointerUp(PointerEvent e)
    {
        canSFX = false;
        PauseBayinhe();
        isDown = false;
    }

    protected override void OnFrame()
    {
        if (!isDown)
            return;
        var d = (Node.Position.XY - currentPos).Normalized;
        float angle = Vector2.SignedAngle(Vector2.Up, d);
        float c = lastDir.x * d.y - lastDir.y * d.x;
        if (isFirstDrag)
        {
            isFirstDrag = false;
            isClosewise = c < 0;
        }
        float diff = angle - lastAngle;
        if (MathF.Abs(diff) > MinTurn)
        {
            HansdleBloom(c < 0);
            canSFX = true;
        }
        else
            canSFX = false;
        lastDir = d;
        lastAngle = angle;
        currentRotate += diff;
        Node.Euler = new Vector3(0, 0, currentRotate);
    }

    public void HansdleBloom(bool currentIsClosewise)
    {
        if (page.isok)
            return;
        float step = currentIsClosewise == isClosewise ? sensitivity : -sensitivity;
        page.SetBoxValue(Maths.Clamp01(page.BoxValue + step));
    }

    public void ResumeBayinhe()
    {
        if (amb_bayinhe2 is null)
            return;
        amb_bayinhe2.Resume();
        amb_bayinhe2.FadeVolumeTo(1, 0.5f);
    }

    public void PauseBayinhe()
    {
        if (amb_bayinhe2 is not { } music)
            return;
        music.FadeVolumeTo(0, 0.5f, () => music.Pause());
    }

    IEnumerator SFXCor()
    {
        int n = 1;
        while (true)
        {
            yield return 0.15f;
            if (!canSFX)
                continue;
            Vibrate(15);
            Services.Sounds.PlayEFF("chilun" + n, 1, 0.6f);
            n = n % 3 + 1;
        }
    }
}
