namespace Plinkaroo.Levels.PluckingTurkeyFeathers;

sealed class PluckingTurkeyFeathersWalkthrough : Walkthrough<PluckingTurkeyFeathersPage>
{
    /// <summary>Canvas units of pull: the feather gives only slowly at first, so it takes a long, steady tug.</summary>
    const float Tug = 980;

    protected override void Play()
    {
        // From the purple feather on the right, the one the opening hint takes, across to the orange one on the left.
        foreach (var feather in Enumerable.Reverse(All<PluckingTurkeyFeathersArrowController>()).ToList())
        {
            // Take each feather high on its vane, well clear of the face, and pull it up out of the fan.
            Until(() => page.pointerId == PluckingTurkeyFeathersPage.Free);
            var grip = ((Spot)feather.Node).Offset(feather.Node.Up.XY * 700);
            Press(grip);
            MoveBy((0, Tug), speed: 1000);
            Release();
            Until(() => feather.isOut);
            Wait(1);
        }
    }
}
