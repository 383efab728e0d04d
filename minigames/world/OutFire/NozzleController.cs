/*
 * A press starts the jet and a drag moves the nozzle; release or a win stops it.
 * ParticleSystemMono shrinks whatever fire the jet hits and destroys it in the end, which
 * FireWindowMono takes as that window being out.
 */
namespace Plinkaroo.Levels.OutFire;

/// <summary>Follows the finger, and sprays while it is held.</summary>
sealed class NozzleController : Controller<OutFirePage>
{
    public Particles ps = null!;

    Vector2 posDelta;

    protected override void OnFrame()
    {
        if (page.IsWin)
            ps.Stop();
    }

    protected override void OnPress()
    {
        if (IsPausedOrWon)
            return;
        ps.Play();
        // Keeps the grabbed point under the finger, so the nozzle does not jump to it.
        posDelta = Node.Position.XY - (Vector2)Input.World;
    }

    protected override void OnPressDrag()
    {
        if (ps.IsEmitting && !IsPausedOrWon)
            Node.Position = (Vector2)Input.World + posDelta;
    }

    protected override void OnPressRelease() => ps.Stop();

    /// <summary>On the jet: each hit shrinks a fire, and a small enough one goes out.</summary>
    public sealed class ParticleSystemMono : Controller
    {
        const float ShrinkPerHit = 0.02f;
        const float SmallestFire = 0.15f;

        protected override void OnParticleHit(Node other)
        {
            float size = other.Scale.x - ShrinkPerHit;
            // Without regrowth a full fire of 0.8 goes out on hit 33, at 0.14.
            if (size <= SmallestFire)
            {
                other.Destroy();
                return;
            }
            Vibrate(10);
            other.Scaled(size);
            _CheckSFX($"miehuo{Rand.Int(1, 3)}");
        }
    }
}
