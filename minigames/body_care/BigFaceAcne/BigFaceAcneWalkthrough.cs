namespace Plinkaroo.Levels.BigFaceAcne;

sealed class BigFaceAcneWalkthrough : Walkthrough<BigFaceAcnePage>
{
    protected override void Play()
    {
        // Tap away at one pimple that is out until it bursts, then at the next.
        for (int burst = 0; burst < page.pimples.Count; burst++)
        {
            Until(() => page.pimples.Any(p => p.ActiveInTree));
            var pimple = page.pimples.First(p => p.ActiveInTree);
            Repeat(() => Tap(pimple, pause: 0.05f), () => !pimple.ActiveInTree);
        }
    }
}
