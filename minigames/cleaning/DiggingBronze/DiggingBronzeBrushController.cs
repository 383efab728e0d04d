/*
 * Scrubs the dirt off the bronze once the digging is done. OnMove works the erase texture while
 * OnFrame measures how far the brush has really moved, and the three endless routines begun in
 * OnStart flip the brush's picture, raise dust and shake the bronze, the last two only while
 * IsScrubbing holds. Letting go starts a short delayed check that either wins the page or leaves
 * the brush ready for another go. Nothing can be grabbed until handleIn has finished its jump and
 * set canClick.
 */
namespace Plinkaroo.Levels.DiggingBronze;

/// <summary>The brush, which comes in once the bronze is out. Its work is judged only when it is put down.</summary>
sealed class DiggingBronzeBrushController : DragController<DiggingBronzePage>
{
    /// <summary>World units a frame from which a stroke counts as brisk.</summary>
    const float BriskStroke = 0.5f;

    public TextureErase dirt = null!;
    public Node brushHead = null!;
    public bool canClick;

    Vector2 lastPos;
    bool isMoving;
    float timer;

    Node Picture => page.bronze["img"];

    bool IsScrubbing => dirt.isBrushed && isMoving;

    public void handleIn() => Node.LocalJumpTo((333, -900, 0), 100, 1, 0.2f).OnComplete(() => canClick = true);

    protected override void OnStart()
    {
        StartRoutine(BrushAnim());
        StartRoutine(ParCoroutine());
        StartRoutine(BronzeAnim());
    }

    protected override bool CanGrab(PointerEvent e) => canClick;

    protected override void OnGrab(PointerEvent e)
    {
        _PlaySFX("binggannaqi");
        Vibrate();
        StopRoutine(nameof(CalcCountCoroutine));
        lastPos = Node.Position;
        ShowHeld(true);
    }

    protected override void OnMove(PointerEvent e)
    {
        Node.Anchored = Node.ClampRectToCanvas(MainCanvas, -200, 200);
        dirt.CheckPaint(brushHead.ScreenPosition);
    }

    protected override void OnRelease()
    {
        ShowHeld(false);
        StartRoutine(nameof(CalcCountCoroutine));
    }

    protected override void OnFrame()
    {
        var stroke = Node.Position.XY - lastPos;
        isMoving = IsHeld && stroke != Vector2.Zero;
        lastPos = Node.Position;
        // Strokes going up or level still raise dust and shake the bronze through IsScrubbing, but
        // make no sound or vibration.
        if (IsScrubbing && stroke.y < 0)
            SFX(stroke.Length);
    }

    void ShowHeld(bool isHeld) => (Node[0].Active, Node[1].Active) = (!isHeld, isHeld);

    /// <summary>
    /// A brisk stroke gets through on every call, a slow one only after more than 0.2 s of downward
    /// scrubbing has built up in timer. For a slow stroke the last sound argument grows with speed:
    /// 0.25 gives 0.65, and 0.5 gives 0.8.
    /// </summary>
    void SFX(float speed)
    {
        bool isBrisk = speed > BriskStroke;
        timer += Time.Delta;
        if (!isBrisk && timer <= 0.2f)
            return;
        timer = 0;
        Vibrate(Rand.Int(isBrisk ? 10 : 5, 15));
        _CheckSFX($"shuashua0{Rand.Int(1, 5)}", 1, isBrisk ? 1 : Maths.Lerp(0.5f, 0.8f, 2 * speed));
    }

    IEnumerator BrushAnim()
    {
        for (int frame = 1; ; frame = 1 - frame)
        {
            Node["brush02"].ShowOnly(frame);
            yield return 0.1f;
        }
    }

    IEnumerator ParCoroutine() => WhileScrubbing(() => page.BornPar(Node.Position), pause: 0.008f);

    IEnumerator BronzeAnim() => WhileScrubbing(() => Picture.ShakeRotation(0.25f, 3, vibrato: 18), pause: 0.3f);

    /// <summary>
    /// Looks again each frame while idle. After an effect it waits the pause and then the plain
    /// yield as well, so effects are spaced slightly wider than the pause.
    /// </summary>
    IEnumerator WhileScrubbing(Action effect, float pause)
    {
        while (true)
        {
            if (IsScrubbing)
            {
                effect();
                yield return pause;
            }
            yield return null;
        }
    }

    /// <summary>Waits a moment, so that taking the brush up again at once calls the judging off.</summary>
    IEnumerator CalcCountCoroutine()
    {
        yield return 0.08f;
        // When the dirt is not yet clean nothing is changed, so canClick stays true and the player
        // can go on brushing.
        if (!dirt.CheckOk())
            yield break;
        Picture.KillTweens();
        Picture.TurnTo(0, 0.1f);
        page.Win();
        canClick = false;
        Node.LocalMoveTo((2000, 2000), 0.3f).Additive();
        page.Node["stars"].StarAnim(0.5f);
        _PlaySFX("boliliang");
        page.Celebrate(Picture, chime: false);
        // Comes last because it ends the endless loops and this routine with them.
        StopAllRoutines();
    }
}
