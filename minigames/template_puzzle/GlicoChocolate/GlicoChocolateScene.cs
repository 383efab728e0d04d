namespace Plinkaroo.Levels.GlicoChocolate;

[Template("GlicoChocolatePage")]
sealed class GlicoChocolateScene : LevelScene<GlicoChocolatePage>
{
    /// <summary>Size of the loose packets and sticks on the floor; they grow to their places' size in the hand.</summary>
    const float OnTheFloor = 0.8f;

    protected override void Build(Node page)
    {
        page.Backdrop();
        var box = page.Image("box").At(0, 330).With<CaseComesForward>();
        var puzzle = new PuzzleBuilder<GlicoChocolate>(page, holder: "chipNode")
        {
            Free = true,
            Shadows = false,
            Reach = 80,
            Slots = page.Child("target"),
            Setup = Settings,
        };
        var packets = new List<GlicoChocolate>();
        var sticks = new List<GlicoChocolate>();
        foreach (var (i, bay) in Grid(3, 2, (390, 570), box.Anchored).Index())
        {
            packets.Add(puzzle.Piece($"packet{i + 1}", bay + (0, -120), name: $"{2 * i + 1}"));
            sticks.Add(puzzle.Piece($"sticks{i + 1}", bay + (0, 120), name: $"{2 * i + 2}"));
        }
        // Laid out on the floor as they came out of the bag, each with room round it: the packets nearest the case, as they go in
        // first, the sticks below. The bag stands at the back on the right, and the toddler in front of it.
        int[] mixed = [3, 0, 5, 1, 4, 2];
        foreach (var (n, at) in Grid(4, 3, (265, 255), (-158, -695)).Index())
        {
            var piece = n < 6 ? packets[mixed[n]] : sticks[mixed[(n + 2) % 6]];
            puzzle.Start(piece, at, tilt: (n * 37 % 17) - 8).Node.Scaled(OnTheFloor);
        }
        // A little one waits on the floor for the first stick, gasps at each flavour that is done, and claps once the case is full.
        page.Person("toddlerCalm", (548, -1235)).Scaled(ToddlerScale).NoHit().Named("toddler").SmilesOnWin()
            .CelebratesOnWin(kind: Celebration.Party).With(new BackToCalm { seconds = 0.7f }).Add<GladOfEachFlavour>();
        // A packet goes in first, and its sticks into it.
        page.FirstMoveHint(packets[mixed[0]].Node, page["target"][packets[mixed[0]].Node.Name]);
    }

    public const float ToddlerScale = 0.66f;

    static void Settings(GlicoChocolate piece)
    {
        // It keeps its size in the hand after it is let go.
        piece.downScale = 1;
        piece.Node.Get<CircleCollider>().Radius = 36;
    }
}

/// <summary>The toddler looks up in delight each time a packet gets its own sticks.</summary>
sealed class GladOfEachFlavour : Component
{
    int done;

    protected override void OnFrame()
    {
        var page = Node.InParents<GlicoChocolatePage>();
        int now = page.Node["chipNode"].Children.Count(piece => piece.TryGet(out GlicoChocolate? p) && p!.isOk);
        if (now > done && !page.IsWin)
            Node.Rejoice("toddlerWow");
        done = now;
    }
}

/// <summary>At the win the full case comes down into the middle of the room, and the toddler runs under it.</summary>
sealed class CaseComesForward : OnWinOnce
{
    static readonly Vector2 ShownAt = (0, 110);
    const float Grows = 1.04f;

    /// <summary>Sideways, in page units, from where the toddler waited to the middle of the floor.</summary>
    const float ToddlerRuns = -548;

    /// <summary>Coming forward, the toddler grows a little, so that he stands in front under the case.</summary>
    const float ToddlerNear = 1.12f;

    protected override void Act()
    {
        var page = Node.InParents<GlicoChocolatePage>();
        // The last packet or sticks first settle in their place.
        page.Node.After(0.1f, () => page.Present([Node, page.Node["chipNode"], page.Node["target"]], ShownAt, Grows));
        var toddler = page.Node["toddler"];
        var middle = toddler.LocalPosition;
        middle.x += ToddlerRuns;
        toddler.LocalMoveTo(middle, 0.4f).Ease(Ease.InOutSine);
        toddler.ScaleTo(GlicoChocolateScene.ToddlerScale * ToddlerNear, 0.4f).Ease(Ease.InOutSine);
    }
}
