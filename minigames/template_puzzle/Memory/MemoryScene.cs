namespace Plinkaroo.Levels.Memory;

[Template("memoryPage")]
sealed class MemoryScene : LevelScene<memoryPage>
{
    protected override void Build(Node page)
    {
        page.Backdrop();
        AddLandscape(page.Image("landscape").At(0, 400));
        var blind = page.Image("blind").At(0, 400 + memoryPage.MaskTravel);
        // The raised blind rolls up into its box over the window, out of sight.
        page.Image("pelmet").At(0, 1280 - Art["pelmet"].Size.y / 2).NoHit();
        var answers = page.Image("answers").At(0, -520 - memoryPage.MaskTravel);
        Page.rt = [answers, blind];
        Page.sprites = [.. Art.Series("digit")];
        page.Image("digit5").Named("Countdown").At(0, -520).Scaled(2.2f);
        // Look well, and count what you see.
        page.Image("countCue").Named("countCue").At(-430, -310).Scaled(1.15f).NoHit();
        page.Image("tray").At(0, -1065).NoHit().With<PuzzleTray>();

        var puzzle = new PuzzleBuilder<memoryNumController>(page) { Free = true, Shadows = false, Reach = 150 };
        foreach (var spot in Row(3, (-420, 160), (420, 160)))
            AddFrame(answers.Image("house").Named("frame").At(spot), puzzle);
        foreach (var (count, spot) in memoryPage.Counts.Zip(Row(3, (360, -1060), (-360, -1060))))
        {
            var card = puzzle.Start(puzzle.Loose("card", count), spot);
            card.winOrder = memoryNumController.RestingOrder;
            var figure = card.Node.Tagged(memoryTrigger.CardTag).Image($"digit{count}").Depth(12);
            figure.Image(Art["card"].Ghost()).At(10, -16).Depth(9);
            figure.NoHit();
        }
        page.Cheer("toddlerJoy", (0, -1245), order: 70, delay: 0.3f).Scaled(0.56f);
    }

    void AddLandscape(Node view)
    {
        List<Node> Places(string sprite, IEnumerable<Vector2> spots) => [.. spots.Select(spot => view.Image(sprite).At(spot).Scaled(1.2f).Hide())];

        Page.sky = Places("bird", [.. Row(4, (-480, 410), (480, 410)), .. Row(3, (-320, 280), (320, 280))]);
        Page.house = Places("house", Row(3, (-440, 55), (440, 55)));
        Page.ground = Places("sheep", [.. Row(4, (-490, -165), (350, -165)), .. Row(4, (-350, -320), (490, -320))]);
        Page.grass = Places("tuft", Row(4, (-500, -445), (350, -445)));
        Page.becreatobject = [.. Page.sky, .. Page.house, .. Page.ground, .. Page.grass];
        Page.becreatobject.ForEach(thing => thing.Image("pointer").Hide());
        Page.skysprites = [Art["bird"], Art["cloud"], Art["balloon"]];
        Page.groundsprites = [Art["sheep"], Art["tree"], Art["toadstool"], Art["duck"]];
        Page.upobjectSprites = [.. Page.skysprites, .. Page.groundsprites, Art["house"], Art["tuft"]];
    }

    void AddFrame(Node frame, PuzzleBuilder<memoryNumController> puzzle)
    {
        frame.Image(Art["card"].EmptyPlace()).At(0, -290).NoHit();
        puzzle.Slots = frame;
        puzzle.Slot("slot", (0, -290)).With<memoryTrigger>();
        frame.Image("tick").At(122, -178).Scaled(0.8f).Filled(Fill.FromLeft, 0).Depth(30).Hide();
        frame.Image("cross").At(122, -178).Scaled(0.8f).Filled(Fill.FromLeft, 0).Depth(30).Hide();
        Page.leftstring.Add(frame.Add<memoryString>());
        Page.upobject.Add(frame);
    }
}
