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
        puzzle.KeepClear(body);
        puzzle.Scatter();
        // The small things wait larger than life, so a finger finds them; they take their true size once picked up.
        foreach (var small in puzzle.Pieces.Where(piece => piece.Node.Name is "watch" or "sockL" or "sockR" or "tie"))
            small.Node.Scaled(1.5f);
        foreach (int place in DressingManPage.ItemBeneath.Keys)
            Page.allTriggers[place].Depth(OuterPlaceOrder).Hide();
    }
}
