namespace Plinkaroo.Levels.SlidePeeling;

sealed class SlidePeelingWalkthrough : Walkthrough<SlidePeelingPage>
{
    protected override void Play()
    {
        // Split each pod from its tip to its stem, then tap its beans out one by one.
        foreach (var pod in All<SlidePeelingPocketController>())
        {
            Drag(pod.StartPos, pod.EndPos, speed: 1100);
            foreach (var bean in pod.peels.ToList())
                Tap(bean);
        }
    }
}
