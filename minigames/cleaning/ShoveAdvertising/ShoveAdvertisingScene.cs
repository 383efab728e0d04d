namespace Plinkaroo.Levels.ShoveAdvertising;

[Template("ShoveAdvertisingPage")]
sealed class ShoveAdvertisingScene : LevelScene<ShoveAdvertisingPage>
{
    protected override void Build(Node page)
    {
        page.Backdrop();
        Page.rt = page.Child("root").Ordered(10, SortingLayer.GameUI);
        var designs = Art.Series("flyer");
        var spots = Grid(7, 9, (180, 165), (0, 190)).ToList();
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
        page.Image("gleam").Named("light").Sized(3600, 420).Turned(34).At(1029, -1519).NoHit();
    }
}
