namespace Plinkaroo.Levels.FriedEggs;

/// <summary>
/// Grandma's kitchen at breakfast time, seen from above her worktop: a red frying pan sits on the grate of the hob, its
/// pale steel floor marked with a dashed place for each egg, laid out round the flower in the middle so that no two
/// marks touch. The raw eggs, clear and still asleep, wait on a tray beside their cracked shells; each one that lands
/// in the hot pan sizzles, sets white with a crisp golden edge and wakes up smiling, while Grandma, standing at the
/// worktop from the start, is glad of every one.
/// </summary>
[Template("FriedEggsPage")]
sealed class FriedEggsScene : LevelScene<FriedEggsPage>
{
    static readonly string[] Eggs = ["flowerEgg", "heartEgg", "starEgg", "twinEgg", "cloudEgg", "catEgg", "fishEgg"];

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("stove").At(0, 315).NoHit();
        // The tray belongs to the worktop and stays there when the eggs are done, with the shells they came from.
        var worktop = page.Child("worktop");
        worktop.Image("tray").At(-215, -630).NoHit();
        var shells = worktop.Image("shells").At(-560, -880).NoHit();
        var pan = page.Image("pan").At(0, 300);
        var puzzle = new PuzzleBuilder<FriedEggsController>(page) { Look = SlotLook.Shade };
        puzzle.Parts(origin: pan.Anchored, Eggs);
        puzzle.KeepClear(shells);
        puzzle.Scatter(Rect.Between((-660, -950), (235, -315)), tilt: 20, smallest: 0.66f);
        var steam = page.Spawner("steamPool", "puff", Hue.Cream, scale: 0.5f);
        page.Person("grandmaCalm", (500, -1228)).Scaled(0.64f).SmilesOnWin()
            .With(new BackToCalm { seconds = 0.7f }).With(new WatchesThePan { steam = steam });
    }
}

/// <summary>On Grandma: each egg that lands in the hot pan sizzles up steam and cooks, and she looks up delighted.</summary>
sealed class WatchesThePan : Controller<FriedEggsPage>
{
    public Spawner steam = null!;

    readonly HashSet<FriedEggsController> cooking = [];
    Cooldown simmer;

    protected override void OnFrame()
    {
        // Done, the eggs keep steaming gently in the hot pan while Grandma cheers.
        if (page.IsWin && cooking.Count > 0 && simmer.Ready(0.45f))
        {
            var egg = cooking.ElementAt(Rand.Int(0, cooking.Count));
            steam.Puff((Vector2)egg.Node.Position, drift: (Rand.Float(-60, 60), 280), scale: 1.2f, seconds: 1.2f, from: 0.2f);
        }
        foreach (var egg in page.Node.Children.Select(c => c.TryGet(out FriedEggsController? e) ? e : null))
        {
            if (egg is null || !egg.isOk || !cooking.Add(egg))
                continue;
            var at = (Vector2)egg.Node.Position;
            steam.Puff(at, drift: (-40, 260), scale: 1.5f, seconds: 0.9f, from: 0.3f);
            steam.Puff(at, drift: (60, 320), scale: 1.1f, seconds: 1.1f, from: 0.2f, fadeDelay: 0.2f);
            egg.Node.Sprite = Node.Art[egg.Node.Name + "Fried"];
            egg.Node.Squash(1.06f, 0.08f, 0.16f);
            if (!page.IsWin)
                Node.Rejoice("grandmaJoy");
        }
    }
}
