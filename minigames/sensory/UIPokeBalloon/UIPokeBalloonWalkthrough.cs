namespace Plinkaroo.Levels.UIPokeBalloon;

sealed class UIPokeBalloonWalkthrough : Walkthrough<UIPokeBalloonPage>
{
    /// <summary>Hold the cat and chase the paw into the highest whole balloon, before it floats away, until none is left.</summary>
    protected override void Play()
    {
        var cat = One<CatPawController>();
        Press(cat);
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
        }, until: () => page.IsWin);
        Release();
    }
}
