namespace Plinkaroo.Levels.ScrapeRust;

[Template("ScrapeRustPage")]
sealed class ScrapeRustScene : LevelScene<ScrapeRustPage>
{
    protected override void Build(Node page)
    {
        page.Backdrop();
        Page.axeRt = page.Image("axe").Named("Axe").At(0, 240).Scaled(0.85f).CelebratesOnWin(kind: Celebration.Party);
        var head = Art["axeHead"];
        var flakes = Art.Series("flake").ToList();
        foreach (var (i, cell) in Grid(13, 11, (92, 88), (0, 200)).Index())
        {
            var spot = cell + (i * 7 % 5 * 8 - 16, i * 11 % 7 * 5 - 15);
            // Rust lies on the broad of the blade, not up in the thin horn of its top corner.
            if (spot.y < 600 && !(spot.x < -300 && spot.y > 540) && Ring(12, 84, spot).All(point => head.AlphaAt(head.Rect.UvOf(point)) > 0.5f))
                Page.axeRt.Image(flakes[i * 5 % 7 % flakes.Count]).At(spot).Turned(i * 37 % 40 - 20).Scaled(1.05f + i % 4 * 0.1f)
                    .NoHit().Depth(10).Body(BodyType.Kinematic).CircleCollider(44);
        }
        Page.light01 = Light("Light01", (-420, 620));
        Page.light02 = Light("Light02", (-300, 200));
        Page.light03 = Light("Light03", (300, 560));
        // Grandpa brought his old axe to the bench, and watches each patch of rust come away.
        page.Person("grandpaCalm", (410, -1230)).Scaled(0.78f).NoHit().SmilesOnWin()
            .With(new BackToCalm { seconds = 0.7f }).With<GrandpaWatches>();
        var scraper = page.Image("scraper").Named("Shovel").At(-370, -760).Scaled(0.9f).Turned(4).Shadowed(12, -18).Depth(5)
            .Body(BodyType.Kinematic).BoxCollider(200, 90, at: (0, 260)).AsTrigger().With<ScrapeRustShovelController>()
            .PutsAwayOnWin();
        page.FirstMoveHint(scraper, to: page.Child("hintTo").At(-200, 240));

        Node Light(string name, Vector2 at) => page.Image("sparkle").Named(name).Sized(220, 240).At(at).Scaled(0).NoHit();
    }
}

/// <summary>On grandpa: a glad look each time another handful of rust has come off, then calm again until the end.</summary>
sealed class GrandpaWatches : Controller<ScrapeRustPage>
{
    const int FlakesPerLook = 10;

    int lastLook = -1;

    protected override void OnFrame()
    {
        if (page.IsWin)
            return;
        int left = page.axeRt.ChildCount;
        if (lastLook < 0)
            lastLook = left;
        if (lastLook - left < FlakesPerLook)
            return;
        Node.Rejoice("grandpaWow");
        lastLook = left;
    }
}
