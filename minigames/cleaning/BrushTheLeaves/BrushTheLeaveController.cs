/*
 * Erases the leaf picture under the broom's head and gives feedback while it moves. OnMove paints,
 * and OnFrame then measures the broom's movement for the sound and for canBornPar. Two endless
 * routines read that flag, together with isBrushed, to throw leaves and shake the picture. Letting
 * go clears isBrushed and checks whether enough is gone to finish.
 */
namespace Plinkaroo.Levels.BrushTheLeaves;

/// <summary>The broom. While it sweeps, leaves fly and the picture trembles; the sweeping is judged when it is let go.</summary>
sealed class BrushTheLeaveController : DragController<BrushTheLeavesPage>
{
    /// <summary>World units in a frame: the least that counts as moving, and a brisk stroke.</summary>
    const float Moving = 0.01f, Brisk = 0.5f;

    /// <summary>The picture's angles as it wiggles at the win.</summary>
    static readonly float[] Wiggle = [-10, 10, -5, 0];

    public TextureErase targetRawImg = null!;
    public Node brushHead = null!;
    public Node backImg = null!;
    public Node downObj = null!, upObj = null!;

    Vector2 lastPos;
    float timer;
    bool playFirstSFX = true;
    bool canBornPar;

    /// <summary>
    /// Needs movement as well as contact, so a broom held still on the leaves stops both effects.
    /// </summary>
    bool IsSweeping => targetRawImg.isBrushed && canBornPar;

    protected override void OnStart()
    {
        StartRoutine(BornPar());
        StartRoutine(ShakeBackImg());
    }

    protected override void OnFrame()
    {
        float moved = Vector2.Distance(Node.Position, lastPos);
        if (targetRawImg.isBrushed)
            Scratch(moved);
        canBornPar = moved > Moving;
        lastPos = Node.Position;
    }

    protected override void OnGrab(PointerEvent e) => Press(true, "suliaonaqi");

    protected override void OnMove(PointerEvent e)
    {
        Node.Anchored = Node.ClampRectToCanvas(MainCanvas, 0, 0, 196, -196);
        // Painted after the clamp, so the leaves go where the broom is really shown.
        targetRawImg.CheckPaint(brushHead.ScreenPosition);
    }

    protected override void OnRelease()
    {
        Press(false, "suliaofangxia");
        targetRawImg.isBrushed = false;
        // The IsWin check keeps a later release from finishing a second time.
        if (!page.IsWin && targetRawImg.CheckOk())
            Finish();
    }

    void Press(bool down, string clip)
    {
        Node.Lift(down ? 1.05f : 1, 0.15f);
        downObj.Show(down);
        upObj.Show(!down);
        Vibrate();
        _PlaySFX(clip);
    }

    void Scratch(float moved)
    {
        string clip = playFirstSFX ? "shuaya" : "shuaya2";
        playFirstSFX = !playFirstSFX;
        // Counts only time spent moving: slow sweeping sounds after more than 0.15 seconds of it,
        // a brisk stroke at once.
        timer += moved > Moving ? Time.Delta : 0;
        if (moved <= Brisk && timer <= 0.15f)
            return;
        timer = 0;
        Vibrate(Rand.Int(moved > Brisk ? 10 : 5, 15));
        // A slow stroke gets louder with distance: 0.25 gives 0.65, and 0.5 gives 0.8.
        _CheckSFX(clip, volume: moved > Brisk ? 1 : Maths.Lerp(0.5f, 0.8f, 2 * moved));
    }

    IEnumerator BornPar()
    {
        while (true)
        {
            if (IsSweeping)
                page.BornParticle(brushHead.Position);
            yield return 0.01f;
        }
    }

    IEnumerator ShakeBackImg()
    {
        // Read once, before the first shake, so that repeated shakes start from the same place.
        var rest = backImg.Anchored;
        while (true)
        {
            if (IsSweeping)
            {
                backImg.KillTweens();
                backImg.At(rest).ShakePosition(0.05f, 3);
            }
            yield return 0.01f;
        }
    }

    void Finish()
    {
        // Stops the lift that Press has just started, so it doesn't run on into the fly-off.
        Node.KillTweens();
        Node.TurnTo(-60, 0.4f);
        Node.LocalMoveTo((2000, 2000, 0), 0.4f);
        // Each turn lasts 0.1 seconds and starts 0.1 after the one before, so they run end to end
        // and stop at angle 0 after 0.4.
        foreach (var (i, angle) in Wiggle.Index())
            backImg.TurnTo(angle, 0.1f).Ease(Ease.InOutSine).Delay(0.1f * i);
        page.Win();
        Vibrate();
        _PlaySFX("shuyeshasha");
    }
}
