namespace Plinkaroo.Levels.RefuseOrganize;

/// <summary>
/// A park lawn after a picnic: the rubbish lies strewn over the grass, each piece in the colour of its bin, and on the path
/// at the bottom stand three bins with their lids thrown back, blue for plastic, green for food, brown for paper and card,
/// each with its own kinds drawn on its front. The girl who keeps the park tidy waits beside them.
/// </summary>
[Template("RefuseOrganizePage")]
sealed class RefuseOrganizeScene : LevelScene<RefuseOrganizePage>
{
    /// <summary>The bins' middles: their wheels stand on the path just above the screen's bottom edge.</summary>
    const float BinY = -1020;

    static readonly float[] BinX = [-530, -220, 90];

    /// <summary>Where each piece lies strewn over the lawn.</summary>
    static readonly (string Piece, Vector2 At)[] Litter =
    [
        ("BlueBottle", (-470, 610)), ("GreenMelon", (10, 650)), ("BrownCup", (480, 600)),
        ("GreenBanana", (-250, 330)), ("BrownBox", (250, 320)),
        ("BluePot", (-500, 40)), ("GreenApple", (20, 20)), ("BlueBag", (490, 50)),
        ("BrownBag", (-200, -260)),
    ];

    /// <summary>Where each piece shows once it is in its bin, in the order of its colour on the lawn: sticking up out of the
    /// opening, from the bin's middle, at the size it had on the lawn.</summary>
    static readonly (Vector2 At, float Turn)[] InBin = [((-54, 140), -14), ((54, 146), 12), ((0, 162), -4)];

    /// <summary>The pictures of the rubbish on the lawn, a little larger than drawn.</summary>
    const float ItemScale = 1.1f;

    static readonly string[] Blooms = ["bloomPink", "bloomYellow", "bloomViolet"];

    protected override void Build(Node page)
    {
        page.Backdrop();
        var bins = RefuseOrganizePage.BinNames.Zip(BinX).Select(b => (Name: b.First, Colour: b.First[..^"GarbageBin".Length], X: b.Second)).ToArray();

        // Behind what falls in: the thrown-back lid and the dark opening, then what the bin already holds.
        foreach (var (_, colour, x) in bins)
            page.Image(colour.ToLowerInvariant() + "BinBack").At(x, BinY).Depth(3).NoHit();
        var inBins = page.Child("inBins").Depth(4).NoHit();
        foreach (var (_, colour, x) in bins)
        {
            int n = 0;
            foreach (var (piece, _) in Litter.Where(l => l.Piece.StartsWith(colour, StringComparison.Ordinal)))
            {
                var (at, turn) = InBin[n++];
                inBins.Child(piece + "InBin").At(x + at.x, BinY + at.y).Image("item" + piece).Named("picture").Scaled(ItemScale)
                    .Turned(turn).NoHit().Hide();
            }
        }
        foreach (var (name, colour, x) in bins)
            page.Image(colour.ToLowerInvariant() + "Bin").Named(name).At(x, BinY).Depth(6).NoHit();

        // Under the rubbish the grass waits to flower: a tuft comes up where each piece lay once it is cleared.
        var blooms = page.Child("blooms").NoHit();
        for (int i = 0; i < Litter.Length; i++)
            blooms.Child(Litter[i].Piece + "Bloom").At(Litter[i].At + new Vector2(0, -10)).Image(Blooms[i % Blooms.Length]).Scaled(1.3f).NoHit().Hide();

        var pieces = new List<Node>();
        foreach (var (piece, at) in Litter)
        {
            var node = page.HitArea(piece, 240, 240).At(at).Depth(11);
            node.Image("litterShadow").Named("Shadow").At(-5, -8).Scaled(ItemScale).NoHit();
            node.Image("item" + piece).Named("Item").Scaled(ItemScale).NoHit();
            node.Add(new RefuseOrganizeController());
            pieces.Add(node);
            // Once gone into its bin the piece shows there, heaped in the opening.
            inBins[piece + "InBin"].With(new ShowsOneEach { count = () => node.IsAlive() ? 0 : 1 });
            blooms[piece + "Bloom"].With(new ShowsOneEach { count = () => node.IsAlive() ? 0 : 1 });
        }

        // She looks up each time a piece goes in, and is glad of the clean lawn at the end.
        page.Person("kidBunchesCalm", (525, -1228)).Scaled(0.5f).NoHit().SmilesOnWin()
            .With(new BackToCalm { seconds = 0.7f })
            .With(new RejoicesAsItGrows { count = () => pieces.Count(p => !p.IsAlive()), joy = "kidBunchesWow" })
            .KeepsCheerOff(500);
        page.Child("bins").At(-220, BinY).Sized(920, 440).NoHit().CelebratesOnWin(0.3f);
        // The hand takes the apple core by its lower edge, so that the core stays in view above it.
        page.FirstMoveHint(page["GreenApple"].Child("grip").At(0, -80), page["GreenGarbageBin"]);
    }
}
