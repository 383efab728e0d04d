/*
 * Replays recorded runs to check what happens between a win and its celebration. Each test takes
 * its recording from Rehearsal.Record before opening its own Rehearsal, then drives a Replay over
 * the open page, either to the last pose or frame by frame up to a chosen moment. Stopping at the
 * win lets a test read the picture before the ending has run on. A node named "celebration" under
 * the page marks that the cheer has begun, and framing is judged by comparing bounds with
 * Endings.Stage.
 */
using Plinkaroo.App;
using Plinkaroo.Levels.FishBonePuzzle;

namespace Plinkaroo.Tests;

/// <summary>How the tray levels end: the empty board leaves and the finished picture fills the freed screen.</summary>
public class EndingLevelTests
{
    [Fact]
    public void TheEmptyStorageBoardLeavesAndTheFinishedPictureFillsTheScreenUncut()
    {
        var recording = Rehearsal.Record("FishBonePuzzlePage");
        using var rehearsal = new Rehearsal("FishBonePuzzlePage");
        var page = Services.Levels.CurrentPage!;
        var picture = page.Node["bg"];
        // Measured before the replay starts, as the width the ending must not fall below.
        var before = page.Bounds([picture]);
        new Replay(recording).RunTo(recording.Poses.Count);
        Assert.True(page.IsWin);
        rehearsal.Game.Run(1);
        Assert.False(page.Node["Board"].ActiveInTree);
        var after = page.Bounds([picture]);
        // It reaches down into where the board was, and is no smaller for it.
        Assert.True(after.yMin < StorageBuilder<FishBonePuzzleController>.BoardTop - 100 && after.width >= before.width, $"{before} -> {after}");
        var stage = Endings.Stage;
        // One unit of slack on each side; with the width check above, this rules out a picture
        // enlarged past the stage.
        Assert.True(after.xMin >= stage.xMin - 1 && after.xMax <= stage.xMax + 1 && after.yMin >= stage.yMin - 1 && after.yMax <= stage.yMax + 1, $"{after}");
    }

    [Theory]
    [InlineData("FridgemagnetsPage", "fridge")]          // drawn inside the backdrop by the end, and named as the subject
    [InlineData("LeafGirlStoragePage", "people")]        // curtsies after the win
    [InlineData("ItaBagStoragePage", "obj")]             // hops after the win
    public void AStorageEndingWaitsForTheLevelsOwnWinMotionsAndCheersWhereTheSubjectEnds(string name, string subject)
    {
        var recording = Rehearsal.Record(name);
        using var rehearsal = new Rehearsal(name);
        var page = Services.Levels.CurrentPage!;
        var replay = new Replay(recording);
        // Advances a single frame at a time to stop on the very frame of the win. IsOver ends the
        // loop for a recording that never wins, and the assert then fails.
        while (!page.IsWin && !replay.IsOver)
            replay.RunTo(replay.Frame + 1);
        Assert.True(page.IsWin);
        var picture = page.Node.InChildrenAll<Image>().Select(image => image.Node).First(node => node.Name == subject);
        // Gives the cheer up to three seconds of frames, since its delay depends on the level's
        // own win motions.
        for (int frame = 0; frame < 3 * Game.FrameRate && page.Node.Find("celebration") is null; frame++)
            rehearsal.Game.Step();
        // Read on the frame the cheer appears, while the picture is measured a second later:
        // pieces set round an earlier place would fall inside the later bounds.
        var starts = page.Node["celebration"].Children.Select(piece => piece.Anchored).ToList();
        rehearsal.Game.Run(1);
        var shown = page.Bounds([picture]);
        var stage = Endings.Stage.Grown(1);
        Assert.True(stage.Contains(shown.Min) && stage.Contains(shown.Max), $"{shown}");
        // The cheer was round where it ended up, not where it stood at the win.
        Assert.All(starts, start => Assert.False(shown.Grown(-40).Contains(start), $"{start} on {shown}"));
    }

    [Theory]
    [InlineData("MushroomNailPage")]
    [InlineData("TangramPage")]
    [InlineData("DinosaurFossilPage")]
    public void AFinishedPuzzleComesForwardWholeWithItsPiecesStillOnTheirPlaces(string name)
    {
        var recording = Rehearsal.Record(name);
        using var rehearsal = new Rehearsal(name);
        var page = Services.Levels.CurrentPage!;
        // Collected before the win, while the trays are still active; an empty list would let the
        // check on them pass without testing anything.
        var trays = page.Node.InChildrenAll<PuzzleTray>().ConvertAll(tray => tray.Node);
        var replay = new Replay(recording);
        while (!page.IsWin && !replay.IsOver)
            replay.RunTo(replay.Frame + 1);
        Assert.True(page.IsWin);

        // A slot is named after its piece, and senses the pieces' middles. The pieces that lie right on theirs at the win must stay so.
        var slots = page.Node.InChildrenAll<CircleCollider>(includeInactive: true).Select(sensor => sensor.Node)
            .Where(slot => slot.Layer == PieceShape.SensorLayer && !slot.Has<NormalPuzzlePieceControllerTemplate>()).ToList();
        var pieces = page.Node.InChildrenAll<NormalPuzzlePieceControllerTemplate>().Where(piece => piece.isOk).ToList();
        rehearsal.Game.Run(0.05f);
        // A piece's slot is its triggerTarget, or failing that the slot of the same name. Pairs
        // without a slot, or 0.05 or more apart, are left out, as only pieces lying right on their
        // slots can show whether the ending shifts them.
        var placed = pieces.Select(piece => (piece.Node, Slot: piece.triggerTarget ?? slots.Find(slot => slot.Name == piece.Node.Name)))
            .Where(pair => pair.Slot is not null && Vector2.Distance(pair.Node.Position, pair.Slot.Position) < 0.05f).ToList();
        // Without this the loop below could pass by checking no piece.
        Assert.NotEmpty(placed);
        rehearsal.Game.Run(1);

        Assert.All(trays, tray => Assert.False(tray.ActiveInTree, tray.Name));
        // Piece and slot are compared with each other, not with where they stood before, so the
        // picture may move and grow as long as both go together.
        foreach (var (piece, slot) in placed)
            Assert.True(Vector2.Distance(piece.Position, slot!.Position) < 0.05f, $"{piece.Name} is off its place by {Vector2.Distance(piece.Position, slot!.Position)}");
        // Every piece that was isOk at the win counts here, not only those paired with a slot.
        var shown = page.Bounds(pieces.Select(piece => piece.Node));
        var stage = Endings.Stage.Grown(1);
        Assert.True(stage.Contains(shown.Min) && stage.Contains(shown.Max), $"{shown}");
    }

    [Theory]
    [InlineData("DinosaurFossilPage", "Piece4")]        // the skull grins at the win
    [InlineData("PencilCaseSortingPage", "piece01")]    // the charm, one of two that grin
    public void APuzzleWhosePartsSmileAtTheWinIsStillFramedOnItsOwn(string name, string smiling)
    {
        var recording = Rehearsal.Record(name);
        using var rehearsal = new Rehearsal(name);
        var page = Services.Levels.CurrentPage!;
        var replay = new Replay(recording);
        while (!page.IsWin && !replay.IsOver)
            replay.RunTo(replay.Frame + 1);
        Assert.True(page.IsWin);
        // Single fails the test if no smiling part, or more than one, has this name.
        var face = page.Node.InChildrenAll<SmileOnWin>().Select(smile => smile.Node).Single(node => node.Name == smiling);
        var before = (face.Position, face.Scale);
        for (int frame = 0; frame < 3 * Game.FrameRate && page.Node.Find("celebration") is null; frame++)
            rehearsal.Game.Step();
        Assert.NotNull(page.Node.Find("celebration"));
        rehearsal.Game.Run(0.6f);
        // Framed by moving the picture, not by pushing the whole page in.
        Assert.Equal((1f, 0f, 0f), (page.Node.Scale.x, page.Node.Anchored.x, page.Node.Anchored.y));
        // The tuples differ if either position or scale changed, so one of them is enough.
        Assert.NotEqual(before, (face.Position, face.Scale));
    }

    [Theory]
    [InlineData("FishBonePuzzlePage")]     // names no kind: its theme's, by its name
    [InlineData("BlowBubblesPage")]        // names bubbles
    public void ALevelEndsOnTheSameKindOfCheerEveryTimeItIsPlayed(string name)
    {
        var recording = Rehearsal.Record(name);
        // Plays the level in a Rehearsal of its own, closed on return, and gives the sprite names
        // of the burst in child order. Both calls replay the same recording.
        List<string> Pieces()
        {
            using var rehearsal = new Rehearsal(name);
            var page = Services.Levels.CurrentPage!;
            var replay = new Replay(recording);
            // Goes on past the win, since the cheer may start while the recording still has
            // frames; the next loop covers one that starts after its end.
            while (!replay.IsOver && page.Node.Find("celebration") is null)
                replay.RunTo(replay.Frame + 1);
            for (int frame = 0; frame < 4 * Game.FrameRate && page.Node.Find("celebration") is null; frame++)
                rehearsal.Game.Step();
            var burst = page.Node["celebration"];
            return [.. burst.Children.Select(piece => piece.Get<Image>().Sprite!.Name)];
        }
        var first = Pieces();
        Assert.NotEmpty(first);
        // The lists must match in order as well as in content, so a kind picked at random for each
        // play would not pass reliably.
        Assert.Equal(first, Pieces());
    }
}
