/*
 * Runs the two-lens wiping level from the pointer callbacks. Down and drag move the cloth and rub
 * the smudge of the lens in `current`; lifting the finger judges that lens. Once it passes,
 * `current` becomes null, so no lens takes the finger, and `Finish` sends the glint across. After
 * the first lens `Finish` slides the glasses along and makes `col02` current; after the second it
 * runs `WinAnim`. `current` is thus both the turn marker and the input lock.
 */
namespace Plinkaroo.Levels.Cleanglasses;

/// <summary>Wipe one lens and lift the finger, then the other. Won when both are clear and the whole pair is shown.</summary>
sealed class CleanglassesPage : UILevel, ISinglePointerDownHandler, ISinglePointerDragHandler, ISinglePointerUpHandler
{
    public const float FinalScale = 0.47232f;

    public static readonly Vector2 FinalPlace = (46, -455);
    /// <summary>
    /// The glint starts at the negated point, (667, -551), so its path runs through the lens's
    /// middle.
    /// </summary>
    public static readonly Vector2 GlintEnd = (-667, 551);

    static readonly (string Clip, float Seconds)[] Squeaks = [("cashiboli01", 0.102f), ("cashiboli02", 0.057f), ("cashiboli03", 0.08f)];

    public CleanglassesRawController col01 = null!;
    public CleanglassesRawController col02 = null!;
    public Node glass = null!;

    /// <summary>The wiping cloth: it only follows the finger.</summary>
    public Node cloth = null!;

    public static readonly Vector2 ClothRest = (430, -1040);

    /// <summary>The lens that takes the finger; none while the glasses move.</summary>
    public CleanglassesRawController? current;

    /// <summary>
    /// True while a shake runs, so that `Jiggle` doesn't start a second one on top of it.
    /// </summary>
    bool isInAnim;
    float sfxLockTimer;

    protected override void OnStart() => current = col01;

    protected override void OnFrame() => sfxLockTimer -= Time.Delta;

    public bool OnSingleDown(PointerEvent e)
    {
        HoldCloth(e);
        current?.CheckPaint(e.Position);
        return true;
    }

    public void OnSingleDrag(PointerEvent e)
    {
        HoldCloth(e);
        if (current?.CheckPaint(e.Position) != true)
            return;
        // Strokes over 30 squeak, those between 2 and 30 only shake the glasses, and smaller ones
        // do neither.
        if (e.Delta.Length > 30)
            Squeak();
        else if (e.Delta.Length > 2)
            Jiggle();
    }

    public void OnSingleUp(bool isLostFocus, PointerEvent? e)
    {
        cloth.AnchorTo(ClothRest, 0.25f);
        if (current is not { } lens)
            return;
        lens.ResetLastPoint();
        if (!lens.CheckOk())
            return;
        // Cleared before the routine starts, so a new touch can't rub or judge the lens again
        // during the glint. The shake is killed midway, hence the angle and `isInAnim` are reset
        // by hand.
        current = null;
        glass.KillTweens();
        glass.Turned(0);
        isInAnim = false;
        StartRoutine(Finish(lens));
    }

    void HoldCloth(PointerEvent e)
    {
        cloth.KillTweens();
        cloth.Position = e.World.WithZ(cloth.Position.z);
    }

    void Squeak()
    {
        if (sfxLockTimer > 0)
            return;
        var (clip, seconds) = Rand.Pick(Squeaks);
        Vibrate(Rand.Int(10, 15));
        _CheckSFX(clip, 1, 1);
        Jiggle();
        // The lock outlasts the clip by 0.05 s: `cashiboli01` blocks the next squeak for 0.152 s.
        sfxLockTimer = seconds + 0.05f;
    }

    void Jiggle()
    {
        if (isInAnim)
            return;
        isInAnim = true;
        glass.ShakePosition(0.2f, new Vector3(3, 3, 0), 10, 90);
        glass.ShakeRotation(0.2f, new Vector3(0, 0, 0.4f), 10, 90).OnComplete(() => isInAnim = false);
    }

    IEnumerator Finish(CleanglassesRawController lens)
    {
        yield return 0.1f;
        _PlaySFX("ding");
        yield return lens.light.AnchorTo(GlintEnd, 0.3f);
        lens.light.Hide();
        if (lens == col02)
        {
            yield return WinAnim(Node["root"]);
            yield break;
        }
        // The second lens sits at x -839 on the pair, so moving the pair to 839 brings it to the
        // middle.
        yield return glass.AnchorXTo(839, 0.15f);
        current = col02;
    }

    IEnumerator WinAnim(Node root)
    {
        glass.ScaleTo(FinalScale, 0.15f);
        yield return glass.AnchorTo(FinalPlace, 0.15f);
        yield return root.ScaleTo(1.1f, 1 / 1.1f, 0.1f);
        // The swap comes while the root is squashed; the pair on the win page has the same place
        // and scale.
        glass.Hide();
        root["winPage"].Active = true;
        yield return root.ScaleThrough(((1 / 1.1f, 1.1f), 0.1f), ((1, 1), 0.1f));
        Win();
        _PlaySFX("xingxing");
        this.Celebrate(root["winPage/pair"], chime: false);
        root["winPage/pair/mask01/light"].AnchorTo((-736, 401), 0.3f);
        root["winPage/pair/mask02/light"].AnchorTo((-426, 755), 0.3f);
    }
}
