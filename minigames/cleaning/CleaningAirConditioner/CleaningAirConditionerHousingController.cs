/*
 * Let go away from the slot, the cover drops like the other tools; near it, it locks, glides in
 * and turns to fit. `IsOk` is what the page's last stage waits for.
 */
namespace Plinkaroo.Levels.CleaningAirConditioner;

/// <summary>The new cover, which snaps on when it is let go near its slot.</summary>
sealed class CleaningAirConditionerHousingController() : CleaningAirConditionerTool("suliaoka")
{
    public bool IsOk { get; private set; }

    protected override bool KeepsOffset => true;

    protected override void OnRelease()
    {
        if (!page.TryInsertAirConditioner(Node, out var slot))
        {
            base.OnRelease();
            return;
        }
        // `base.OnRelease` is skipped on this path, since it would make the body fall while the
        // tweens carry it into the slot.
        IsOk = true;
        Lock();
        Node.KillTweens();
        Node.SetParent(slot.Parent!, keepWorldPose: true);
        Node.LocalMoveTo(slot.LocalPosition, 0.1f).Ease(Ease.InOutSine);
        Node.LocalTurnTo(slot.LocalAngle, 0.1f).Ease(Ease.InOutSine).OnComplete(() =>
        {
            Node.ScaleTo(1, 0.1f);
            page.AirConditionerNormalShake();
            _PlaySFX("suliaokala");
            Vibrate();
        });
    }
}
