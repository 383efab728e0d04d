/*
 * Each clone that a press makes runs one short coroutine and then destroys itself, while its
 * trigger kills the cockroaches that enter it.
 */
namespace Plinkaroo.Levels.Cockroach;

/// <summary>One blow of the swatter: it kills what it covers and startles the rest.</summary>
sealed class PaiziController : Controller<CockroachPage>
{
    protected override void OnStart() => StartRoutine(PaiCoroutine());

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.TryGet(out CockroachController? cockroach))
            cockroach.Die();
    }

    IEnumerator PaiCoroutine()
    {
        yield return 0.05f;
        Node.ShowOnly("paizi2");
        yield return 0.01f;
        Node["lit"].Show(true);
        yield return 0.01f;
        Node["paizi2"].Hide();
        yield return 0.02f;
        _PlaySFX($"FlySwatter_0{Rand.Int(1, 3)}");
        Node["lit"].Hide();
        yield return null;
        // Die has already taken the struck ones off this list, so the dash goes to survivors
        // alone.
        foreach (var cockroach in page.cockroaches)
            cockroach.SpeedUp();
        Node.Destroy();
    }
}
