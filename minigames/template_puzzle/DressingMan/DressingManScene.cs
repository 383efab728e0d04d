namespace Plinkaroo.Levels.DressingMan;

[Template("DressingManPage")]
sealed class DressingManScene : LevelScene<DressingManPage>
{
    /// <summary>The sorting order of a place that must show over the clothes beneath it.</summary>
    const int OuterPlaceOrder = 5;

    static readonly Vector2 Origin = (0, 90);

    /// <summary>In the order that the page counts them in, each with its sorting order when worn.</summary>
    static readonly (string Name, int Order, bool IsCloth)[] Wardrobe =
    [
        ("sockL", 2, true), ("sockR", 2, true), ("shoeL", 6, false), ("shoeR", 6, false), ("trousers", 4, true), ("shirt", 3, true),
        ("tie", 6, true), ("jacket", 7, true), ("hat", 9, true), ("watch", 8, false), ("glasses", 8, false), ("bag", 8, false),
    ];

    /// <summary>Where each thing waits round him, and at what size: the small ones down his sides, the shirt and jacket laid out at his feet.</summary>
    static readonly Dictionary<string, (Vector2 At, float Tilt, float Scale)> Laid = new()
    {
        ["hat"] = ((-545, 820), -8, 0.75f),
        ["glasses"] = ((-545, 590), 6, 0.75f),
        ["trousers"] = ((-545, 190), -6, 0.78f),
        ["sockL"] = ((-600, -250), 10, 1),
        ["sockR"] = ((-470, -420), -12, 1),
        ["tie"] = ((560, 730), 24, 1),
        ["bag"] = ((560, 380), 0, 0.9f),
        ["watch"] = ((570, 90), -10, 1),
        ["shoeL"] = ((560, -200), 0, 1),
        ["shoeR"] = ((560, -430), 0, 1),
        ["shirt"] = ((-355, -960), 4, 0.88f),
        ["jacket"] = ((355, -960), -4, 0.88f),
    };

    /// <summary>What he wears over his shirt and trousers: their places show only once those are on, so the opening is not a tangle of outlines.</summary>
    static readonly string[] Finishing = ["hat", "watch", "glasses", "bag"];

    protected override void Build(Node page)
    {
        page.Backdrop();
        var man = page.Child("man").At(Origin);
        var body = man.Image("man").At(Art["man"].Rect.Center);
        Page.eyeballL = man.Image("eyeWhite").Named("leftEye").At(-84, 512).Image("eyeball").Named("leftEyeball");
        Page.eyeballR = man.Image("eyeWhite").Named("rightEye").At(84, 512).Image("eyeball").Named("righteyeball");
        Page.mouthNormal = man.Image("mouthNormal").At(0, 368);
        Page.mouthHappy = man.Image("mouthHappy").At(0, 362).Hide();

        var puzzle = new PuzzleBuilder<DressingManClothController>(page);
        foreach (var (name, order, isCloth) in Wardrobe)
        {
            var item = puzzle.Parts(Origin, name)[0];
            (item.winOrder, item.isCloth) = (order, isCloth);
        }
        Page.allClothes = [.. puzzle.Pieces];
        Page.allTriggers = [.. puzzle.Pieces.Select(puzzle.SlotOf)];
        foreach (var piece in puzzle.Pieces)
        {
            var (at, tilt, scale) = Laid[piece.Node.Name];
            puzzle.Start(piece, at, tilt).Node.Scaled(scale);
        }
        // The tie is narrow: a fingertip finds it all the same.
        puzzle.Pieces.First(piece => piece.Node.Name == "tie").Node.HitArea("grip", 180, 330);
        foreach (int place in DressingManPage.ItemBeneath.Keys)
            Page.allTriggers[place].Depth(OuterPlaceOrder).Hide();

        var shirt = Page.allClothes.First(piece => piece.Node.Name == "shirt");
        var trousers = Page.allClothes.First(piece => piece.Node.Name == "trousers");
        foreach (var piece in Page.allClothes.Where(piece => Finishing.Contains(piece.Node.Name)))
        {
            var slot = puzzle.SlotOf(piece);
            slot.Add(new CanvasGroup { Alpha = 0 });
            slot.With(new ShowsWhen { ready = () => shirt.isOk && trousers.isOk, done = () => piece.isOk });
        }
    }
}

/// <summary>A place that fades in once what it goes over is on.</summary>
sealed class ShowsWhen : Controller
{
    public Func<bool> ready = () => true, done = () => false;

    public bool Shown { get; private set; }

    protected override void OnFrame()
    {
        if (Shown || done() || !ready())
            return;
        Shown = true;
        Node.FadeTo(1, 0.3f);
    }
}
