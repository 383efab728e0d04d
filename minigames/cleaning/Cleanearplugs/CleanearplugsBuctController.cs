/*
 * Plays the slosh once per press, on the first drag, and stops it when the drag slows.
 */
namespace Plinkaroo.Levels.Cleanearplugs;

/// <summary>The tub. Dragging it only sloshes, until the finger slows.</summary>
sealed class CleanearplugsBuctController : Controller
{
    const string Slosh = "shuitongyidong";

    bool canPlaySFX;
    float timer;

    public override void OnPointerDown(PointerEvent e) => (canPlaySFX, timer) = (true, 0);

    public override void OnDrag(PointerEvent e)
    {
        Vibrate(Rand.Int(8, 15));
        if (canPlaySFX)
            _CheckSFX(Slosh, 1, 1);
        canPlaySFX = false;
        // A move of 10 or more zeroes the count, so it takes over 0.1 s of unbroken slow dragging
        // to stop the sound.
        timer = e.Delta.Length < 10 ? timer + Time.Delta : 0;
        if (timer > 0.1f)
            _StopSFX(Slosh);
    }
}
