namespace Plinkaroo.Levels.BakedNoddles;

[Template("BakedNoddlesPage")]
sealed class BakedNoddlesScene : LevelScene<BakedNoddlesPage>
{
    /// <summary>The griddle's frying spots, far enough apart that a bun held over one never covers its neighbour.</summary>
    static readonly Vector2[] Spots = [(-280, -50), (280, -50), (-280, -355), (280, -355)];

    /// <summary>The cut rounds on the floured tray, staggered so that none hides another; the last dough picture shows them at the same places.</summary>
    static readonly Vector2[] Starts = [(-450, -910), (150, -910), (-150, -1090), (450, -1090)];

    protected override void Build(Node page)
    {
        page.Backdrop();
        var root = page.Child("root").Stretch();

        // Grandma waits behind the worktop, seen from the waist up over its back edge.
        var nook = root.Child("nook").At(0, 790).Sized(1440, 980).Clipping();
        nook.Person("grandmaCalm", (0, -981)).Scaled(0.82f).NoHit().SmilesOnWin()
            .With(new BackToCalm { seconds = 0.7f })
            .With(new RejoicesAsItGrows { count = () => Page.curIndex + Page.puzzles.Count(piece => piece.isOK), joy = "grandmaWow" });

        // A floured pastry board covers the worktop; the dough lies on it and is cut into rounds on its lower half.
        root.Image("pastryBoard").At(0, -520).NoHit();
        root.Child("heightestPos").At(0, 0);
        var batter = root.Child("batter").At(0, -520);
        var pictures = batter.Child("pics");
        foreach (var i in Enumerable.Range(1, 4))
            pictures.Image($"dough{i}").NoHit();

        var pin = root.Image("pin").At(0, -860);
        var surface = pin.Child("rect").Sized(760, 150).Clipping();
        foreach (var y in new[] { -75f, -25, 25, 75 })
            surface.Image("pinGrain").At(0, y).NoHit();
        surface.Add(new UIChildLoopTool { IsVertical = true });
        Page.pin = pin.Add<BakedNoddlesToolController>();
        page.FirstMoveHint(pin, root.Child("pinUp").At(0, -480));

        var part2 = root.Child("part2").Stretch();
        // The worktop under the stove: when the stove sinks at the end, it still covers the pastry board behind.
        part2.Image("counter").At(0, 90).NoHit();
        // The stove stands on the same worktop; its picture runs far below the screen so that it still fills it when it sinks.
        var bg = part2.Image("stove").Named("bg").Sized(1440, 3200).NoHit();
        bg.Image("fire").At(0, -616).Pivoted(0.5f, 0.1f).NoHit();
        // The end's cheer rises round the plate and keeps off the empty griddle below it.
        bg.Image("griddle").At(0, -200).NoHit().KeepsCheerOff(420);
        var triggers = bg.Child("triggers");
        foreach (var (i, spot) in Spots.Index())
            triggers.Child($"target0{i + 1}").At(spot);
        bg.Image("doughTray").Named("mask").At(0, -1000).NoHit();
        foreach (var (i, start) in Starts.Index())
        {
            var piece = part2.Image($"piece{i + 1}").At(start).Turned(Rand.Float(-8, 8)).Depth(20);
            piece.Image($"baked{i + 1}").Named("baked").Faded(0).NoHit();
            piece.Child("steam").At(0, 60).Steam().Tuned(p => p.Autoplay = false);
            piece.Find("steam")!.Hide();
            piece.Add<BakedPuzzleController>();
        }

        // The buns are served on the worktop in front of grandma, clear of the griddle that fried them.
        var winPage = root.Child("winPage").At(0, 230).Hide();
        // The glow behind the plate stays faint as it spreads, so that the kitchen behind is not dimmed.
        winPage.Image("glow").Named("mask").Tinted(Hue.Yellow.WithAlpha(0.12f)).Scaled(0.1f).NoHit();
        winPage.Image("noodlePlate").NoHit().CelebratesOnWin();
    }
}
