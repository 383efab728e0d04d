namespace Plinkaroo.Levels.ShoveAdvertising;

[Template("ShoveAdvertisingPage")]
sealed class ShoveAdvertisingScene : LevelScene<ShoveAdvertisingPage>
{
    protected override void Build(Node page)
    {
        page.Backdrop();
        Page.rt = page.Child("root").Ordered(10, SortingLayer.GameUI);
        var designs = Art.Series("flyer");
        var spots = Grid(7, 9, (165, 150), (0, 190)).ToList();
        spots.Shuffle();
        foreach (var (i, spot) in spots.Index())
        {
            var flyer = Page.rt.Image(designs[i % designs.Length]).At(spot + Rand.InUnitCircle * 30).Turned(Rand.Float(-18, 18)).NoHit();
            flyer.Body(BodyType.Kinematic).BoxCollider(130, 170).AsTrigger();
        }
        var tool = page.HitArea("tool", 320, 520).At(0, -970).Ordered(20, SortingLayer.GameUI).Body(BodyType.Kinematic);
        tool.BoxCollider(200, 70, at: (0, 200)).AsTrigger().Get<Collider>().Enabled = false;
        var img = tool.Child("img");
        var shadow = img.Image(Art["scraper"].Ghost()).Named("shadow").At(0, -15);
        img.Image("scraper");
        tool.Add(new ShoveToolController { img = img, shadow = shadow });
        tool.PutsAwayOnWin(seconds: 0.5f);
        // The scraper is pushed up under the flyers: show it once, if nobody has tried.
        page.FirstMoveHint(tool, to: Page.rt.Children.MinBy(flyer => Vector2.Distance(flyer.Anchored, (0, -200))));
        // The girl who painted the mural waits on the pavement to see it again.
        page.Person("kidBunchesCalm", (490, -1200)).Scaled(0.52f).NoHit().SmilesOnWin()
            .With(new BackToCalm { seconds = 0.8f }).Add<PainterWatches>();
        page.Image("gleam").Named("light").Sized(3600, 420).Turned(34).At(1029, -1519).NoHit();
    }
}

/// <summary>The painter gasps each time another third of the flyers is off her wall.</summary>
sealed class PainterWatches : Controller<ShoveAdvertisingPage>
{
    int start, surprises;

    protected override void OnStart() => start = page.rt.ChildCount;

    protected override void OnFrame()
    {
        if (page.IsWin || surprises >= 2 || page.rt.ChildCount > start * (2 - surprises) / 3)
            return;
        surprises++;
        Node.Sprite = Art["kidBunchesWow"];
    }
}
