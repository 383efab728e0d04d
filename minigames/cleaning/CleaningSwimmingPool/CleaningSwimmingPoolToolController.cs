/*
 * Lets the player drag the net and scoop with it. Each move asks the page to collect around the
 * hoop; the page calls CollectCallback for each caught piece, and PlayCollectAnim follows once for
 * the whole catch. Both read _lastCollectionTime, which only PlayCollectAnim sets, so the callback
 * still sees the time of the scoop before.
 */
namespace Plinkaroo.Levels.CleaningSwimmingPool;

/// <summary>The net, which scoops up whatever its hoop comes near.</summary>
sealed class CleaningSwimmingPoolToolController : DragController<CleaningSwimmingPoolPage>
{
    /// <summary>The reach, as a share of the touch range's width.</summary>
    const float Reach = 0.7f;

    const float ScoopInterval = 0.25f;

    public Node _rtModel = null!;
    public Node _rtTouchRange = null!;
    public Node _rtWater = null!;

    /// <summary>
    /// Set so far back that the first catch is sure to play its scoop.
    /// </summary>
    float _lastCollectionTime = float.MinValue;

    public void LeaveScene(Node screen, float duration)
    {
        Lock();
        Node.Lift(1, 0.1f);
        Node.AnchorYTo(-screen.Height * 0.5f - 600, duration).Ease(Ease.InOutSine);
    }

    protected override void OnStart() => page.onWaterColorChange += color => _rtWater.Color = color;

    protected override void OnGrab(PointerEvent e)
    {
        Node.Lift(1.1f, 0.1f);
        Node.LocalTurnTo(0, 0.1f).Ease(Ease.InOutSine);
        _PlaySFX("gunnaqi");
        Vibrate();
    }

    protected override void OnMove(PointerEvent e)
    {
        // With the scene's range of 230 wide, the reach is 0.7 * 230 = 161 canvas units, turned
        // into world units for the page.
        if (page.CollectGrabage(_rtTouchRange.Position, _ConvertUILocalToWorldLength(Reach * _rtTouchRange.Width), CollectCallback))
            PlayCollectAnim();
    }

    protected override void OnRelease()
    {
        Node.Lift(1, 0.1f);
        Node.AnchorTo(Node.ClampRectToCanvas(page.Node), 0.15f);
    }

    void CollectCallback(Node garbage)
    {
        float sinceScoop = Time.Now - _lastCollectionTime;
        // A piece caught during a running scoop joins it, starting when the net is fully dipped at
        // 0.2 seconds: caught 0.05 in, it waits 0.15. Later than that it waits 0.01.
        float delay = sinceScoop < ScoopInterval ? MathF.Max(0.01f, 0.2f - sinceScoop) : 0.1f;
        garbage.SetParent(_rtTouchRange, keepWorldPose: true);
        // Ends the endless bobbing, which would pull against the move into the net.
        garbage.KillTweens();
        garbage.ScaleTo(1, 0.1f).Delay(delay).Ease(Ease.InOutSine);
        garbage.LocalMoveTo(Rand.InUnitCircle * Rand.Float(0, 100), 0.2f).Delay(delay).Ease(Ease.InOutSine);
        garbage.TurnBy(Rand.Float(-30, 30), 0.2f).Delay(delay).Ease(Ease.InOutSine);
        garbage.ColorTo(Color.White, 0.1f).Delay(delay).Ease(Ease.InOutSine);
    }

    void PlayCollectAnim()
    {
        Vibrate();
        if (Time.Now - _lastCollectionTime <= ScoopInterval)
            return;
        _lastCollectionTime = Time.Now;
        // A scoop lasts 0.4 seconds but another may start after 0.25, so the old one is cut off
        // first.
        _rtWater.KillTweens();
        _rtWater.ScaleTo(1, 0.2f).Ease(Ease.InOutSine).Then(_rtWater.ScaleTo(0, 0.2f).Ease(Ease.InOutSine));
        _rtModel.KillTweens();
        _rtModel.ScaleYTo(0.8f, 0.2f).Ease(Ease.InOutSine).Then(_rtModel.ScaleYTo(1, 0.2f).Ease(Ease.InOutSine));
        _PlaySFX("xiaoshuihua");
    }
}
