/*
 * Builds the toy shelves, the toys with their places, and the toddler who watches from the rug.
 * Stand works out each shelf toy's height from its picture, while the fish hang from the rail. The
 * toddler is kept clear before the toys are scattered, so that none covers him. OwnerWatches then
 * compares the number of settled toys from frame to frame and changes his face when it rises.
 */
namespace Plinkaroo.Levels.OrganizeToys;

[Template("OrganizeToysPage")]
sealed class OrganizeToysScene : LevelScene<OrganizeToysPage>
{
    const float TopShelf = 620, MiddleShelf = 230, LowShelf = -90;

    protected override void Build(Node page)
    {
        page.Backdrop().Named("backdrop");
        page.Image("shelves").At(0, 380);
        page.Image("hookRail").At(0, -300);
        var puzzle = new PuzzleBuilder<OrganizeToysController>(page);
        // Sets a toy by its bottom edge, 16 below the shelf's line: a picture 200 high on the top
        // shelf is centred at 620 - 16 + 100 = 704 and reaches down to 604.
        OrganizeToysController Stand(string sprite, string name, float x, float shelf) =>
            puzzle.Piece(sprite, (x, shelf - 16 + Art[sprite].Size.y / 2), name: name);

        Stand("bear", "Bear01", -410, TopShelf);
        Stand("crystalBall", "CrystalBall01", -80, TopShelf);
        Stand("pigeon", "Pigeon01", 210, TopShelf);
        Stand("chestnut", "Chestnut01", 480, TopShelf);
        Stand("drum", "Drum01", -430, MiddleShelf);
        Stand("horn", "Horn01", 400, MiddleShelf);
        Stand("car", "Car01", -400, LowShelf);
        // The names Board, Eye01 and Eye02 are the paths by which the controller finds the eyes.
        AddGooglyEyes(Stand("glasses", "Glass01", 0, LowShelf).Node.Child("Board"));
        Stand("bigFish", "BigFish01", 400, LowShelf);
        // Set only now, so the nine toys above are made without it, and the sticks and fish with
        // it.
        puzzle.Free = true;
        Stand("stick", "Stick01", -150, MiddleShelf);
        Stand("stick", "Stick02", 70, MiddleShelf);
        foreach (var (i, hook) in Row(3, (-330, -300), (330, -300)).Index())
            puzzle.Piece("fish", hook, name: $"Fish0{i + 1}");
        // The toddler whose shelf it is waits on the rug's edge from the start.
        var owner = page.Person("toddlerCalm", (530, -1220)).Scaled(0.7f).NoHit().Named("owner");
        owner.SmilesOnWin();
        owner.With(new BackToCalm { seconds = 0.5f }).With<OwnerWatches>();
        puzzle.KeepClear(owner);
        puzzle.Scatter(Rect.Between((-700, -1250), (700, -460)), smallest: 0.78f);
    }

    static void AddGooglyEyes(Node board)
    {
        foreach (var (name, x) in new[] { ("Eye01", 80), ("Eye02", -80) })
        {
            // Fourteen points on a circle of radius 56; the first is repeated in the chain to
            // close it, or the eye could slip out through the gap.
            List<Vector2> rim = [.. Ring(14, 56, (x, 0))];
            board.Child("Lens").ChainCollider([.. rim, rim[0]]).OnLayer(PieceShape.ShapeLayer).With<PieceShape>();
            // An eye of radius 26 set 26 below the middle reaches 52 from it, so it starts just
            // inside the rim of 56.
            var eye = board.Image("googlyEye").Named(name).At(x, -26).NoHit();
            eye.Body(gravity: 2, freezeRotation: true).CircleCollider(26).Surface(friction: 0, bounce: 0.4f).OnLayer(PieceShape.ShapeLayer);
        }
    }
}

/// <summary>The toddler looks up, delighted, each time a toy goes back in its place.</summary>
sealed class OwnerWatches : Controller<OrganizeToysPage>
{
    OrganizeToysController[] toys = [];
    /// <summary>
    /// Settled toys at the last frame, against which a rise is measured.
    /// </summary>
    int placed;

    /// <summary>
    /// Looks only at the page's direct children and drops those that are no toys.
    /// </summary>
    protected override void OnStart() => toys = [.. page.Node.Children.Select(child => child.GetOrNull<OrganizeToysController>()).OfType<OrganizeToysController>()];

    protected override void OnFrame()
    {
        int now = 0;
        foreach (var toy in toys)
            now += toy.isOk ? 1 : 0;
        // Only a rise counts, and not after the win, so the winning face is not overwritten.
        if (now > placed && !page.IsWin)
            Node.Sprite = Art["toddlerWow"];
        // Stored on a fall as well: a toy taken out and put back goes 3, 2, 3 and delights him
        // again.
        placed = now;
    }
}
