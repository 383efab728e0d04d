namespace Plinkaroo.Levels.RefuseOrganize;

/// <summary>
/// A park lawn after a picnic: the rubbish lies strewn over the grass, and along the path at the bottom stand three bins,
/// blue for bottles and cartons, green for peel and cores, brown for tins and paper, each with its kind drawn on its front.
/// </summary>
[Template("RefuseOrganizePage")]
sealed class RefuseOrganizeScene : LevelScene<RefuseOrganizePage>
{
    const float BinY = -830;

    static readonly float[] BinX = [-470, 0, 470];

    /// <summary>Where each piece lies strewn over the lawn.</summary>
    static readonly (string Piece, Vector2 At)[] Litter =
    [
        ("BlueBottle", (-500, 780)), ("GreenApple", (-150, 840)), ("BrownCan", (230, 770)), ("BlueCarton", (540, 560)),
        ("GreenBanana", (-470, 440)), ("BrownCup", (-100, 500)), ("GreenFishbone", (270, 330)), ("BrownBox", (-430, 80)),
        ("BlueBag", (80, 140)), ("GreenCore", (500, -20)), ("BrownPaper", (-180, -220)), ("BlueCup", (300, -300)),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        foreach (var (name, x) in RefuseOrganizePage.BinNames.Zip(BinX))
            page.Image(name[..^"GarbageBin".Length].ToLowerInvariant() + "Bin").Named(name).At(x, BinY).Depth(6).NoHit();
        foreach (var (piece, at) in Litter)
        {
            var node = page.HitArea(piece, 240, 240).At(at).Depth(11);
            node.Image("litterShadow").Named("Shadow").At(-5, -8).Scaled(1.4f).NoHit();
            node.Image("item" + piece).Named("Item").Scaled(1.4f).NoHit();
            node.Add(new RefuseOrganizeController());
        }
        // The boy who tidied up is glad of the clean lawn.
        page.Cheer("kidCap", (0, -300)).Scaled(0.9f);
        page.Child("bins").At(0, BinY).Sized(1400, 460).NoHit().CelebratesOnWin(0.3f);
        page.FirstMoveHint(page["GreenBanana"], page["GreenGarbageBin"]);
    }
}
