namespace Plinkaroo.Levels.UIPokeBalloon;

sealed class UIPokeBalloonWalkthrough : Walkthrough<UIPokeBalloonPage>
{
    /// <summary>Hold the cat and chase the paw into the highest whole balloon, before it floats away, until none is left whole.</summary>
    protected override void Play()
    {
        var cat = One<CatPawController>();
        // Take it by its back, so that its face and raised paw stay in sight.
        Press(((Spot)cat.Node).Offset((70, -40)));
        Repeat(() =>
        {
            var paw = cat.Node["paw"];
            var target = Root["balloonNode"].Children
                .Where(balloon => balloon.Get<Collider>().Enabled && balloon.Anchored.y is > -950 and < 850)
                .MaxBy(balloon => balloon.Anchored.y);
            if (target != null)
                Steer(target, tip: paw);
            else
                Wait(0.05f);
        }, until: () => Root["balloonNode"].Children.All(balloon => !balloon.Get<Collider>().Enabled));
        // The last one is burst: bring the cat back down to the hedge and watch its string fall.
        MoveTo(UIPokeBalloonScene.CatStart, tip: cat);
        Release();
    }
}
