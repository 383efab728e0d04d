namespace Plinkaroo.Levels.ScrapeRust;

[Template("ScrapeRustPage")]
sealed class ScrapeRustScene : LevelScene<ScrapeRustPage>
{
    protected override void Build(Node page)
    {
        page.Backdrop();
        Page.axeRt = page.Image("axe").Named("Axe").At(0, -20).CelebratesOnWin(kind: Celebration.Shine);
        var head = Art["axeHead"];
        var flakes = Art.Series("flake").ToList();
        foreach (var (i, cell) in Grid(13, 11, (92, 88), (0, 420)).Index())
        {
            var spot = cell + (i * 7 % 5 * 8 - 16, i * 11 % 7 * 5 - 15);
            if (Ring(6, 34, spot).All(point => head.AlphaAt(head.Rect.UvOf(point)) > 0.5f))
                Page.axeRt.Image(flakes[i * 5 % 7 % flakes.Count]).At(spot).Turned(i * 67).NoHit().Depth(10).Body(BodyType.Kinematic).CircleCollider(44);
        }
        Page.light01 = Light("Light01", (-470, 700));
        Page.light02 = Light("Light02", (-330, 120));
        Page.light03 = Light("Light03", (330, 540));
        // Grandpa brought his old axe to the bench, and waits beside it to have it shine again.
        page.Person("grandpaCalm", (-430, -1190)).Scaled(0.6f).NoHit().SmilesOnWin();
        var scraper = page.Image("scraper").Named("Shovel").At(-40, -790).Scaled(0.9f).Turned(8).Shadowed(12, -18).Depth(5)
            .Body(BodyType.Kinematic).BoxCollider(200, 90, at: (0, 260)).AsTrigger().With<ScrapeRustShovelController>()
            .PutsAwayOnWin();
        page.FirstMoveHint(scraper, to: page.Child("hintTo").At(-200, 200));

        Node Light(string name, Vector2 at) => page.Image("sparkle").Named(name).Sized(220, 240).At(at).Scaled(0).NoHit();
    }
}
