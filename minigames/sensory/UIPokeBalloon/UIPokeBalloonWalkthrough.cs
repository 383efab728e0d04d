namespace Plinkaroo.Levels.UIPokeBalloon;

sealed class UIPokeBalloonWalkthrough : Walkthrough<UIPokeBalloonPage>
{
    /// <summary>Hold the cat and chase the paw into whichever whole balloon is nearest, until none is left.</summary>
    protected override void Play()
    {
        var cat = One<CatPawController>();
        Press(cat);
        Repeat(() =>
        {
            var paw = cat.Node["paw"];
            var target = Root["balloonNode"].Children
                .Where(balloon => balloon.Get<Collider>().Enabled && balloon.Anchored.y is > -900 and < 700)
                .MinBy(balloon => Vector2.Distance(balloon.Position, paw.Position));
            if (target != null)
                Steer(target, tip: paw);
            else
                Wait(0.05f);
        }, until: () => page.IsWin);
        Release();
    }
}
