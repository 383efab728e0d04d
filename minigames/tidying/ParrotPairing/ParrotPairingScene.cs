namespace Plinkaroo.Levels.ParrotPairing;

/// <summary>
/// The aviary: a big tree in the middle of a netted garden, three branches out to each side, two parrots on each branch.
/// Every couple has its own colour, the left one looking right at its mate and the right one looking left; at the start no
/// branch holds a couple, and the red two sit back to back. A boy waits under the tree to see them settle.
/// </summary>
[Template("ParrotPairingPage")]
sealed class ParrotPairingScene : LevelScene<ParrotPairingPage>
{
    /// <summary>Branch middles: left column and right column, three rows.</summary>
    const float BranchX = 370, TopRow = 540, RowStep = 500;

    /// <summary>Where the two parrots sit on a branch, from its middle: their feet on the bark.</summary>
    const float SeatX = 150, SeatY = 150;

    /// <summary>The starting mix, branch by branch from the top left: no branch holds a couple.</summary>
    static readonly (string Left, string Right)[] Start =
    [
        ("RedR", "RedL"), ("BlueL", "GreenR"),
        ("GreenL", "YellowR"), ("YellowL", "VioletR"),
        ("VioletL", "OrangeR"), ("OrangeL", "BlueR"),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        var tree = page.Child("tree").At(0, 40).Sized(1400, 1500).NoHit();
        tree.CelebratesOnWin(0.2f);
        foreach (var i in Enumerable.Range(0, Start.Length))
        {
            bool left = i % 2 == 0;
            float x = left ? -BranchX : BranchX, y = TopRow - i / 2 * RowStep;
            var perch = page.Image(left ? "branchLeft" : "branchRight").Named($"perch{i + 1}").At(x, y).NoHit()
                .With<ParrotPairController>();
            var (l, r) = Start[i];
            Seat(perch, l, -SeatX);
            Seat(perch, r, SeatX);
        }
        var pool = page.Child("heartPool").NoHit();
        pool.Image("heart").Named("heartObj").NoHit().Hide();
        page.Person("kidCapCalm", (0, -1225)).Scaled(0.6f).NoHit().SmilesOnWin();
        page.FirstMoveHint(page["perch1/parrotRedL"], page["perch1/parrotRedR"]);
    }

    static void Seat(Node perch, string name, float x) =>
        perch.Image($"parrot{name}").At(x, SeatY).With(new UIDepth { order = 5 }).With<OneParrotController>();
}
