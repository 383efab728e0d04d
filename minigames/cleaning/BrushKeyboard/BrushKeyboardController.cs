/*
 * Moves the brush and decides which strokes count. OnMove asks the page for the pieces under the
 * bristles, and a quick stroke presses each of them; those that come off leave the page's list,
 * which the page watches for the win. Slow strokes move the brush but loosen nothing.
 */
namespace Plinkaroo.Levels.BrushKeyboard;

/// <summary>The brush. Only a quick stroke loosens the dirt under its bristles.</summary>
sealed class BrushKeyboardController : DragController<BrushKeyboardPage>
{
    /// <summary>Canvas units a second that a stroke has to exceed.</summary>
    const float QuickStroke = 1000;

    public Node _rtModel = null!;
    public Node _rtBrush = null!;

    /// <summary>
    /// Refilled on each move, so only the first count entries are current. Its length caps a stroke
    /// at ten pieces.
    /// </summary>
    readonly BrushKeyboardDitryInfo[] _dirtyInfos = new BrushKeyboardDitryInfo[10];
    float _lastDragTime;
    Cooldown flick;

    protected override void OnGrab(PointerEvent e)
    {
        ScaleTo(1.1f);
        _lastDragTime = Time.Now;
    }

    protected override void OnRelease() => ScaleTo(1);

    protected override void OnMove(PointerEvent e)
    {
        Node.Anchored = Node.ClampRectToCanvas(page.Node, bottomOffset: -400);
        int count = page.CheckOnRange(_rtBrush, _dirtyInfos);
        // The limit grows with the time since the last move: after 0.02 seconds a stroke must
        // exceed 20 units. Multiplying avoids a division by zero.
        bool isQuick = e.Delta.Length > QuickStroke * (Time.Now - _lastDragTime);
        _lastDragTime = Time.Now;
        if (count == 0 || !isQuick)
            return;
        BrushLeft2RightAnim();
        foreach (var item in _dirtyInfos.AsSpan(0, count))
        {
            if (item.AddPress())
                FlickOut(item, e.Delta.x < 0 ? -1 : 1);
        }
        page.ComputerShake();
    }

    void ScaleTo(float scale)
    {
        Node.KillTweens();
        Node.ScaleTo(scale, 0.1f).Ease(Ease.InOutSine);
    }

    void FlickOut(BrushKeyboardDitryInfo item, int side)
    {
        page.RemoveDirty(item);
        item.dirty.SetParent(page.RtDropItems);
        // Flies up at 45 degrees to the side of the stroke: a factor of 20 gives (20, 20) or (-20,
        // 20).
        item.dirty.Launch(new Vector2(side, 1) * Rand.Float(15, 25));
        item.dirty.Destroy(3);
    }

    void BrushLeft2RightAnim()
    {
        if (!flick.Ready(0.15f))
            return;
        _rtBrush.KillTweens();
        _rtBrush.ScaleXTo(0.5f, 0.1f).Ease(Ease.InOutSine).Then(_rtBrush.ScaleXTo(1, 0.1f).Ease(Ease.InOutSine));
        _rtModel.KillTweens();
        // Recentres the model, in case the last shake was cut short.
        _rtModel.At(0, 0).ShakePosition(0.1f, new Vector3(5, 15));
    }
}
