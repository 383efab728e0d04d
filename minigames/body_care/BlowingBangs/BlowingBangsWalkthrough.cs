namespace Plinkaroo.Levels.BlowingBangs;

sealed class BlowingBangsWalkthrough : Walkthrough<BlowingBangsPage>
{
    protected override void Play()
    {
        // Swipe his fringe up to come up close to his face.
        Flick(Root["root/part01/people/fringe/hintAt"], (60, 300));
        Until(() => page.index == 2);
        // Push each lock up out of his eyes, one after the other, waiting out each puff; a press near its tip leaves the lock in sight.
        foreach (var hair in All<BlowingBangsController>().OrderBy(hair => hair.Node.X))
            while (!hair.lockedAtTop)
            {
                Flick(((Spot)hair).Offset((0, -130)), (60, 160));
                Until(() => !page.isInAnim);
            }
    }
}
