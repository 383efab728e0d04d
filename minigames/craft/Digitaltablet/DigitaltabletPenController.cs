namespace Plinkaroo.Levels.Digitaltablet;

/// <summary>
/// The tablet's pen. Held, it follows the finger and draws through its tip; lifted, it glides back to its place beside the
/// tablet, and if most of the picture is up by then the picture is finished.
/// </summary>
sealed class DigitaltabletPenController : DragController<DigitaltabletPage>
{
    /// <summary>The share of the canvas that must be drawn away when the pen is lifted.</summary>
    public const float FinishedShare = 0.85f;

    /// <summary>Movement in a frame, in world units, above which a scratch is loud, and below which it is silent.</summary>
    const float LoudMove = 0.5f, LeastMove = 0.01f;

    /// <summary>The least seconds between two scratches.</summary>
    public float sfxCooldown = 0.2f;

    public Node downVisual = null!, upVisual = null!;

    /// <summary>The middle of the barrel, where a hand takes the pen.</summary>
    public Node grip = null!;

    /// <summary>The glow that the tablet shows under the tip of a pen that it feels.</summary>
    public Node hover = null!;

    public bool isok;

    Vector2 originPos, lastPos;
    float lastSfxTime = -999;

    protected override void OnCreate() => originPos = lastPos = Node.Position.XY;

    protected override bool CanGrab(PointerEvent e) => !isok;

    protected override void OnGrab(PointerEvent e)
    {
        // A pen still gliding home stops there and stays under the finger.
        Node.KillTweens();
        downVisual.Show();
        upVisual.Hide();
        _PlaySFX("suliaoka");
        Vibrate(15);
    }

    protected override void OnMove(PointerEvent e)
    {
        if (isok)
            return;
        Node.Position = Node.Position.XY.WithZ(-0.01f);
        page.UpdateScreen01Pos();
        if (page.rawImg.isBrushed)
            Services.Plugin.Vibrate(Rand.Int(5, 15), 0, Rand.Float(0.4f, 0.8f), Rand.Float(0.3f, 0.7f));
    }

    protected override void OnRelease() => PointUp();

    /// <summary>Puts the pen back on its place and judges the picture.</summary>
    public void PointUp()
    {
        Node.KillTweens();
        Node.MoveTo(originPos.WithZ(0), 0.15f);
        downVisual.Hide();
        upVisual.Show();
        page.rawImg.ResetLastPoint();
        if (page.rawImg.GetEraseCompletionRatio() <= FinishedShare || isok)
            return;
        isok = true;
        Lock();
        page.rawImg.Complete();
        _PlaySFX("nanenheng");
        Node.After(0.5f, page.Win);
    }

    protected override void OnFrame()
    {
        var position = Node.Position.XY;
        float moved = (position - lastPos).Length;
        bool onTablet = DigitaltabletPage.IsInsideRect(page.Screen02Rect, page.Screen02_point.Position.XY);
        if (page.rawImg.isBrushed && onTablet && Time.Now - lastSfxTime >= sfxCooldown)
        {
            if (moved > LoudMove)
                _CheckSFX("xiezi0" + Rand.Int(1, 5), 1, 1);
            else if (moved > LeastMove)
                _CheckSFX("xiezi0" + Rand.Int(1, 5), 1, 0.5f + 0.3f * MathF.Min(1, 2 * moved));
            if (moved > LeastMove)
                lastSfxTime = Time.Now;
        }
        lastPos = position;
        hover.Show(IsHeld && onTablet);
        if (hover.Active)
            hover.Position = page.Screen02_point.Position.XY.WithZ(0);
    }
}
