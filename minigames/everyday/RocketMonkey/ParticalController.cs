namespace Plinkaroo.Levels.RocketMonkey;

/// <summary>Sprays sparks from the fuse, ever faster. Its first four children are the sparks to copy.</summary>
sealed class ParticalController : Controller
{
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
            var spark = Node[Rand.Int(0, 4)].Clone(Node.Parent!.Parent, Node.Position).Show();
            spark.Destroy(2);
            spark.Get<Body>().Velocity = new Vector2(Rand.Float(-1, 1), -1) * Rand.Int(3, 5);
            Vibrate();
            _CheckSFX("yanhuopeng");
            yield return Rand.Float(shortestWait, longestWait);
        }
    }
}
