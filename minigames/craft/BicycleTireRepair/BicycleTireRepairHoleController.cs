/*
 * Runs one hole from leak to mend: OnStart starts endless pulse, puff and spin tweens, which
 * Repair must kill. The page calls Repair with a pooled patch, which lands, squashes, fades and
 * goes back through releaseAction.
 */
namespace Plinkaroo.Levels.BicycleTireRepair;

/// <summary>A hole in the tyre, pulsing and blowing a spinning puff of air until a patch covers it.</summary>
sealed class BicycleTireRepairHoleController : Controller<BicycleTireRepairPage>
{
    public Node _gas = null!;
    public Vector2 _gasOriginScale;

    protected override void OnStart()
    {
        _gas = Node["gas"];
        Node.KillTweens();
        Node.ScaleTo(1.1f, Rand.Float(0.2f, 0.3f)).Ease(Ease.InOutSine).Loops(-1, Loop.Yoyo);
        _gasOriginScale = _gas.Scale.XY;
        _gas.Scale = Vector3.Zero;
        _gas.ScaleTo(_gasOriginScale.x, _gasOriginScale.y, Rand.Float(0.1f, 0.2f));
        _gas[0].TurnBy(-360, 1).Linear().Loops(-1, Loop.Incremental);
    }

    public void Repair(Node patch, Action onCoverCallback, Action<Node> releaseAction)
    {
        patch.SetParent(Node, keepWorldPose: true);
        // Stops the pick-up growth, which could still be running and would fight the scale set
        // next.
        patch.KillTweens();
        patch.Scale = Vector3.One;
        patch.LocalMoveTo(Vector3.Zero, 0.1f).Ease(Ease.InOutSine);
        patch.LocalTurnTo(15, 0.1f).Ease(Ease.InOutSine).OnComplete(() =>
            patch.ScaleTo(0.6f, 0.5f, 0.1f).Delay(0.1f).OnStart(() =>
            {
                _gas.KillTweens();
                _gas.ScaleTo(0, 0.07f);
                _gas[0].KillTweens();
            }).OnComplete(() =>
            {
                Node.KillTweens();
                Node.Scale = Vector3.One;
                _gas.Hide();
                // Only the image goes, since the mend and the fading patch are children of this
                // node.
                Node.Get<Image>().Enabled = false;
                // The patch sinks into the rubber and leaves its mark there.
                Node["mend"].Show().Faded(0).FadeTo(1, 0.4f).Delay(0.2f);
                patch.FadeTo(0, 0.5f).Ease(Ease.InOutSine).Delay(0.25f).OnComplete(() =>
                {
                    releaseAction(patch);
                    // The fade left the patch transparent, and the pool will hand it out again.
                    patch.Color = Color.White;
                });
                // Runs about 0.3 s after the drop (0.1 landing, 0.1 delay, 0.1 squash), some 0.75
                // s before the patch is released.
                onCoverCallback();
            }));
    }
}
