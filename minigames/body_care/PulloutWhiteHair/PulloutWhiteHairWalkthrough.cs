namespace Plinkaroo.Levels.PulloutWhiteHair;

sealed class PulloutWhiteHairWalkthrough : Walkthrough<PulloutWhiteHairPage>
{
    /// <summary>How far each pull is turned from the way the hair grows towards straight down, in degrees.</summary>
    const float DownAcross = 50;

    protected override void Play()
    {
        Until(() => !page.isInStartAnim);
        var mark = One<WhiteHairMark>();
        for (int left = page.hairs.Count; left > 0; left--)
        {
            // Take the ringed hair near its tip and pull it out down and the way it grows until it snaps out, so that the
            // pull stays on the screen and the hand stays clear of the hair it draws.
            var hair = mark.Marked!;
            var root = hair.Node.Parent!.Position;
            var tip = hair.Node.Position;
            var away = hair.RestDirection;
            away = away.Rotated(away.x < 0 ? DownAcross : -DownAcross);
            Press(tip + (root - tip).Normalized * 0.35f);
            Repeat(() => MoveBy(away * 30, speed: 900), () => hair.isOut, seconds: 5);
            Release();
            Wait(0.15f);
        }
    }
}
