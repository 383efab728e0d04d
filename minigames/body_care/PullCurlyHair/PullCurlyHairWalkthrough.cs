namespace Plinkaroo.Levels.PullCurlyHair;

sealed class PullCurlyHairWalkthrough : Walkthrough<PullCurlyHairPage>
{
    protected override void Play()
    {
        // Take each tangle and pull it up and out until its curl snaps straight.
        foreach (var curl in All<PullCurlyHairController>())
        {
            var head = curl.Head;
            var away = (head.Position - curl.Node.Position).XY.Normalized;
            DragBy(head, (away.x * 100, 480), speed: 600);
            Wait(0.3f);
        }
    }
}
