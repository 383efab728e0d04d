/*
 * Carries the seal with the finger and decides on release what becomes of it. Init must run first,
 * since the handlers work on the node it stores. On release the page's TryStamp tells whether the
 * place is right and hands over the mark: a hit runs a chain of tweens that prints and leaves, a
 * miss drops the seal to a resting height.
 */
namespace Plinkaroo.Levels.SealCarving;

/// <summary>
/// The little finished seal. Carried onto the painting's circle and let go, it comes down on it and leaves its red mark, then
/// lifts and slides away; let go anywhere else, it drops back to the desk.
/// </summary>
sealed class SealCarvingSealController : Controller<SealCarvingPage>, ISinglePointerDownHandler, ISinglePointerDragHandler, ISinglePointerUpHandler
{
    const float Gravity = 5000;

    Node _rt = null!;
    Vector2 _worldPosOffset;

    /// <summary>
    /// Turns true when the seal has come down on the mark, 0.1 s after the release.
    /// </summary>
    public bool IsOk { get; private set; }

    public Node Rt => _rt;

    public bool IsOpen => Node.ActiveInTree && !Node.Get<UIItemPointerLocker>().IsLocked && Node.Get<Canvas>().ReceivesHits;

    public void Init() => _rt = Node;

    public bool OnSingleDown(PointerEvent eventData)
    {
        // Keeps the grip: a seal at x 100 taken at 130 stores -30, so a finger at 200 puts it at
        // 170.
        _worldPosOffset = _rt.Position.XY - eventData.World.XY;
        _rt.KillTweens();
        _rt.ScaleTo(1.2f, 0.1f);
        Vibrate();
        return true;
    }

    public void OnSingleDrag(PointerEvent eventData) => _rt.Position = (eventData.World.XY + _worldPosOffset).WithZ(_rt.Position.z);

    public void OnSingleUp(bool isLostFocus, PointerEvent? eventData)
    {
        bool hit = page.TryStamp(_rt.Position, out var mark);
        _rt.KillTweens();
        if (hit)
        {
            _rt.ScaleTo(1, 0.1f);
            _PlaySFX("fangxiabingxiangtie03");
            Vibrate(20);
            // Each step starts from the end of the one before, so the mark is shown under the seal
            // before it grows and slides off to the right.
            _rt.MoveTo(mark.Position, 0.1f).OnComplete(() =>
            {
                IsOk = true;
                mark.Show();
                _rt.ScaleTo(1.3f, 0.2f).Delay(0.2f).Ease(Ease.InOutSine).OnComplete(() =>
                {
                    _rt.LeavesTheScreen();
                    _rt.AnchorTo((page.RtScreen.Width / 2 + 500, _rt.Anchored.y), 0.5f).Delay(0.2f).Ease(Ease.InOutSine);
                });
            });
            return;
        }
        _rt.ScaleTo(1.1f, 0.1f);
        // Only x comes from the clamp; the height is worked out separately below.
        float x = _rt.ClampRectToCanvas(page.RtScreen, 0, 0, 200, 0).x;
        float y = _rt.Height / 2 - page.RtScreen.Height / 2 + 200;
        // The distance is made positive for the square root, as the seal may be let go below its
        // resting height.
        float fall = GetMoveDuration(MathF.Abs(y - _rt.Anchored.y), Gravity);
        _rt.AnchorXTo(x, 0.1f).Ease(Ease.InOutSine);
        _rt.AnchorYTo(y, fall).Ease(Ease.InQuad);
    }

    /// <summary>
    /// Four times the distance takes twice as long: 1250 at 5000 gives 0.5 s.
    /// </summary>
    public static float GetMoveDuration(float distance, float g) => MathF.Sqrt(distance / g);

    public void CloseInteractable()
    {
        Node.Get<UIItemPointerLocker>().Lock();
        Node.Get<Canvas>().ReceivesHits = false;
    }

    public void OpenInteractable()
    {
        Node.Get<UIItemPointerLocker>().UnLock();
        Node.Get<Canvas>().ReceivesHits = true;
    }
}
