namespace Plinkaroo.Levels.PluckingTurkeyFeathers;

sealed class PluckingTurkeyFeathersWalkthrough : Walkthrough<PluckingTurkeyFeathersPage>
{
    /// <summary>Canvas units of pull: the feather gives only slowly at first, so it takes a long, steady tug.</summary>
    const float Tug = 1010;

    protected override void Play()
    {
        // From the purple feather on the right, the one the opening hint takes, across to the orange one on the left.
        foreach (var feather in Enumerable.Reverse(All<PluckingTurkeyFeathersArrowController>()).ToList())
        {
            // Take each feather partway up its vane and pull it up out of the fan: the feather lags the finger as it gives, so a
            // grip low enough keeps the finger on the feather until it comes free. The upright ones stand behind the head, so
            // they are taken higher, clear of the face.
            Until(() => page.pointerId == PluckingTurkeyFeathersPage.Free);
            var along = feather.Node.Up.XY;
            Press(((Spot)feather.Node).Offset(along * (MathF.Abs(along.x) > 0.5f ? 420 : 620)));
            MoveBy((0, Tug), speed: 1000);
            Release();
            Until(() => feather.isOut);
            Wait(1);
        }
    }
}
