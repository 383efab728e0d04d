namespace Plinkaroo.Levels.FriedEggs;

/// <summary>
/// Grandma's kitchen at breakfast time: a red frying pan sits on the lit hob, its shiny steel floor marked with a dashed
/// place for each fried egg, laid out round the flower in the middle so that no two marks touch. The eggs wait on a tray
/// on the floor, beside the basket they came from, while Grandma stands by, glad at every egg that sizzles into place.
/// </summary>
[Template("FriedEggsPage")]
sealed class FriedEggsScene : LevelScene<FriedEggsPage>
{
    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("stove").At(0, 315).NoHit();
        page.Image("tray").At(-230, -830).NoHit();
        var pan = page.Image("pan").At(0, 300);
        var puzzle = new PuzzleBuilder<FriedEggsController>(page) { Look = SlotLook.Shade };
        puzzle.Parts(origin: pan.Anchored, "flowerEgg", "heartEgg", "starEgg", "twinEgg", "cloudEgg", "catEgg", "fishEgg");
        puzzle.Scatter(Rect.Between((-660, -1210), (200, -450)), tilt: 25);
        var steam = page.Spawner("steamPool", "puff", Hue.Cream, scale: 0.5f);
        page.Person("grandmaCalm", (490, -1225)).Scaled(0.62f).SmilesOnWin()
            .With(new BackToCalm { seconds = 0.7f }).With(new WatchesThePan { steam = steam });
    }
}

/// <summary>On Grandma: each egg that lands in the hot pan sizzles up a puff of steam, and she looks up delighted.</summary>
sealed class WatchesThePan : Controller<FriedEggsPage>
{
    public Spawner steam = null!;

    readonly HashSet<FriedEggsController> cooking = [];

    protected override void OnFrame()
    {
        if (page.IsWin)
            return;
        foreach (var egg in page.Node.Children.Select(c => c.TryGet(out FriedEggsController? e) ? e : null))
        {
            if (egg is null || !egg.isOk || !cooking.Add(egg))
                continue;
            var at = (Vector2)egg.Node.Position;
            steam.Puff(at, drift: (-40, 260), scale: 1.5f, seconds: 0.9f, from: 0.3f);
            steam.Puff(at, drift: (60, 320), scale: 1.1f, seconds: 1.1f, from: 0.2f, fadeDelay: 0.2f);
            Node.Rejoice("grandmaJoy");
        }
    }
}
