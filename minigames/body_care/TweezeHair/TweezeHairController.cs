namespace Plinkaroo.Levels.TweezeHair;

/// <summary>
/// The tweezers: held, they stand upright and follow the finger; brought to a hair's tip they close on it, and pulling stretches
/// the hair against a growing resistance until it is three times its span and comes out. Let go, they drop back to their rest.
/// </summary>
sealed class TweezeHairController : Controller, ISinglePointerDownHandler, ISinglePointerDragHandler, ISinglePointerUpHandler
{
    /// <summary>The stretch, as a multiple of the hair's span at rest, at which it comes out.</summary>
    public const float PullOutRatio = 3;

    /// <summary>Canvas units of pull beyond the hair's length over which the resistance grows to its full.</summary>
    const float ResistanceSpan = 1000;

    Node _rt = null!;
    Node _rtLeft = null!;
    Node _rtRight = null!;
    Vector2 _deltaWorldPos;
    TweezeHairPage _page = null!;
    Node _rtTouchPoint = null!;
    TweezeHairLineController? _hairController;
    UIItemPointerLocker _pointer = null!;
    float restY;

    public bool IsDraging => _pointer.IsUsing;

    public Node TouchPoint => _rtTouchPoint;

    public TweezeHairLineController? Held => _hairController;

    public void Init()
    {
        _rt = Node;
        _rtLeft = Node["left"];
        _rtRight = Node["right"];
        _rtTouchPoint = Node["touchPoint"];
        _page = Node.InParents<TweezeHairPage>();
        _pointer = Node.Get<UIItemPointerLocker>();
        // It lies turned on its side, so its width stands for its height.
        restY = _rt.Width * 0.5f - _page.RtScreen.Height * 0.5f + 100;
        _rt.Anchored = _rt.Anchored.WithY(restY);
    }

    public bool OnSingleDown(PointerEvent e)
    {
        _deltaWorldPos = _rt.Position.XY - e.World;
        _rt.KillTweens();
        _rt.ScaleTo(1.2f, 0.1f);
        _rt.LocalTurnTo(0, 0.1f).Ease(Ease.InOutSine);
        return true;
    }

    public void OnSingleDrag(PointerEvent e)
    {
        _rt.Position = (e.World + _deltaWorldPos).WithZ(0);
        var touch = _rtTouchPoint.Position.XY;
        if (_hairController is null)
        {
            if (_page.TryClipHair(touch, out var found))
            {
                _hairController = found;
                found.HairPoint.Position = touch.WithZ(0);
                Clip();
            }
            return;
        }

        var hair = _hairController;
        hair.HairPoint.Position = touch.WithZ(0);
        var from = hair.Node.Position.XY;
        float distance = Vector2.Distance(from, touch);
        var dir = (touch - from).Normalized;
        float length = hair.WorldLength;
        if (distance > length)
        {
            // Beyond its length the hair resists, more the further it goes.
            float excess = distance - length;
            float k = Maths.Clamp01(excess / _ConvertUILocalToWorldLength(ResistanceSpan));
            var target = from + dir * (length + excess * k);
            _rt.Position = (_rt.Position.XY - touch + target).WithZ(0);
            hair.HairPoint.Position = _rtTouchPoint.Position.XY.WithZ(0);
        }

        float r = hair.UnclamplineStraightRatio;
        hair.SetLineWidth((r - 1) * 0.5f);
        _page.DragTo(hair.Node.Name, dir, (r - 2) * 0.5f);
        if (r > PullOutRatio)
        {
            _page.ThrowHair(hair);
            hair.Throw(_rtTouchPoint.Position.XY);
            _page.BroundAnim(hair.Node.Name);
            _hairController = null;
            UnClip();
        }
    }

    public void OnSingleUp(bool isLostFocus, PointerEvent? e)
    {
        _rt.KillTweens();
        _rt.ScaleTo(1.1f, 0.1f);
        float x = _rt.ClampRectToCanvas(_page.RtScreen, 0, 0, 100, 0).x;
        float t = MathF.Sqrt(MathF.Abs(restY - _rt.Anchored.y) / 5000);
        _rt.AnchorXTo(x, 0.1f).Ease(Ease.InOutSine);
        _rt.AnchorYTo(restY, t).Ease(Ease.InQuad);
        _rt.LocalTurnTo(90, t).Ease(Ease.InOutSine);
        UnClip();
        if (_hairController is { } hair)
        {
            hair.Restore();
            _page.BroundAnim(hair.Node.Name);
        }
        _hairController = null;
    }

    /// <summary>The arms snap shut.</summary>
    public void Clip()
    {
        _rtLeft.KillTweens();
        _rtRight.KillTweens();
        _rtLeft.LocalTurnTo(0, 0.02f);
        _rtRight.LocalTurnTo(0, 0.02f);
    }

    /// <summary>The arms spring open.</summary>
    public void UnClip()
    {
        _rtLeft.KillTweens();
        _rtRight.KillTweens();
        _rtLeft.LocalTurnTo(2, 0.1f);
        _rtRight.LocalTurnTo(-2, 0.1f);
    }

    public void CloseInteractable() => _pointer.Lock();

    public void OpenInteractable() => _pointer.UnLock();

    public static float GetMoveDuration(float distance, float g) => MathF.Sqrt(distance / g);
}
