/*
 * Moves the frying basket between its raised and lowered positions, and swaps a burnt drumstick
 * for a fresh clone of the hidden template. Init drops the first drumstick in; after that each
 * accepted tap goes through HandleBasketDownOrUp, which starts frying once the stick is in the
 * oil, or asks the drumstick whether the lift wins. A drumstick that chars calls ShowBadDrumstick,
 * which ends in DownOneDrumStick, so the cycle starts again. isInAnim shuts out taps while any of
 * these moves runs.
 */
namespace Plinkaroo.Levels.FiredChickenLeg;

/// <summary>The frying basket. A tap lowers it into the oil or lifts it out; a burnt drumstick is thrown in the bucket.</summary>
sealed class FiredChickenLegPart02BasketController : Controller<FiredChickenLegPage>
{
    public Node rt = null!;
    public Vector2 upPos = (0, 700);
    public Vector2 downPos = (0, -383);
    public Node drumstickPrefab = null!;
    public Node? drumstickRT;
    public FiredChickenLegPart02DrumstickController? drumstickCtrl;
    /// <summary>
    /// Positions inside the basket, named for the stick and not the basket: it lies at -378 while
    /// the basket is raised and floats up to -190 while the basket is in the oil.
    /// </summary>
    public Vector2 drumstickDownPos = (0, -378);
    public Vector2 drumstickUpPos = (12, -190);

    /// <summary>Busy from the start, so that taps before the first drumstick do nothing.</summary>
    public bool isInAnim = true;

    public bool isDown;
    public bool inputLocked;

    protected override void OnCreate()
    {
        rt = Node;
        drumstickPrefab = Node["drumstick"];
    }

    public void Init()
    {
        BornOneDrumStick();
        DownOneDrumStick();
    }

    public void BornOneDrumStick()
    {
        drumstickRT = drumstickPrefab.Clone(Node).Named("drumstick");
        drumstickCtrl = drumstickRT.Get<FiredChickenLegPart02DrumstickController>();
    }

    public void DownOneDrumStick()
    {
        isInAnim = true;
        // Both targets are worked out before the nudge begins, so the second one is the basket's
        // resting place and it returns exactly there after dipping 100. Taps open up when that
        // ends.
        drumstickCtrl!.Init(drumstickDownPos, () =>
            Node.LocalMoveTo(Node.LocalPosition + (0, -100, 0), 0.1f)
                .Then(Node.LocalMoveTo(Node.LocalPosition, 0.1f))
                .OnComplete(() => isInAnim = false));
    }

    public void HandleBasketDownOrUp()
    {
        if (isInAnim || inputLocked || drumstickCtrl is not { } drumstick)
            return;
        isInAnim = true;
        var stick = drumstick.Node;
        if (!isDown)
        {
            Node.KillTweens();
            Node.AnchorTo(downPos, 0.15f).Ease(Ease.InQuad).OnComplete(() =>
            {
                stick.LocalTurnTo(100, 0.15f).Ease(Ease.OutQuad);
                stick.AnchorTo(drumstickUpPos, 0.3f).Ease(Ease.OutQuad).OnComplete(() =>
                {
                    drumstick.StartFry();
                    isInAnim = false;
                });
            });
            _PlaySFX("youzha4");
        }
        else
        {
            // The burn zone runs to its end by itself, so a tap here must leave isDown, the sound
            // and the pose untouched; isInAnim is released because no animation was started.
            if (drumstick.InBurnStage)
            {
                isInAnim = false;
                return;
            }
            bool success = drumstick.OnLiftAttempt();
            Node.KillTweens();
            Node.AnchorTo(upPos, 0.15f).Ease(Ease.OutBack);
            stick.LocalTurnTo(90, 0.15f).Ease(Ease.InQuad);
            // A refused lift leaves the doneness as it was, so the next dip continues from there.
            // A winning one locks input for good, before another tap could dip the finished stick.
            stick.AnchorTo(drumstickDownPos, 0.15f).Ease(Ease.InQuad).OnComplete(() =>
            {
                isInAnim = false;
                if (success)
                    inputLocked = true;
            });
            drumstick.StopAndReset();
            _StopSFX("youzha4");
            _PlaySFX("jinshukala2");
        }
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.8f);
        // isDown still holds the state before this tap: false means the basket is going down, so
        // the frying sound comes up to 1. Flipping it earlier would invert the volume.
        page.amb_youzha01?.SetVolume(isDown ? 0 : 1);
        isDown = !isDown;
    }

    /// <summary>The charred drumstick flies into the bucket, the bar comes back and a fresh one drops in.</summary>
    public void ShowBadDrumstick()
    {
        isInAnim = true;
        // Held in a local because BornOneDrumStick points drumstickRT at the new clone later in
        // this chain.
        var stick = drumstickRT!;
        page.ShowBucket(() =>
        {
            _PlaySFX("so");
            stick.AnchorTo((38, 787), 0.3f).Ease(Ease.OutQuad).OnComplete(() =>
            {
                var bucket = page.bucketRT;
                stick.Get<UIDepth>().SetOrder(SortingLayer.GameUI, 900);
                stick.SetParent(bucket, keepWorldPose: true);
                stick["visual"].LocalTurnTo(80.532f, 0.3f);
                stick["visual"].ScaleTo(0.72f, 0.3f);
                stick.AnchorTo((bucket.X, bucket.Y - 350), 0.3f).Ease(Ease.InQuad).OnComplete(() =>
                {
                    _PlaySFX("jintong");
                    bucket.LocalMoveTo(bucket.LocalPosition + (0, -100, 0), 0.1f)
                        .Then(bucket.LocalMoveTo(bucket.LocalPosition, 0.1f))
                        .OnComplete(() =>
                        {
                            BornOneDrumStick();
                            Node.KillTweens();
                            Node.AnchorTo(upPos, 0.3f).Ease(Ease.OutBack);
                            Node.After(0.3f, () => page.ResetProgress02(() =>
                            {
                                // Cleared before the new stick drops, so that the next tap lowers
                                // the basket.
                                isDown = false;
                                DownOneDrumStick();
                            }));
                        });
                });
            });
        });
    }
}
