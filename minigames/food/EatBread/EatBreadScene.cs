namespace Plinkaroo.Levels.EatBread;

[Template("EatBreadPage")]
sealed class EatBreadScene : LevelScene<EatBreadPage>
{
    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("plate").At(0, -520).NoHit();
        var holder = page.Child("breadHolder").At(0, -150);
        var bread = holder.RawImage("bread").Add<BreadController>();
        // The crumbs on the plate stay when the slice is gone.
        page.Image("crumbs").At(0, -1080).NoHit();
        page.FirstMoveHint(bread);
        page.Cheer("grandpaJoy", (0, -1180)).Scaled(0.95f).CelebratesOnWin();
    }
}

sealed class EatBreadWalkthrough : Walkthrough<EatBreadPage>
{
    protected override void Play()
    {
        var bread = One<BreadController>();
        var spots = Layout.Grid(7, 10, (170, 170), center: (0, -150)).ToList();
        foreach (var spot in spots)
        {
            if (page.IsWin)
                return;
            // Only where bread is left.
            var texel = spot - bread.Node.Parent!.Anchored + bread.activeTex.Size / 2;
            if (bread.activeTex[(int)texel.x, (int)texel.y].a > 128)
                Tap(spot);
        }
    }
}
