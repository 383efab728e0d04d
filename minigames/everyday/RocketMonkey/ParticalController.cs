/*
 * Throws off copies of the spark nodes from an endless routine, started and stopped by name, with
 * random waits whose bounds shrink from 0.3 and 0.8 s towards 0.01 and 0.05 s.
 */
namespace Plinkaroo.Levels.RocketMonkey;

/// <summary>Sprays sparks from the fuse, ever faster.</summary>
sealed class ParticalController : Controller
{
    /// <summary>The sparks to copy.</summary>
    public List<Node> particals = [];

    float shortestWait = 0.3f;
    float longestWait = 0.8f;

    protected override void OnDestroy() => _StopSFX("yanhuopeng");

    public void Play() => StartRoutine(nameof(EmissionCoroutine));

    public void Stop() => StopRoutine(nameof(EmissionCoroutine));

    IEnumerator EmissionCoroutine()
    {
        float timer = 0;
        while (true)
        {
            timer += Time.Delta * 11;
            shortestWait = Maths.Lerp(shortestWait, 0.01f, timer);
            longestWait = Maths.Lerp(longestWait, 0.05f, timer);
            // The copy hangs two levels up, outside the rocket, so it neither climbs with it nor
            // goes when it is destroyed. The list must not be empty.
            var spark = particals[Rand.Int(0, particals.Count)].Clone(Node.Parent!.Parent, Node.Position).Show();
            spark.Destroy(2);
            spark.Get<Body>().Velocity = new Vector2(Rand.Float(-1, 1), -1) * Rand.Int(3, 5);
            Vibrate();
            _CheckSFX("yanhuopeng");
            yield return Rand.Float(shortestWait, longestWait);
        }
    }
}
