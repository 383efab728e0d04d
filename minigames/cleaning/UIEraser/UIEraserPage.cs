/*
 * Passes the drag on to both the base class, which handles the target, and the erase mask, which
 * reports back through OnErase and OnEndErase. OnErase only sets allowCreate; the next OnDrag
 * spends it on one crumb at the eraser. OnEndErase sends the crumbs away and wins.
 */
namespace Plinkaroo.Levels.UIEraser;

/// <summary>Rub the pencil scribbles off the drawing. Won when they are gone and the first crumb has been blown away.</summary>
sealed class UIEraserPage : DragCheckComponent
{
    /// <summary>A crumb may drop for each of so many steps of the way.</summary>
    const int CrumbSteps = 200;

    public EraseTransparentMask eraseMask = null!;
    public Node mudNode = null!;
    public Node[] muds = [];
    public Sprite sprite_eraser = null!, default_eraser = null!;

    bool allowCreate;
    int lastRatioIndex;
    float lastRatio;

    public override void OnBeginDrag(PointerEvent e)
    {
        if (IsGameLevelPaused)
            return;
        base.OnBeginDrag(e);
        eraseMask.OnPointerDown(e);
        target.Sized(sprite_eraser.Size).Sprite = sprite_eraser;
    }

    public override void OnDrag(PointerEvent e)
    {
        if (IsGameLevelPaused)
            return;
        base.OnDrag(e);
        eraseMask.OnDrag(e);
        // The mask is fed first, so progress it reports during that call can drop its crumb in the
        // same drag event.
        if (allowCreate)
            Rand.Pick(muds).Clone(mudNode, target.Position).Scaled(Rand.Value).Turned(Rand.Int(0, 360)).Show();
        allowCreate = false;
        // Crumbs under the finger are nudged by up to half a unit along each axis.
        foreach (var crumb in Input.HitsAt(e.Position).Where(hit => hit.Name.Contains("mud")))
            crumb.MoveTo(crumb.Position.XY + (Rand.Float(-0.5f, 0.5f), Rand.Float(-0.5f, 0.5f)), 0.2f);
    }

    public override void OnEndDrag(PointerEvent e)
    {
        // There is no pause check here, so a stroke cut short by a pause still ends and the
        // resting sprite comes back.
        base.OnEndDrag(e);
        eraseMask.OnPointerUp(e);
        target.Sized(default_eraser.Size).Sprite = default_eraser;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        eraseMask.OnEraseFunc += OnErase;
        eraseMask.OnEndEraseFunc += OnEndErase;
    }

    void OnErase(float ratio)
    {
        if (ratio != lastRatio)
            Vibrate();
        lastRatio = ratio;
        int index = (int)(ratio * CrumbSteps);
        // A crumb is earned when the ratio enters another step of 1/200: 0.5 gives 100 and 0.503
        // still 100, but 0.507 gives 101. The |= keeps an earned crumb until a drag event uses it,
        // even if further reports come first.
        allowCreate |= index != lastRatioIndex;
        lastRatioIndex = index;
    }

    void OnEndErase()
    {
        _PlaySFX("chuiqi");
        // The hidden templates in muds are children of mudNode too, so they also get a move and a
        // Win callback. The random durations make the crumbs leave one after another.
        foreach (var crumb in mudNode.Children)
            crumb.MoveTo((20, 20), Rand.Float(0, 5)).OnComplete(Win);
    }
}
