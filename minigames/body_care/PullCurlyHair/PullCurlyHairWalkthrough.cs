namespace Plinkaroo.Levels.PullCurlyHair;

sealed class PullCurlyHairWalkthrough : Walkthrough<PullCurlyHairPage>
{
    protected override void Play()
    {
        // Take each tangle and pull it up and out until its curl snaps straight.
        // From the top knot, the one the hint shows first, out to her sides.
        foreach (var curl in All<PullCurlyHairController>().OrderBy(curl => Math.Abs(curl.Head.Position.x - curl.Node.Parent!.Position.x)))
        {
            var head = curl.Head;
            // Mostly up, so that a tangle at her side stays on screen with the hand on it.
            var away = (head.Position - curl.Node.Position).XY.Normalized;
            // Take it by its lower rim, so that the hand leaves the tangle in sight; let go as soon as it snaps.
            Press(((Spot)head).Offset((0, -70)));
            Repeat(() => MoveBy((away.x, 20), speed: 600), () => curl.isok);
            Release();
            Wait(0.3f);
        }
    }
}
