namespace Plinkaroo.Levels.BakedNoddles;

[Template("BakedNoddlesPage")]
sealed class BakedNoddlesScene : LevelScene<BakedNoddlesPage>
{
    /// <summary>The griddle's frying spots.</summary>
    static readonly Vector2[] Spots = [(-300, 430), (300, 430), (-300, 60), (300, 60)];

    static readonly Vector2[] Starts = [(-260, -640), (260, -640), (-260, -980), (260, -980)];

    protected override void Build(Node page)
    {
        page.Backdrop();
        var root = page.Child("root").Stretch();
        root.Child("heightestPos").At(0, 300);

        var batter = root.Child("batter").At(0, -250);
        var pictures = batter.Child("pics");
        foreach (var i in Enumerable.Range(1, 4))
            pictures.Image($"dough{i}").NoHit();

        var pin = root.Image("pin").At(0, -700);
        var surface = pin.Child("rect").Sized(760, 150).Clipping();
        foreach (var y in new[] { -75f, -25, 25, 75 })
            surface.Image("pinGrain").At(0, y).NoHit();
        surface.Add(new UIChildLoopTool { IsVertical = true });
        Page.pin = pin.Add<BakedNoddlesToolController>();
        page.FirstMoveHint(pin, root.Child("pinUp").At(0, 120));

        var part2 = root.Child("part2").Stretch();
        // Taller than the screen, so that the stove still fills it when it sinks at the end.
        var bg = part2.Image("stove").Named("bg").Sized(1440, 3200).NoHit();
        bg.Image("fire").At(0, -300).Pivoted(0.5f, 0.1f).NoHit();
        bg.Image("griddle").At(0, 250).NoHit();
        var triggers = bg.Child("triggers");
        foreach (var (i, spot) in Spots.Index())
            triggers.Child($"target0{i + 1}").At(spot);
        bg.Image("doughTray").Named("mask").At(0, -810).NoHit();
        foreach (var (i, start) in Starts.Index())
        {
            var piece = part2.Image($"piece{i + 1}").At(start).Turned(Rand.Float(-10, 10)).Depth(20);
            piece.Image($"baked{i + 1}").Named("baked").Faded(0).NoHit();
            piece.Child("steam").At(0, 60).Steam().Tuned(p => p.Autoplay = false);
            piece.Find("steam")!.Hide();
            piece.Add<BakedPuzzleController>();
        }

        // The buns are served on the counter in front of the stove that fried them.
        var winPage = root.Child("winPage").At(0, -900).Hide();
        // The glow behind the plate stays faint as it spreads, so that the stove behind is not dimmed.
        winPage.Image("glow").Named("mask").At(-170, 80).Tinted(Hue.Yellow.WithAlpha(0.05f)).Scaled(0.25f).NoHit();
        winPage.Image("placemat").At(0, -150).NoHit();
        winPage.Image("noodlePlate").At(-170, 80).Scaled(0.8f).NoHit().CelebratesOnWin();
        page.Cheer("grandma", (460, -1230)).Scaled(0.66f);
    }
}
