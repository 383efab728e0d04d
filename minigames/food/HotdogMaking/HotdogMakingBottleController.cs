/*
 * Lays sauce along a fixed path as the bottle is dragged, and brings the bottle in and out around
 * that. The page calls Init, InitSauce and CloseInteractable, then EnterAnim, opens the bottle to
 * touch, waits for IsOk and calls BackAnim. In between, OnSingleDrag feeds the drag length to
 * UpdateSauceLine, which advances the progress fields and hands back the sauce's end; the bottle
 * and the stream's lower end are both placed from it. OnLateFrame pins the stream's ends while
 * their flags are set.
 */
namespace Plinkaroo.Levels.HotdogMaking;

/// <summary>
/// A sauce bottle. Held and dragged, it squeezes sauce along its path over the bun; the bottle rides along above the sauce's
/// end, whichever way the finger goes, bobbing as it squeezes and settling onto the path's end.
/// </summary>
sealed class HotdogMakingBottleController : Controller<HotdogMakingPage>, ISinglePointerDragHandler, ISinglePointerUpHandler
{
    /// <summary>Drag length between two squeezes of the bottle, and between two squelches.</summary>
    const float SqueezeEvery = 100, SquelchEvery = 150;
    /// <summary>Shortest time between two squeezes, or two squelches.</summary>
    const float MinGap = 0.15f;
    /// <summary>Where the stream swings to as the bottle leaves, in its own units.</summary>
    static readonly Vector2 StreamAway = (-22.9f, -650);

    public Node _rt = null!;
    public Node _rtModel = null!;
    public Node _rtSauceSqueezePoint = null!;
    public Line _sauceConnectLine = null!;
    public IReadOnlyList<Vector2> _saucePoints = [];
    public Line _sauceLine = null!;
    /// <summary>
    /// Added to a path point to place the bottle: x shifts it sideways, y lifts it beyond half its
    /// height.
    /// </summary>
    public Vector2 _sauceOffsetY = (30, 100);
    /// <summary>
    /// Index of the last path point reached; it never goes back.
    /// </summary>
    public int _sauceStartIndex;
    /// <summary>
    /// Path length up to the point at _sauceStartIndex, while _squeezeAmount also counts the part
    /// of the segment beyond it.
    /// </summary>
    public float _squeezeSauceLength;
    public float _squeezeAmount;
    public float _sauceTotalLength;
    public bool _syncSauceLineStartPoint;
    public bool _syncSauceLineEndPoint;
    public Vector2 _sauceEndConnectPoint;
    public float _sinAmount;
    public bool _isInit;
    public float _dragAmount;
    public float _lastPlayDragSFXTime;
    public float _lastShakeTime;
    public float _shakeAmount;

    /// <summary>
    /// Without the count check an empty path would pass at once, as its last index is -1.
    /// </summary>
    public bool IsOk => _saucePoints.Count > 0 && _sauceStartIndex >= _saucePoints.Count - 1;

    public void Init()
    {
        if (_isInit)
            return;
        _isInit = true;
        _sauceConnectLine = Node["stream"].Get<Line>();
        _rt = Node;
        _rtModel = Node["model"];
        _rtSauceSqueezePoint = _rtModel["squeezePoint"];
    }

    public void InitSauce(IReadOnlyList<Vector2> linePoints, Line renderLine)
    {
        _saucePoints = linePoints;
        _sauceLine = renderLine;
        _sauceTotalLength = 0;
        for (int i = 0; i + 1 < linePoints.Count; i++)
            _sauceTotalLength += Vector2.Distance(linePoints[i], linePoints[i + 1]);
    }

    public void CloseInteractable()
    {
        Node.Get<UIItemPointerLocker>().Lock();
        _rtModel.HitTarget = false;
    }

    public void OpenInteractable()
    {
        Node.Get<UIItemPointerLocker>().UnLock();
        _rtModel.HitTarget = true;
    }

    /// <summary>
    /// Path points are in the line's own units, so they go through the world to reach the units the
    /// bottle is placed in.
    /// </summary>
    Vector2 LineToParent(Vector2 p) => _rt.Parent!.ToLocal(_sauceLine.Node.ToWorld(p));

    Vector2 LineToBottle(Vector2 p) => _rt.ToLocal(_sauceLine.Node.ToWorld(p));

    /// <summary>
    /// The glide takes all but 0.1 of the duration and the stream's drop the rest, so both fit the
    /// time the page waits before opening the bottle to touch. Needs Init and a path of at least
    /// one point.
    /// </summary>
    public void EnterAnim(float topLocalY, float duration)
    {
        float h = _rt.Height;
        var p = LineToParent(_saucePoints[0]);
        _rt.Show();
        _rt.LocalPosition = (p.x + _sauceOffsetY.x, 0.6f * h + topLocalY, 0);
        _rt.LocalMoveTo((p.x + _sauceOffsetY.x, p.y + h / 2 + _sauceOffsetY.y, 0), duration - 0.1f).Ease(Ease.InOutSine).OnComplete(() =>
        {
            _syncSauceLineStartPoint = true;
            var from = _sauceConnectLine[0];
            var to = LineToBottle(_saucePoints[0]);
            Tween.Value(0, 1, 0.1f, t => _sauceConnectLine[1] = Vector3.Lerp(from, to, t)).Link(Node).OnComplete(() =>
            {
                // Pinned only after the drop, or OnLateFrame would overwrite the tween's value.
                _syncSauceLineEndPoint = true;
                _sauceEndConnectPoint = _saucePoints[0];
            });
            SqueezeAnim();
        });
    }

    public void BackAnim(float topLocalY, float duration)
    {
        _rt.KillTweens();
        // Once it is up out of sight it is put away, stream and all.
        _rt.LocalMoveTo((_rt.LocalPosition.x, 0.6f * _rt.Height + topLocalY, 0), duration).Ease(Ease.InOutSine).OnComplete(() => _rt.Hide());
        var from = _sauceConnectLine[1];
        Tween.Value(0, 1, 0.1f, t => _sauceConnectLine[1] = Vector3.Lerp(from, StreamAway, t)).Link(Node);
        // Unpinned so the tween alone moves the lower end; the upper end stays on the nozzle as
        // the bottle rises.
        _syncSauceLineEndPoint = false;
        CloseInteractable();
        _rt.LeavesTheScreen();
    }

    protected override void OnLateFrame()
    {
        // The squeeze point hangs from the model, which shakes and scales apart from the stream,
        // so its place is read again each frame.
        if (_syncSauceLineStartPoint)
            _sauceConnectLine[0] = _rt.ToLocal(_rtSauceSqueezePoint.Position);
        if (_syncSauceLineEndPoint)
            _sauceConnectLine[1] = LineToBottle(_sauceEndConnectPoint);
    }

    public bool OnSingleDown(PointerEvent e)
    {
        _rtModel.KillTweens();
        _rtModel.ScaleTo(1.05f, 0.1f);
        return true;
    }

    public void OnSingleUp(bool isLostFocus, PointerEvent? e)
    {
        _rtModel.KillTweens();
        _rtModel.ScaleTo(1, 0.1f);
    }

    public void OnSingleDrag(PointerEvent e)
    {
        // Only the drag's length counts, so a stroke in any direction pushes the sauce forward.
        float l = (e.Delta / Services.UI.UIScale).Length;
        UpdateSauceLine(l, out var worldEnd, out _sauceEndConnectPoint);
        // A full bob takes 2 pi / 0.02, about 314 units of drag.
        _sinAmount += 0.02f * l;
        float progress = Maths.Clamp(_squeezeAmount / _sauceTotalLength, 0, 1);
        float lift = MathF.Sin(_sinAmount) * 20 + _sauceOffsetY.y;
        // The last tenth of the path fades the lift out: half is left at progress 0.95 and none at
        // 1.
        if (progress > 0.9f)
            lift *= 1 - Maths.Clamp((progress - 0.9f) / 0.1f, 0, 1);
        var q = _rt.Parent!.ToLocal(worldEnd);
        _rt.LocalPosition = (q.x + _sauceOffsetY.x, q.y + _rt.Height / 2 + lift, 0);
        ContinueSqueezeAnim(l);
        TryPlayMudAudioClip(l);
    }

    /// <summary>Squeezes <paramref name="increaseLength"/> more sauce along the path; true once the path is covered.</summary>
    public bool UpdateSauceLine(float increaseLength, out Vector3 bottleBindingWorldPos, out Vector2 squeezeLineEndPoint)
    {
        int last = _saucePoints.Count - 1;
        int oldIndex = _sauceStartIndex;
        Vector2 end = _saucePoints[last];
        if (_sauceStartIndex < last)
        {
            float target = _squeezeAmount + increaseLength;
            // Walks on from the last point reached. With segments of 100, 80 squeezed and 50 more,
            // the target is 130: the first segment ends at 100, the second at 200, so the index
            // becomes 1 and the end lies 30 past that point.
            float a = _squeezeSauceLength;
            for (int i = _sauceStartIndex; i < last; i++)
            {
                float segment = Vector2.Distance(_saucePoints[i], _saucePoints[i + 1]);
                a += segment;
                // A target exactly on a point stays in the segment before it, so the path is
                // covered only once the target exceeds its full length.
                if (target <= a)
                {
                    _sauceStartIndex = i;
                    _squeezeSauceLength = a - segment;
                    _squeezeAmount = target;
                    end = _saucePoints[i] + (_saucePoints[i + 1] - _saucePoints[i]).Normalized * (target - _squeezeSauceLength);
                    break;
                }
                if (i == last - 1)
                {
                    _sauceStartIndex = last;
                    _squeezeSauceLength = a;
                    _squeezeAmount = target;
                    end = _saucePoints[last];
                }
            }
        }
        // The line gains whole points only. Starting at oldIndex writes point 0 as well on the
        // first advance, which is needed because the page emptied the line.
        if (_sauceStartIndex > oldIndex)
        {
            _sauceLine.Count = _sauceStartIndex + 1;
            for (int i = oldIndex; i <= _sauceStartIndex; i++)
                _sauceLine[i] = _saucePoints[i].WithZ(0);
        }
        squeezeLineEndPoint = end;
        bottleBindingWorldPos = _sauceLine.Node.ToWorld(end);
        return IsOk;
    }

    public void ContinueSqueezeAnim(float dragDelta)
    {
        _shakeAmount += dragDelta;
        if (_shakeAmount > SqueezeEvery && Time.Now - _lastShakeTime > MinGap)
        {
            // Drag goes on adding up while the time gap holds a squeeze back, and the surplus is
            // dropped here.
            _shakeAmount = 0;
            _lastShakeTime = Time.Now;
            SqueezeAnim();
            page.BreadLightShake(true);
        }
    }

    public void TryPlayMudAudioClip(float amountDelta)
    {
        _dragAmount += amountDelta;
        Services.Plugin.Vibrate(Rand.Int(8, 15), 0, Rand.Float(0.5f, 0.8f), Rand.Float(0.3f, 0.7f));
        if (_dragAmount > SquelchEvery && Time.Now - _lastPlayDragSFXTime > MinGap)
        {
            _dragAmount = 0;
            _lastPlayDragSFXTime = Time.Now;
            _PlaySFX("jijiang02");
        }
    }

    public void SqueezeAnim()
    {
        _rtModel.KillTweens();
        // A shake killed midway can leave the model tilted, so it is set upright before the next
        // one.
        _rtModel.LocalEuler = (0, 0, 0);
        _rtModel.ShakeRotation(0.15f, 3, 1, 90, fadeOut: false, harmonic: true);
        _rtModel.ScaleTo(0.8f, 1.05f, 0.15f).Ease(Ease.InOutSine).Then(_rtModel.ScaleTo(1, 0.1f).Ease(Ease.InOutSine));
    }
}
