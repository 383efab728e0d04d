/*
 * Drags a slipper by its body and tells the page when it sits on its foot. A child SlipperLine
 * zone sets isOk while that foot overlaps it and clears it on exit; each fixed step with isOk set
 * then asks the page whether both are on. SoundTrigger only plays sounds and has no say in
 * winning.
 */
namespace Plinkaroo.Levels.Slipper;

sealed class SlipperController : Controller<SlipperPage>
{
    const string RubOn = "kapian", RubOff = "yifu2";

    public bool isOk;

    Body rb = null!;
    Vector2 posDelta;

    protected override void OnCreate() => rb = Node.Get<Body>();

    protected override void OnFixedStep()
    {
        if (isOk)
            page.CheckWin();
    }

    protected override void OnDestroy()
    {
        _StopSFX(RubOff);
        _StopSFX(RubOn);
    }

    protected override void OnPress()
    {
        // Keeps the grip: a slipper at (5, 4.4) pressed at (4, 4) stays (1, 0.4) from the finger.
        posDelta = rb.Position - (Vector2)Input.World;
        Vibrate();
    }

    protected override void OnPressDrag()
    {
        if (!IsPausedOrWon)
            rb.MovePosition((Vector2)Input.World + posDelta);
    }

    protected override void OnPressRelease() => Vibrate();

    /// <summary>The fitting zone. Its name begins with that of its foot.</summary>
    public sealed class SlipperLine : Controller
    {
        protected override void OnTriggerEnter(Collider other)
        {
            if (!IsOwnFoot(other))
                return;
            Node.InParents<SlipperController>().isOk = true;
            Vibrate();
        }

        protected override void OnTriggerExit(Collider other)
        {
            if (IsOwnFoot(other))
                Node.InParents<SlipperController>().isOk = false;
        }

        /// <summary>
        /// The first two characters are the foot's name, so "左脚Line" accepts only "左脚".
        /// </summary>
        bool IsOwnFoot(Collider other) => other.IsTrigger && other.Node.Name == Node.Name[..2];
    }

    /// <summary>Rustles when the slipper is drawn over a foot.</summary>
    public sealed class SoundTrigger : Controller
    {
        /// <summary>Off at first, so that what overlaps from the start makes no sound.</summary>
        bool canTrigger;

        protected override void OnCreate() => Node.After(0.3f, () => canTrigger = true);

        protected override void OnTriggerEnter(Collider other) => Rustle(other, RubOn);

        protected override void OnTriggerExit(Collider other) => Rustle(other, RubOff);

        void Rustle(Collider other, string clip)
        {
            // A foot carries a box and a circle; skipping the circle keeps one pass from sounding
            // twice.
            if (canTrigger && other is not CircleCollider && other.Node.Name is SlipperPage.LeftFoot or SlipperPage.RightFoot)
                _CheckSFX(clip);
        }
    }
}
