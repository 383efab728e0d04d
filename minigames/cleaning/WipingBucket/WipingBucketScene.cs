namespace Plinkaroo.Levels.WipingBucket;

[Template("WipingBucketPage")]
sealed class WipingBucketScene : LevelScene<WipingBucketPage>
{
    protected override void Build(Node page)
    {
        page.Backdrop();
        var bucket = Page.bucketController = page.Image("bucket").Named("Bucket").At(0, 190).Masking(showPicture: true).CelebratesOnWin().Add<WipingBucketController>();
        // A whale on the front and a starfish on the back, so the turned bucket plainly shows its other side.
        bucket.area01Rt = Side("Area01", 0, "whale", ("mud", (-240, 40)), ("paint", (230, -10)), ("slime", (-130, -420)), ("soot", (180, -400)));
        bucket.area02Rt = Side("Area02", WipingBucketController.AreaSpacing + WipingBucketController.TurnedX, "starfish",
            ("grass", (-190, 20)), ("paws", (290, 30)), ("ink", (-90, -400)), ("jam", (220, -370)));

        // A sweep of an arrow while the bucket turns, so the new stains are plainly on its back.
        bucket.turnCue = page.Image("turnArrow").At(0, 560).NoHit().Faded(0);
        var cloth = page.Image("cloth").At(250, -920).Turned(-10).Shadowed(10, -16).PutsAwayOnWin();
        // Put back grubby and foamy: it has done the work.
        cloth.SmilesOnWin("clothUsed");
        // The boy who takes the bucket to the sandpit, glad to have it shiny.
        page.Cheer("kidCap", (-110, -1230), delay: 0.4f).Scaled(0.6f);
        var bubbles = page.Spawner("Bubbles", "bubble", Color.White.WithAlpha(0.7f));
        bubbles.template.Sized(70, 70).Body(gravity: -1, drag: 4);
        Page.cloth = cloth.Add(new WipingBucketWashController { particles = bubbles });
    }

    Node Side(string name, float x, string picture, params (string Sprite, Vector2 At)[] stains)
    {
        var area = Page.bucketController.Node.Child(name).At(x, 0);
        var print = area.Image(picture).At(x == 0 ? 0 : -WipingBucketController.TurnedX, -190);
        if (x != 0)
            print.Mirrored();
        foreach (var (sprite, at) in stains)
            Page.stains.Add(area.RawImage(sprite).Named($"Stain{Page.stains.Count + 1:00}").At(at).Add(new WipingBuckeStainController { brushSize = (110, 110) }));
        return area;
    }
}
