namespace Plinkaroo.Levels.DrawLipstick;

/// <summary>
/// The lipstick. Dragged, it colours the lips under its tip in an unbroken stroke; now and then a stroke sounds and
/// the lips give a little squeeze. On every lift the painted share is judged, a frame later.
/// </summary>
sealed class LipStickController : DragController<DrawLipstickPage>
{
    /// <summary>The share of the lips that must be coloured.</summary>
    public const float PaintedShare = 0.9f;

    /// <summary>The least movement of a drag step, in world units, that may sound; and the seconds between two sounds.</summary>
    public float dragThreshold = 0.2f, soundEvery = 0.5f;

    public Node lipStiackHand = null!;
    public TextureErase lipStickRawImage = null!;
    public Node lipPicture = null!, finish = null!;
    public Node lipShadow = null!;
    public Node star1 = null!, star2 = null!;

    /// <summary>Where it stands on the dressing table, and goes back to when the lips are done.</summary>
    public Vector2 rest;

    bool isok, canPlaySFX = true, triggerPaint, isInAnim;
    float sfxTimer;
    Vector2 lastPos;
    [Transient] Routine? counting;

    protected override bool CanGrab(PointerEvent e) => !isok;

    protected override Vector2 Limit(Vector2 wanted) => wanted.ClampToScreen();

    protected override void OnStart() => lastPos = Node.Position.XY;

    protected override void OnFrame()
    {
        sfxTimer += Time.Delta;
        if (sfxTimer >= soundEvery)
        {
            canPlaySFX = true;
            sfxTimer = 0;
        }
    }

    protected override void OnGrab(PointerEvent e)
    {
        if (counting is { } running)
            StopRoutine(running);
        counting = null;
        Node.KillTweens();
        Node.LocalTurnTo(-15, 0.1f);
        Node.ScaleTo(1.05f, 0.1f);
    }

    protected override void OnMove(PointerEvent e)
    {
        var currentPos = Node.Position.XY;
        if ((currentPos - lastPos).Length > dragThreshold && triggerPaint)
            PlaySFX();
        triggerPaint = lipStickRawImage.CheckPaint(lipStiackHand.ScreenPosition);
        lastPos = currentPos;
    }

    void PlaySFX()
    {
        if (!canPlaySFX)
            return;
        _CheckSFX("tukouhong", 1, 1);
        Vibrate(15);
        canPlaySFX = false;
        isInAnim = true;
        lipShadow.KillTweens();
        lipShadow.AnchorYTo(10, 0.15f);
        lipPicture.ScaleYTo(0.98f, 0.15f).OnComplete(() =>
        {
            lipShadow.AnchorYTo(0, 0.15f);
            lipPicture.ScaleYTo(1, 0.15f).OnComplete(() => isInAnim = false);
        });
    }

    protected override void OnRelease()
    {
        counting = StartRoutine(CalcCountCoroutine());
        triggerPaint = false;
        Node.ScaleTo(1, 0.1f);
        if (isInAnim)
            lipPicture.ScaleYTo(1, 0.1f).OnComplete(() => isInAnim = false);
    }

    /// <summary>Judges the painted share a frame after the lift; past it, the lips are done.</summary>
    IEnumerator CalcCountCoroutine()
    {
        yield return null;
        if (page.IsWin || isok || !lipStickRawImage.CheckOk())
            yield break;
        isok = true;
        Lock();
        finish.FadeTo(1, 0.1f);
        Tween.After(0.1f, BornShineAnim).Link(page.Node);
        // The lipstick drops away from her lips, back to its place on the table.
        Node.PutAway(rest, 0.4f, angle: 0);
    }

    /// <summary>The win, and two stars that pop up on the lips and fade.</summary>
    void BornShineAnim()
    {
        page.Win();
        star1.Scale = star2.Scale = (0, 0, 1);
        star1.Show();
        star2.Show();
        _CheckSFX("xingxing", 1, 1);
        star1.ScaleTo(Rand.Float(0.8f, 1), 0.4f);
        star2.ScaleTo(Rand.Float(0.9f, 1.1f), 0.4f);
        star1.Alpha = star2.Alpha = 0;
        star1.FadeTo(1, 0.4f).OnComplete(() =>
        {
            star1.ScaleTo(0.7f, 0.4f);
            star1.FadeTo(0, 1);
        });
        star2.FadeTo(1, 0.4f).OnComplete(() =>
        {
            star2.ScaleTo(0.7f, 1);
            star2.FadeTo(0, 1);
        });
    }
}
