namespace Plinkaroo.Levels.PulloutWhiteHair;

sealed class PulloutWhiteHairWalkthrough : Walkthrough<PulloutWhiteHairPage>
{
    protected override void Play()
    {
        Until(() => !page.isInStartAnim);
        var mark = One<WhiteHairMark>();
        for (int left = page.hairs.Count; left > 0; left--)
        {
            // Take the ringed hair and pull it out the way it grows, across his curls, until it snaps out.
            var hair = mark.Marked!;
            var away = hair.RestDirection;
            Press(hair);
            Repeat(() => MoveBy(away * 30, speed: 900), () => hair.isOut, seconds: 5);
            Release();
            Wait(0.15f);
        }
    }
}
