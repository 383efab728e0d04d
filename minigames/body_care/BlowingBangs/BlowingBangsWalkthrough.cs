namespace Plinkaroo.Levels.BlowingBangs;

sealed class BlowingBangsWalkthrough : Walkthrough<BlowingBangsPage>
{
    protected override void Play()
    {
        // Tap his fringe to come up close to his face.
        Tap(Root["root/part01/people/fringe/hintAt"]);
        Until(() => page.index == 2);
        // Blow each lock up out of his eyes, one after the other, waiting out each puff; a tap near its tip leaves his eye in sight.
        foreach (var hair in All<BlowingBangsController>().OrderBy(hair => hair.Node.X))
            while (!hair.lockedAtTop)
            {
                Tap(((Spot)hair).Offset((0, -150)));
                Until(() => !page.isInAnim);
            }
    }
}
