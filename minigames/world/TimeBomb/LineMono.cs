/*
 * Cuts a wire by destroying its node, which the page and scene notice by polling IsAlive.
 */
namespace Plinkaroo.Levels.TimeBomb;

/// <summary>A wire, cut by a tap.</summary>
sealed class LineMono : Controller
{
    public Particles sparks = null!;

    protected override void OnPress()
    {
        if (IsGameLevelPaused)
            return;
        _PlaySFX("jianduan");
        Vibrate();
        // The sparks hang on the bomb, so they outlive the wire.
        sparks.Play();
        Node.Destroy();
    }
}
