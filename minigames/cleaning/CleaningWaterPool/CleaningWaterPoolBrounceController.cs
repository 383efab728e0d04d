/*
 * Caps the duck's speed at each physics step, turns hits into a squash of the picture's frame, and
 * squeaks when it meets the jet's pointer.
 */
namespace Plinkaroo.Levels.CleaningWaterPool;

/// <summary>The rubber duck, which squashes against whatever it meets and squeaks under the jet.</summary>
sealed class CleaningWaterPoolBrounceController : Controller<CleaningWaterPoolPage>
{
    const float TopSpeed = 20;

    /// <summary>The picture. Its parent is turned and squashed.</summary>
    public Node target = null!;

    Cooldown bounce;
    Cooldown squeak;

    Body Body => Node.Get<Body>();

    protected override void OnFixedStep() => Body.Velocity = Body.Velocity.ClampLength(TopSpeed);

    protected override void OnCollisionEnter(Collision hit)
    {
        if (!bounce.Ready(0.24f))
            return;
        var frame = target.Parent!;
        frame.Up = Vector2.Reflect(Body.Velocity.Normalized, hit.Normal);
        // Cancels the frame's turn, so only the squash axis tilts: a frame at 30 degrees gives the
        // picture -30.
        target.LocalAngle = -frame.LocalAngle;
        // The cooldown of 0.24 s is shorter than the 0.3 s squash, so an earlier one may still be
        // running.
        frame.KillTweens();
        frame.ScaleTo(1.35f, 1 / 1.35f, 0.1f).Ease(Ease.OutSine).Then(frame.ScaleTo(1, 0.2f).Ease(Ease.InOutSine));
        page.ShakeScreen(4);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Name != "pointer" || !squeak.Ready(0.3f))
            return;
        _StopSFX("yazijiao");
        _PlaySFX("yazijiao").SetPitch(Rand.Float(0.5f, 1)).SetVolume(Rand.Float(0.8f, 1));
    }
}
