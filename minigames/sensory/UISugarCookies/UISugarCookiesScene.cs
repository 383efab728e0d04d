namespace Plinkaroo.Levels.UISugarCookies;

[Template("UISugarCookiesPage")]
sealed class UISugarCookiesScene : LevelScene<UISugarCookiesPage>
{
    /// <summary>Side of the cookie's pictures, which all share one frame.</summary>
    const float CookieSize = 1100;

    /// <summary>The middle of each piece round the star, from the cookie's centre: where a finger takes it, and where it crumbles to.</summary>
    /// <summary>Seconds a chunk takes to hop from the cookie onto the plate.</summary>
    const float HopSeconds = 0.4f;

    /// <summary>Where each chunk lies on the plate's heap, from the middle of the plate's picture.</summary>
    static readonly Vector2[] BitMiddles =
        [(-100, -56), (-32, -64), (36, -64), (104, -54), (-68, -22), (2, -26), (72, -20), (-32, 14), (38, 14), (4, 46)];

    public static readonly Vector2[] PieceMiddles =
        [(-125, 359), (-303, 230), (-381, -9), (-312, -217), (-107, -364), (113, -365), (314, -216), (380, -7), (302, 230), (126, 360)];

    protected override void Build(Node page)
    {
        page.Backdrop();
        // The cookie lies on grandma's flowered dish on the shop's counter.
        page.Image("dish").At(0, 300).NoHit();
        var cookie = page.Child("cookie").At(0, 300).Sized(CookieSize, CookieSize);
        var chips = cookie.Child("chipNode").Sized(CookieSize, CookieSize);
        for (int i = 0; i < PieceMiddles.Length; i++)
        {
            // Each piece turns on its own middle, so that it crumbles away where it lies.
            var middle = PieceMiddles[i];
            var chip = chips.Image($"chip{i + 1}").AlphaHit()
                .Pivoted(0.5f + middle.x / CookieSize, 0.5f + middle.y / CookieSize).At(middle);
            chip.Child("middle").At(middle);
        }
        // The star, whole, is left on the dish and cheered where it lies.
        var star = chips.Image("star").AlphaHit();
        star.CelebratesOnWin();
        star.Image("starCracks").Named("cracks").NoHit().Hide();
        page.Spawner("crumbs", "crumb", scale: 0.8f);
        // Each piece broken off joins the pile on grandma's plate on the counter.
        page.Image("plate").At(20, -540).Scaled(1.3f).NoHit().KeepsCheerOff();
        var pile = page.Child("pile").At(20, -540).Sized(460, 300).Scaled(1.3f);
        for (int i = 0; i < PieceMiddles.Length; i++)
            pile.Image($"bit{i + 1}").NoHit().Hide().Child("spot").At(BitMiddles[i]);
        // A chunk of each piece hops over onto the heap, and lies there once it lands.
        var chunks = page.Spawner("chunks", "chunk");
        var hops = new ChunksToPlate { chips = chips, pile = pile, chunks = chunks, seconds = HopSeconds };
        page.With(hops);
        pile.With(new ShowsOneEach { count = () => hops.landed, delay = HopSeconds, pops = false });
        // The baker waits in front of her counter for the star, and her cat watches; both look up at every piece, and the baker at a broken star too.
        page.Image("cat").At(440, -1000).Scaled(1.1f).NoHit().IsAFace().SmilesOnWin("catJoy")
            .With(new RejoicesAsItGrows { count = () => PiecesOff(chips), joy = "catJoy" })
            .With(new BackToCalm { seconds = 0.6f });
        page.Person("grandmaCalm", (-420, -1215)).Scaled(0.72f).SmilesOnWin()
            .With(new RejoicesAsItGrows { count = () => Startles(chips), joy = "grandmaWow" })
            .With(new BackToCalm { seconds = 0.7f });
        // The hint takes the left piece, so that its hand lies on the cookie and not over the star.
        page.FirstMoveHint(chips["chip3/middle"]);
    }

    /// <summary>What the watchers start at: each piece off, and the star breaking.</summary>
    int Startles(Node chips) => PiecesOff(chips) + (Page.isRestart ? 1 : 0);

    /// <summary>Pieces of the cookie cracking or cracked off.</summary>
    static int PiecesOff(Node chips) =>
        chips.Children.Count(c => c.Name.Contains("chip") && (!c.Active || c.Scale.x < 0.99f));
}

/// <summary>Sends a chunk from each piece that cracks off over onto the plate's heap; a piece that comes back whole can go again.</summary>
sealed class ChunksToPlate : Component
{
    public Node chips = null!, pile = null!;
    public Spawner chunks = null!;
    public float seconds;

    /// <summary>Chunks sent to the heap so far, one for each piece broken off.</summary>
    public int landed;

    readonly HashSet<Node> sent = [];

    protected override void OnFrame()
    {
        foreach (var chip in chips.Children)
        {
            if (!chip.Name.Contains("chip"))
                continue;
            if (chip.Active && chip.Scale.x >= 0.99f)
            {
                sent.Remove(chip);
                continue;
            }
            if (!sent.Add(chip))
                continue;
            if (landed < pile.ChildCount)
            {
                var hop = chunks.Spawn(chip["middle"].Position.XY, 1);
                chunks.ReleaseAfter(hop, hop.JumpTo(pile[landed]["spot"].Position, 2.5f, 1, seconds));
            }
            landed++;
        }
    }
}
