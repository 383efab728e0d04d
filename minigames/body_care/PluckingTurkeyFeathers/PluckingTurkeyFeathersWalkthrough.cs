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
            // they are taken higher, the middle one highest, clear of the face.
            Until(() => page.pointerId == PluckingTurkeyFeathersPage.Free);
            // Each is pulled up and well outwards, to its own side (the middle one to the right), so that it flies out past the
            // side of the yard, quickly off the screen, rather than up into the corner buttons or down onto the grass.
            var along = feather.Node.Up.XY;
            bool outer = MathF.Abs(along.x) > 0.5f;
            float grip = outer ? 420 : MathF.Abs(along.x) < 0.1f ? 750 : 700;
            Press(((Spot)feather.Node).Offset(along * grip));
            float side = along.x < -0.1f ? -1 : 1;
            MoveBy(new Vector2(side * (outer ? 0.3f : 0.55f), 1).Normalized * Tug, speed: 1000);
            Release();
            Until(() => feather.isOut);
            Wait(1);
        }
    }
}
