/*
 * Turns a downward drag into a stretching cork: each move sets the two bones and the bottle's tilt
 * from the drag since the grab, and letting go tweens them back to rest. Past PopStretch, Pop
 * locks the cork, flings it along the pull and 0.3 s later has the page bring the brush.
 * ReturnBack belongs to the end of the level, when the page's WinAnim calls it.
 */
namespace Plinkaroo.Levels.Cleanglassbottle;

/// <summary>The cork. It stretches less and less as it is pulled down, tips the bottle, and pops.</summary>
sealed class CleanGlassPlugController : GrabController<CleanglassbottlePage>
{
    /// <summary>Canvas units to one unit of stretch.</summary>
    const float StretchUnit = 25;

    /// <summary>The stretch at which it pops, and at which it would follow no further.</summary>
    const float PopStretch = 4, FullStretch = 13;

    /// <summary>The end that is pulled, and the middle.</summary>
    public Node bone04 = null!;
    public Node bone03 = null!;

    Vector2 originPos, originPos04, originPos03, startPos;
    bool canSFX;

    /// <summary>
    /// Both bones must be assigned by now, as their rest places are read here and later pulls are
    /// measured from them.
    /// </summary>
    protected override void OnCreate() => (originPos, originPos04, originPos03) = (Node.Anchored, bone04.Anchored, bone03.Anchored);

    /// <summary>
    /// Undoes the 200 lift that OfferLabel gave the bottle. The wobble to 170 ends about 0.35 s in,
    /// before WinAnim turns the bottle back to 180 at 0.45 s.
    /// </summary>
    public void ReturnBack()
    {
        var head = page.glass;
        head.LocalMoveYTo(0, 0.1f);
        Node.LocalMoveTo(originPos, 0.15f).OnComplete(() =>
        {
            _PlaySFX("bo01");
            head.SquashAndStretch(1.1f, 0.1f);
            head.LocalTurnTo(170, 0.1f).Delay(0.1f);
        });
    }

    protected override void OnGrab(PointerEvent e)
    {
        (startPos, canSFX) = (e.World, true);
        // Tweens still running from the last release would fight the positions and angles that
        // OnMove sets.
        bone04.KillTweens();
        bone03.KillTweens();
        page.glass.KillTweens();
        Vibrate();
    }

    protected override void OnMove(PointerEvent e)
    {
        if (canSFX)
            _PlaySFX("zizizi");
        canSFX = false;
        Vector2 way = (e.World.x - startPos.x, MathF.Min(e.World.y - startPos.y, 0));
        var pull = way.WithX(Maths.Clamp(way.x, -2.5f, 2.5f));
        float tilt = pull.x / 3 * 10;
        (page.glass.Angle, bone03.Angle, bone04.Angle) = (0.5f * tilt, 0.2f * tilt, 0.7f * tilt);
        // Measured from where the previous move left the bone, so resistance lags one move. A
        // steady pull of 6 down first gives a stretch of 3; the next move then has give 1 - 3/13 =
        // 0.77 and sets 2.31.
        float stretch = Vector2.Distance(originPos04, bone04.Anchored) / StretchUnit;
        float give = 1 - Maths.Clamp01(stretch / FullStretch);
        bone04.Anchored = originPos04 + Offset(pull * (0.5f * give));
        bone03.Anchored = originPos03 + Offset(pull * (0.3f * give));
        if (stretch > PopStretch)
            Pop(way.Normalized);
    }

    protected override void OnRelease() => Reset(Ease.OutQuad);

    /// <summary>
    /// Sideways offset stops at 0.5 units (12.5 on the canvas), so a pull must go down to reach
    /// PopStretch.
    /// </summary>
    static Vector2 Offset(Vector2 stretch) => stretch.WithX(Maths.Clamp(stretch.x, -0.5f, 0.5f)) * StretchUnit;

    void Pop(Vector2 direction)
    {
        Lock();
        Reset(Ease.OutBack);
        Node["hint"].Hide();
        _PlaySFX("putaojiupinggai");
        Vibrate();
        Node.LocalMoveTo(direction * 4000, 0.2f).Linear().Additive();
        Node.LocalMoveTo((10, 180), 0.03f).Linear().Additive();
        CallAfter(0.3f, page.HandleBrushDown);
    }

    void Reset(Ease bottleEase)
    {
        _StopSFX("zizizi");
        foreach (var (bone, rest) in ((Node, Vector2)[])[(bone04, originPos04), (bone03, originPos03)])
        {
            bone.AnchorTo(rest, 0.1f);
            bone.LocalTurnTo(0, 0.1f);
        }
        page.glass.LocalTurnTo(0, 0.1f).Ease(bottleEase);
    }
}
