namespace Plinkaroo.Levels.Memory;

[Template("memoryPage")]
sealed class MemoryScene : LevelScene<memoryPage>
{
    protected override void Build(Node page)
    {
        page.Backdrop();
        // The cheer keeps off the picture, so that nothing lands on what was counted.
        AddLandscape(page.Image("landscape").At(0, 400).IsAFace(700));
        var blind = page.Image("blind").At(0, 400 + memoryPage.MaskTravel);
        // The raised blind rolls up into its box over the window, out of sight.
        page.Image("pelmet").At(0, 1280 - Art["pelmet"].Size.y / 2).NoHit();
        var answers = page.Image("answers").At(0, -520 - memoryPage.MaskTravel);
        Page.rt = [answers, blind];
        Page.sprites = [.. Art.Series("digit")];
        // The alarm clock, the plant and the books on the sill stand by while the picture is studied, and are put away
        // when the blind comes down, so that nothing of them peeks round the answer board.
        var sill = page.Image("sill").At(0, -540).NoHit();
        page.Image("digit5").Named("Countdown").At(250, -520).Scaled(2.2f);
        // Look well, and count these: the things that the board will ask about, shown small in the thought bubble.
        var cue = page.Image("countCue").Named("countCue").At(-380, -460).Scaled(1.2f).NoHit();
        var asked = Row(3, (-150, -40), (150, -40)).Select(spot => cue.Child("asked").At(spot)).ToList();
        cue.Add(new ShowsTheQuestions { page = Page, spots = asked });
        var tray = page.Image("tray").At(0, -1065).NoHit().With<PuzzleTray>();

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
        // A cloth over the cards while the picture is studied, so that the tray gives nothing away; it is drawn off with the blind.
        var cloth = page.Image("cloth").At(0, -1065).NoHit().Ordered(40);
        // The little one who studies the picture with us waits by the covered cards, and comes back to cheer at the end.
        var watcher = page.Person("toddlerCalm", (-500, -1245)).Scaled(0.5f).Ordered(50);
        page.Add(new PutsAwayAfterTheLook { page = Page, things = [sill, cloth], hidden = [.. asked, watcher] });
        // Once every card is on the board the empty tray is cleared from the floor, and at the end the little one and
        // big sister cheer there together.
        // The little one comes back to watch the board being checked, where the tray was, and jumps for joy at the end.
        var checker = page.Person("toddlerCalm", (-300, -1245)).Scaled(0.56f).Ordered(50).With(new BackToCalm { seconds = 0.7f }).Hide();
        page.Add(new ClearsTheEmptyTray { page = Page, tray = tray, watcher = checker });
        page.Cheer("toddlerJoy", (-300, -1245), order: 70, delay: 0.3f).Scaled(0.56f);
        page.Cheer("kidBunchesJoy", (320, -1245), order: 70, delay: 0.45f).Scaled(0.44f);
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

/// <summary>Shows in the thought bubble the pictures that the answer board will ask about, left to right as on the board.</summary>
sealed class ShowsTheQuestions : Component
{
    public memoryPage page = null!;
    public List<Node> spots = [];

    /// <summary>The side of the square that a small picture fits.</summary>
    const float Side = 110;

    bool done;

    protected override void OnFrame()
    {
        if (done || page.leftstring.Count == 0 || page.leftstring.Exists(frame => frame.spstring == ""))
            return;
        done = true;
        var frames = page.leftstring.OrderBy(frame => frame.Node.X).ToList();
        for (int i = 0; i < spots.Count && i < frames.Count; i++)
        {
            var picture = frames[i].Node.Sprite!;
            spots[i].Image(picture).Sized(picture.Size * (Side / MathF.Max(picture.Size.x, picture.Size.y))).NoHit();
        }
    }
}

/// <summary>Puts away what belongs to the look (the sill's props, the cloth over the cards, the bubble's pictures) once the cards may be moved.</summary>
sealed class PutsAwayAfterTheLook : Component
{
    public memoryPage page = null!;
    public Node[] things = [];

    /// <summary>Shown only while the picture is studied, and hidden at once as their bubble fades.</summary>
    public List<Node> hidden = [];

    bool done;

    protected override void OnFrame()
    {
        if (done || Node.Find("Countdown") is not null)
            return;
        done = true;
        foreach (var thing in things)
            thing.FadeTo(0, 0.3f).OnComplete(() => thing.Hide());
        hidden.ForEach(node => node.Hide());
    }
}

/// <summary>Fades the card tray away once every answer frame holds a card, so that no bare tray lies on the floor, and brings the little one back in its place.</summary>
sealed class ClearsTheEmptyTray : Component
{
    public memoryPage page = null!;
    public Node tray = null!;

    /// <summary>Stands where the tray was while the board is checked, and gives way to the cheer at the win.</summary>
    public Node watcher = null!;

    bool done;
    int ticks;

    protected override void OnFrame()
    {
        if (page.IsWin && watcher.Active)
            watcher.Hide();
        // A gasp of delight at each tick on the board.
        int now = page.leftstring.Count(frame => frame.Node[2].Active);
        if (now > ticks && watcher.Active && !page.IsWin)
            watcher.Rejoice("toddlerWow");
        ticks = now;
        // The board sweeps up past the tray when it comes in, so the frames count only once it is still.
        if (done || Node.Find("Countdown") is not null || page.rt[0].IsTweening())
            return;
        if (page.leftstring.Count == 0 || !page.leftstring.TrueForAll(frame => frame.ok))
            return;
        done = true;
        tray.FadeTo(0, 0.4f).OnComplete(() => tray.Hide());
        if (!page.IsWin)
            watcher.PopUp();
    }
}
