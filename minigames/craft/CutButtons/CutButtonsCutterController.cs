namespace Plinkaroo.Levels.CutButtons;

/// <summary>The snips. They glide after the finger, turn to face the way they go, and snap open and shut while held.</summary>
sealed class CutButtonsCutterController : Controller<CutButtonsPage>
{
    /// <summary>The fastest the snips glide, in canvas units a second.</summary>
    const float GlideSpeed = 1000;

    /// <summary>How quickly the snips turn towards their heading, a share per second.</summary>
    const float TurnRate = 10;

    const float SnipDegrees = 43;
    const float SnipSeconds = 0.12f;
    static readonly Vector2 ShadowOffset = (10, 10);

    Node cutterRt01 = null!, cutterRt02 = null!, shadowRt = null!, shadowRt01 = null!, shadowRt02 = null!, posTempRt = null!;

    public bool isDown;
    Vector2 posDelta;
    public Vector2 targetAnchorPos;
    public float targetAngle;

    protected override void OnCreate()
    {
        cutterRt01 = Node["Cutter01"];
        cutterRt02 = Node["Cutter02"];
        shadowRt = page.Node["Shadow"];
        shadowRt01 = shadowRt["Shadow01"];
        shadowRt02 = shadowRt["Shadow02"];
        posTempRt = page.Node["PositionTemp"];
        targetAnchorPos = Node.Anchored;
    }

    protected override void OnStart() => StartRoutine(MoveRoutine());

    protected override void OnFrame()
    {
        if (isDown)
            page.CheckCutButtons(Node);
    }

    // The shadow keeps under the snips, also when they are put away at the end.
    protected override void OnLateFrame()
    {
        shadowRt.Anchored = Node.Anchored - ShadowOffset;
        shadowRt.Rotation = Node.Rotation;
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (page.IsWin)
            return;
        Vibrate();
        isDown = true;
        CutAnim();
        posTempRt.Anchored = Node.Anchored;
        targetAnchorPos = Node.Anchored;
        posDelta = (Vector2)posTempRt.Position - (Vector2)e.World;
    }

    public override void OnDrag(PointerEvent e)
    {
        if (page.IsWin)
            return;
        posTempRt.Position = ((Vector2)e.World + posDelta).WithZ(0);
        var half = Node.Size * 0.5f;
        // The main canvas is one unit to the pixel.
        var screen = new Vector2(Screen.Width, Screen.Height) * 0.5f;
        targetAnchorPos = Vector2.Clamp(posTempRt.Anchored, -screen + half, screen - half);
        var heading = targetAnchorPos - Node.Anchored;
        targetAngle = heading == Vector2.Zero ? 0 : Vector2.SignedAngle(Vector2.Up, heading.Normalized);
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (page.IsWin)
            return;
        Vibrate();
        isDown = false;
    }

    /// <summary>One snip of the blades; they go on snipping while the snips are held.</summary>
    public void CutAnim()
    {
        foreach (var part in new[] { cutterRt01, cutterRt02, shadowRt01, shadowRt02 })
            part.KillTweens();
        Snip(shadowRt01, SnipDegrees).OnComplete(() =>
        {
            if (!page.IsWin && isDown)
                CutAnim();
        });
        Snip(cutterRt01, SnipDegrees);
        Snip(shadowRt02, -SnipDegrees);
        Snip(cutterRt02, -SnipDegrees);
    }

    static Tween Snip(Node blade, float degrees) =>
        blade.LocalTurnTo(degrees, SnipSeconds).Ease(Ease.InQuad).Then(blade.LocalTurnTo(0, SnipSeconds).Ease(Ease.OutQuad));

    IEnumerator MoveRoutine()
    {
        while (!page.IsWin)
        {
            if (isDown)
            {
                Node.Anchored = Vector2.MoveTowards(Node.Anchored, targetAnchorPos, Time.Delta * GlideSpeed);
                Node.Rotation = Quaternion.Slerp(Node.Rotation, Quaternion.AboutZ(targetAngle), Time.Delta * TurnRate);
                Services.Sounds.CheckEff("jiandaoyidong", 1, 0.4f);
            }
            yield return null;
        }
    }
}
