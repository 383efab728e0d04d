namespace Plinkaroo.Levels.PeelChestNuts;

/// <summary>
/// A piece of shell. Held, it trembles the more the further it is pulled; pulled far enough its own way it breaks off.
/// "upShell" goes upward and "downShell" downward, each turning the chestnut after the finger; "middle" goes any way.
/// </summary>
sealed class ChestNutShellController : Controller<PeelChestNutsPage>
{
    /// <summary>Finger travel, in pixels of a 2560-high screen, that breaks the upper and lower pieces, and the middle one.</summary>
    const float BreakDistance = 800, MiddleBreakDistance = 200;
    /// <summary>Seconds of physics time between two starts of the tearing sound.</summary>
    const float SfxGate = 0.1f;

    public bool isOk;
    public bool hasCloseAnim;
    public bool isOut;
    public bool canSFX = true;
    public Vector2 posDelta;
    public Vector2 startPos;
    public float outDistance;
    public Vector3 originLocalPos;
    public Quaternion originLocalRotation;
    public float shakeStrength;
    public int eventPointerId;
    public Vector2 currentMousePos, lastMousePos;
    public float sfxTimer;

    /// <summary>Where a piece that came off is laid, in the page's units, how small, and about how turned.</summary>
    public Vector2 restAt;
    public float restScale = 0.45f;
    public float restTurn;

    protected override void OnCreate()
    {
        outDistance = BreakDistance;
        originLocalPos = Node.LocalPosition;
        originLocalRotation = Node.LocalRotation;
    }

    protected override void OnFixedStep()
    {
        sfxTimer += Time.FixedStep;
        if (sfxTimer >= SfxGate)
        {
            canSFX = true;
            sfxTimer = 0;
        }
    }

    public override void OnPointerDown(PointerEvent e)
    {
        eventPointerId = e.Id;
        posDelta = Node.Position.XY - e.World.XY;
        startPos = e.Position;
        Vibrate();
        Services.Sounds.PlayEFF("kala", 1, 1);
    }

    public override void OnDrag(PointerEvent e)
    {
        if (isOut)
        {
            OnPointerUp(e);
            page.ResetNutState();
            return;
        }
        if (e.Id != eventPointerId)
            return;
        if (!hasCloseAnim)
        {
            hasCloseAnim = true;
            page.HandleFace(page.closeFace);
        }
        currentMousePos = e.Position;
        float distance = Vector2.Distance(startPos, e.Position);
        var dragDelta = e.Position - startPos;
        var nutAt = page.nut.ScreenPosition;
        float turn = Vector2.SignedAngle((e.Position - nutAt).Normalized, (startPos - nutAt).Normalized);

        bool rightWay = false;
        bool turned = false;
        switch (Node.Name)
        {
            case "middle":
                outDistance = MiddleBreakDistance;
                rightWay = true;
                break;
            case "upShell" when dragDelta.y > 0:
                page.HandleHandRotate(-turn);
                rightWay = turned = true;
                break;
            case "downShell" when dragDelta.y < 0:
                page.HandleHandRotate(turn);
                rightWay = turned = true;
                break;
        }
        if (turned && (currentMousePos - lastMousePos).Length > 3)
            PlaySFX();

        float threshold = outDistance * (Screen.Height / 2560f) + 0.15f;
        if (distance > threshold && rightWay && !isOut)
        {
            isOut = true;
            BreakOff(e, dragDelta);
        }
        else
        {
            Shake(distance, rightWay);
        }
    }

    void BreakOff(PointerEvent e, Vector2 dragDelta)
    {
        Vibrate();
        Services.Sounds.PlayEFF("zheduan", 1, 1);
        Node.Get<UIDepth>().SetOrder(SortingLayer.GameUI, 20);
        page.CheckWin();
        // The win takes the finger away, so the last piece is let go of here.
        if (page.isOk)
            Node.After(0.3f, () => { if (!isOk) { isOk = true; LayAside(); } });

        var at = e.World.XY + posDelta;
        Node.Position = (at.x, at.y, 0);
        var dir = (e.Position - Node.ScreenPosition).Normalized;
        float a = Vector2.SignedAngle(Vector2.Up, dir);
        float l = Node.Name switch
        {
            "middle" => dragDelta.y > 0 ? -1 : 1,
            "downShell" => 1,
            _ => -1,
        };
        float aim = l > 0 ? a : a + 180;
        float origin = originLocalRotation.EulerAngles.z;
        float target = Maths.DeltaAngle(0, aim - origin);
        Node.LocalRotation = Quaternion.AboutZ(target * 0.3f) * originLocalRotation;
        bool isMiddle = Node.Name == "middle";
        Node.LocalMoveTo((Vector3)(dragDelta.Normalized * (isMiddle ? 30 : 20)), isMiddle ? 0.3f : 1).Relative().Additive();
        lastMousePos = currentMousePos;
    }

    void Shake(float distance, bool rightWay)
    {
        shakeStrength = Maths.Clamp01(distance / outDistance);
        float s = rightWay ? shakeStrength * 3 : shakeStrength;
        Node.LocalRotation = Quaternion.AboutZ(Rand.Float(1 - s, 1 + s)) * originLocalRotation;
        float m = shakeStrength * 0.005f * 0.3f + 0.001f;
        Node.LocalPosition = originLocalPos + new Vector3(Rand.Float(-m, m), Rand.Float(-m, m), 0);
        Services.Plugin.Vibrate(2, 0, shakeStrength * 0.2f + 0.2f, 0.2f);
        lastMousePos = currentMousePos;
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (e.Id != eventPointerId)
            return;
        if (!page.isOk)
        {
            hasCloseAnim = false;
            page.HandleFace(page.normalFace);
        }
        if (isOut)
        {
            if (!isOk)
                LayAside();
            isOk = true;
        }
        else
        {
            page.ResetNutState();
            Node.LocalRotation = originLocalRotation;
            Node.LocalPosition = originLocalPos;
        }
        Services.Sounds.StopEFF("lakeer");
        canSFX = true;
    }

    /// <summary>A piece that came off drops into the bowl beside the chestnut, once its little fling is over.</summary>
    void LayAside()
    {
        Node.SetParent(page.Node, keepWorldPose: true);
        Node.HitTarget = false;
        Node.After(0.1f, () =>
        {
            Node.AnchorJumpTo(restAt, 300, 1, 0.4f);
            Node.ScaleTo(restScale, 0.4f);
            Node.TurnTo(restTurn + Rand.Float(-30, 30), 0.4f);
        });
    }

    public void PlaySFX()
    {
        if (!canSFX)
            return;
        Services.Sounds.CheckEff("lakeer", 1, 1);
        Services.Plugin.Vibrate(10, 0, 0.6f, 0.5f);
        canSFX = false;
    }
}
