/*
 * Draws an amplitude and a frequency for each axis once at the start, then works out every frame's
 * position from the clock and the starting place, so no error builds up.
 */
namespace Plinkaroo.LevelPlay;

/// <summary>Bobs about its starting place. Amplitudes are in world units, frequencies in radians a second.</summary>
public sealed class RandomFloatingStoneController : Component
{
    public float minAmplitude = 0.1f;
    public float maxAmplitude = 0.2f;
    /// <summary>
    /// A full bob takes 2π / frequency: about 21 s at 0.3, 6.3 s at 1.
    /// </summary>
    public float minFrequency = 0.3f;
    public float maxFrequency = 1;

    Vector3 startPos;
    Vector2 amplitude;
    Vector2 frequency;

    protected override void OnStart()
    {
        startPos = Node.Position;
        amplitude = (Rand.Float(minAmplitude, maxAmplitude), Rand.Float(minAmplitude, maxAmplitude));
        frequency = (Rand.Float(minFrequency, maxFrequency), Rand.Float(minFrequency, maxFrequency));
    }

    protected override void OnFrame() =>
        Node.Position = startPos + new Vector3(MathF.Sin(Time.Now * frequency.x) * amplitude.x, MathF.Sin(Time.Now * frequency.y) * amplitude.y, 0);
}
