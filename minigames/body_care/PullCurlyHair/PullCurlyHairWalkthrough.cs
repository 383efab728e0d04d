namespace Plinkaroo.Levels.PullCurlyHair;

sealed class PullCurlyHairWalkthrough : Walkthrough<PullCurlyHairPage>
{
    protected override void Play()
    {
        // Take each tangle and pull it up and out until its curl snaps straight.
        foreach (var curl in All<PullCurlyHairController>())
        {
            var head = curl.Head;
            // Mostly up, so that a tangle at her side stays on screen with the hand on it.
            var away = (head.Position - curl.Node.Position).XY.Normalized;
            DragBy(head, (away.x * 30, 640), speed: 600);
            Wait(0.3f);
        }
    }
}
