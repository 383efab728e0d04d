namespace Plinkaroo.Levels.PluckingTurkeyFeathers;

sealed class PluckingTurkeyFeathersWalkthrough : Walkthrough<PluckingTurkeyFeathersPage>
{
    /// <summary>Canvas units of pull: the feather gives only slowly at first, so it takes a long, steady tug.</summary>
    const float Tug = 960;

    /// <summary>How far up its vane each feather is taken, from the quill's end.</summary>
    const float Grip = 190;

    protected override void Play()
    {
        // From the purple feather low on the right, the one the opening hint takes, round to the pink one low on the left.
        foreach (var feather in Enumerable.Reverse(All<PluckingTurkeyFeathersArrowController>()).ToList())
        {
            Until(() => page.pointerId == PluckingTurkeyFeathersPage.Free);
            // Each is drawn straight up towards the string, so the outer ones stay clear of the screen's edge as they come out.
            Press(((Spot)feather.Node).Offset(feather.Node.Up.XY * Grip));
            MoveBy((0, Tug), speed: 1000);
            Release();
            Until(() => feather.isOut);
            // Then watch it go back on its peg before taking the next.
            var hung = Root[$"garland/hung{feather.Node.Name[^1]}"];
            Until(() => hung.Active);
            Wait(0.6f);
        }
    }
}
