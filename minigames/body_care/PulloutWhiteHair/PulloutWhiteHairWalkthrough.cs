namespace Plinkaroo.Levels.PulloutWhiteHair;

sealed class PulloutWhiteHairWalkthrough : Walkthrough<PulloutWhiteHairPage>
{
    /// <summary>How far a hair on his face is pulled round from the way it grows towards straight down, in degrees.</summary>
    const float DownOverFace = 50;

    protected override void Play()
    {
        Until(() => !page.isInStartAnim);
        var mark = One<WhiteHairMark>();
        for (int left = page.hairs.Count; left > 0; left--)
        {
            // Take the ringed hair by its tip and pull it out the way it grows until it snaps out: across his curls for one
            // in his hair, and down over his face for one in his brows or moustache, so that the pull stays on the screen.
            var hair = mark.Marked!;
            var root = hair.Node.Parent!.Position;
            var tip = hair.Node.Position;
            var away = hair.RestDirection;
            if (hair.Node.Parent!.Parent!.Parent!.Name != "afro")
                away = away.Rotated(away.x < 0 ? DownOverFace : -DownOverFace);
            Press(tip + (root - tip).Normalized * 0.35f);
            Repeat(() => MoveBy(away * 30, speed: 900), () => hair.isOut, seconds: 5);
            Release();
            Wait(0.15f);
        }
    }
}
