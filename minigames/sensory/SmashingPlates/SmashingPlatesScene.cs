using System.Runtime.CompilerServices;

namespace Plinkaroo.Levels.SmashingPlates;

[Template("SmashingPlatesPage")]
sealed class SmashingPlatesScene : LevelScene<SmashingPlatesPage>
{
    /// <summary>The plates' looks, in turn along the shelves.</summary>
    static readonly string[] Kinds = ["plateBlue", "plateYellow", "platePink", "plateGreen", "plateOrange", "plateViolet"];

    /// <summary>How many shards each plate breaks into, in turn: the first two stones chip one off each, the third shatters the rest.</summary>
    static readonly int[] Shards = [4, 5, 4, 3, 5, 4, 4, 5];

    /// <summary>The stall's four shelves, top to bottom, each with four plates standing on it.</summary>
    static readonly float[] Rows = [815, 440, 65, -310];

    const float Column = 340;

    const float PlateScale = 1.08f;

    /// <summary>The prize's size, the same on its crate by the counter and up in the stall at the end.</summary>
    const float PrizeScale = 1.1f;

    /// <summary>How far a plate reaches below its middle, down to the shelf it stands on.</summary>
    const float PlateRadius = 130 * PlateScale;

    /// <summary>The counter's top edge; the broken pieces land just behind it, so that they heap up over its rim.</summary>
    const float CounterTop = -650;

    const float PileFloor = -690;

    /// <summary>Where the walls stand in from the screen's sides, so that no piece lies cut by the edge.</summary>
    const float WallInset = 40;

    /// <summary>
    /// The pieces of each plate, cut once and kept with its picture: the same cuts come back every time the stall is set up,
    /// and so do their rasters and outlines.
    /// </summary>
    static readonly ConditionalWeakTable<Sprite, Dictionary<(int Count, int Seed), Shard[]>> cut = [];

    readonly record struct Shard(Sprite Shape, Vector2 Home, Sprite Inked);

    static Shard[] ShardsOf(Sprite picture, int count, int seed)
    {
        var cuts = cut.GetOrCreateValue(picture);
        if (!cuts.TryGetValue((count, seed), out var shards))
        {
            // A whole plate shows no seams; the cracks come out once a stone has struck it.
            shards = [.. Cuts.Shards(count, seed, jag: 14)(picture).Select(outline =>
            {
                var (shape, home) = picture.Cut(outline, 0);
                return new Shard(shape, home, picture.Cut(outline, 7).Piece);
            })];
            cuts[(count, seed)] = shards;
        }
        return shards;
    }

    protected override void Build(Node page)
    {
        page.Backdrop();
        const float inner = 720 - WallInset;
        page.Child("Left").At(-inner - 100, 0).Sized(200, 2560).Body(BodyType.Static).BoxCollider();
        page.Child("Right").At(inner + 100, 0).Sized(200, 2560).Body(BodyType.Static).BoxCollider();
        page.Child("Down").At(0, PileFloor - 100).Sized(1600, 200).Body(BodyType.Static).BoxCollider().Surface(friction: 0.9f, bounce: 0.1f);

        int n = 0;
        var plates = new List<Node>();
        var cracks = page.Add<ShowsCracks>();
        foreach (float y in Rows)
        {
            for (int column = 0; column < 4; column++)
            {
                var picture = Art[Kinds[(n + n / 4) % Kinds.Length]];
                float x = (column - 1.5f) * Column;
                var plate = page.Child("Item").At(x, y).Sized(picture.Size).Scaled(PlateScale).Turned(((n * 7) % 5 - 2) * 4);
                foreach (var (shape, home, inked) in ShardsOf(picture, Shards[n % Shards.Length], seed: n + 3))
                {
                    var piece = plate.Image(shape).Named("ItemPiece").At(home).NoHit()
                        .OnLayer("Plate").Body(BodyType.Kinematic, gravity: 3, mass: 6).OutlineCollider().Surface(friction: 0.8f, bounce: 0.15f);
                    cracks.cracked[piece] = inked;
                }
                plates.Add(plate);
                n++;
            }
        }
        // A rail along each shelf keeps its plates standing.
        foreach (float y in Rows)
            page.Image("rail").At(0, y - 118).NoHit();

        // The counter in front of the stall hides the bottom of the heap of broken plates behind it.
        page.Image("counter").At(0, CounterTop - 196).Depth(190).NoHit();

        // The stones come out of the bucket at the bottom of the screen, pass in front of the counter and fly at the plates.
        // It starts big, in front of the bucket, and shrinks as it flies away into the stall.
        page.Image("stone").Named("Stone").Sized(270, 234).Depth(196).Body(BodyType.Kinematic).CircleCollider(400).AsTrigger().NoHit()
            .With<SmashingPlatesStoneController>().Hide();
        var dust = page.Child("trail").Depth(189).NoHit().Spawner("dust", "puff", Color.Hex("f5d9a8"), scale: 0.55f);
        dust.size = 84;
        page.Add(new StoneTrail { dust = dust });
        page.Image("bucket").At(0, -1130).Depth(195).NoHit();

        // The prize waits on its crate beside the counter; the mum who hopes to take it home gasps at every plate cleared.
        // It stands on the grass left of the counter's middle sign, clear of it, and keeps its size all through.
        var crate = page.Image("crate").At(-470, -1128).Scaled(PrizeScale).Depth(197).NoHit().KeepsCheerOff(150);
        var teddy = page.Image("teddy").At(-470, -1128 + 278 * PrizeScale).Scaled(PrizeScale).Depth(198).NoHit().CelebratesOnWin(delay: 0.2f);
        // Once the stall is cleared, the prize is won: it cheers and goes up on its crate into the middle of the bare stall.
        crate.Add(new PrizeOnWin { crate = crate, teddy = teddy, shelf = Rows[2] - PlateRadius, scale = PrizeScale });
        page.Person("mumCalm", (480, -1238)).Scaled(0.5f).Depth(200).NoHit().SmilesOnWin()
            .With(new BackToCalm { seconds = 0.7f }).With(new RejoicesAsItGrows { count = () => Page.EmptiedPlates(), joy = "mumWow" });
        page.FirstMoveHint(plates[0]);
    }
}

/// <summary>
/// A plate that a stone has struck shows the cracks between its pieces, and a piece that has flown out shows its broken edges:
/// each takes its inked picture, of the same shape, once its plate is no longer whole.
/// </summary>
sealed class ShowsCracks : Component
{
    public readonly Dictionary<Node, Sprite> cracked = [];

    protected override void OnFrame()
    {
        if (cracked.Count == 0)
            return;
        foreach (var (piece, inked) in cracked.Where(pair => pair.Key.Parent?.Name != "Item").ToList())
        {
            cracked.Remove(piece);
            if (!piece.IsAlive())
                continue;
            // The inked picture reaches a few units further round the same shape: the drawing keeps its scale.
            piece.Sprite = inked;
            piece.Size = inked.Size;
        }
    }
}

/// <summary>At the win the teddy cheers, and it and its crate come up onto an emptied shelf, at the same size, to be taken home.</summary>
sealed class PrizeOnWin : OnWinOnce
{
    public Node crate = null!;
    public Node teddy = null!;

    /// <summary>The top of the shelf that the crate comes to stand on.</summary>
    public float shelf;

    /// <summary>The scale both are drawn at.</summary>
    public float scale;

    protected override void Act()
    {
        teddy.Sprite = teddy.Art["teddyJoy"];
        var page = Node.InParents<SmashingPlatesPage>();
        // The crate's picture stands 76 units under its middle.
        page.Present([crate, teddy], (0, shelf + 76 * scale));
    }
}

/// <summary>A puff of dust behind each stone as it flies, so that a throw reads from the bucket to the plate it lands on.</summary>
sealed class StoneTrail : Component
{
    /// <summary>Canvas units a stone travels between two puffs.</summary>
    const float Spacing = 46;

    public Spawner dust = null!;

    readonly Dictionary<Node, Vector2> last = [];

    protected override void OnFrame()
    {
        foreach (var stone in Node.Children)
        {
            if (!stone.ActiveInTree || !stone.Has<SmashingPlatesStoneController>() || stone.Scale.x < 0.2f)
                continue;
            Vector2 at = stone.Position;
            if (!last.TryGetValue(stone, out var was))
            {
                last[stone] = at;
                continue;
            }
            float step = Spacing / Screen.UnitsPerWorldUnit;
            for (; Vector2.Distance(was, at) >= step; was = Vector2.MoveTowards(was, at, step))
                dust.Puff(was, scale: stone.Scale.x, seconds: 1.1f, from: stone.Scale.x * 0.8f);
            last[stone] = was;
        }
        foreach (var gone in last.Keys.Where(stone => !stone.IsAlive() || !stone.ActiveInTree).ToList())
            last.Remove(gone);
    }
}
