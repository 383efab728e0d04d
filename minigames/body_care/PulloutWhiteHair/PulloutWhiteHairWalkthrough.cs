namespace Plinkaroo.Levels.PulloutWhiteHair;

sealed class PulloutWhiteHairWalkthrough : Walkthrough<PulloutWhiteHairPage>
{
    protected override void Play()
    {
        Until(() => !page.isInStartAnim);
        foreach (var hair in page.hairs)
        {
            // Take the hair by its tip and pull it out sideways, the way it grows and away from his face, until it snaps out.
            var away = (hair.RestDirection * 2 + new Vector2(0, -1)).Normalized;
            Press(hair);
            Repeat(() => MoveBy(away * 30, speed: 900), () => hair.isOut, seconds: 5);
            Release();
            Wait(0.15f);
        }
    }
}
