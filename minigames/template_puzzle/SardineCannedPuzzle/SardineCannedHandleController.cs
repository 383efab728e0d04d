namespace Plinkaroo.Levels.SardineCannedPuzzle;

/// <summary>The key with the lid on it. It only goes up, rolling the lid as it climbs, and flies off near the top.</summary>
sealed class SardineCannedHandleController : Controller<SardineCannedPuzzlePage>
{
    /// <summary>The share of the lid past which the can is open.</summary>
    const float OpenAt = 0.9f;

    /// <summary>Canvas units of climb for each click of the ratchet.</summary>
    const float ClickStep = 80;

    /// <summary>The key's turn about its shaft over the whole roll, in degrees.</summary>
    public float maxAngle = -720;

    public Node rtHandleBundle = null!;
    public Node rtHandle = null!;
    public Node rtShell = null!;
    public Node rtShellMask = null!;
    public Node rtShellBack = null!;

    Vector2 originAnchorPos, posDelta;
    float shellMaskHeight, shellBackOriginPos;
    int moveSeg;
    bool sfxFlag, isDraging, isOpen;
    Cooldown click;

    protected override void OnStart()
    {
        originAnchorPos = rtHandleBundle.Anchored;
        shellMaskHeight = rtShellMask.Height;
        shellBackOriginPos = rtShellBack.X;
    }

    protected override void OnFrame()
    {
        int step = (int)(rtHandleBundle.Y / ClickStep);
        if (step == moveSeg || !isDraging || !click.Ready(0.2f))
            return;
        moveSeg = step;
        _PlaySFX(sfxFlag ? "fanyekada01" : "fanyekada02");
        Vibrate(5);
        sfxFlag = !sfxFlag;
    }

    public override void OnPointerDown(PointerEvent e)
    {
        posDelta = (0, rtHandleBundle.Y - e.LocalIn(Node).y);
        _PlaySFX("kaiguantou01");
    }

    public override void OnBeginDrag(PointerEvent e) => isDraging = true;

    public override void OnEndDrag(PointerEvent e) => isDraging = false;

    public override void OnDrag(PointerEvent e)
    {
        float y = e.LocalIn(Node).y + posDelta.y;
        if (isOpen || y < rtHandleBundle.Y)
            return;
        float opened = (y - originAnchorPos.y) / shellMaskHeight;
        RollTo(MathF.Min(opened, OpenAt));
        if (opened > OpenAt)
            Open();
    }

    void RollTo(float opened)
    {
        float rolled = opened / OpenAt;
        float thickness = Maths.Lerp(0.5f, 1, rolled);
        rtShell.Scale = (1, thickness, 1);
        rtShellMask.Height = shellMaskHeight * (1 - opened);
        rtHandle.Euler = (maxAngle * rolled, 0, 0);
        rtHandleBundle.Y = originAnchorPos.y + opened * shellMaskHeight;
        rtShellBack.X = shellBackOriginPos + 66 * rolled;
        rtShellBack[2].Active = thickness > 0.5f;
        rtShellBack[1].Active = thickness > 0.65f;
        rtShellBack[0].Active = thickness > 0.8f;
    }

    void Open()
    {
        isOpen = true;
        _PlaySFX("jinshuka");
        Vibrate(20);
        Node.AnchorYTo(Node.Y + 1000, 0.3f).Ease(Ease.OutExpo).OnComplete(() => Node.After(0.3f, Leave));
    }

    void Leave()
    {
        Node.Hide();
        page.StartGame();
    }
}
