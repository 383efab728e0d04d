/*
 * Builds the party room: scenery and enclosing physics, then the bunting, and then a gift that
 * holds the loose things. Build collects balloons, flowers and puzzle pieces in one array, piles
 * them small and hidden round the gift, and hands that same array to happyBirthdayBoxController as
 * openObjects. The balloon and flower helpers are iterators, so their nodes come into being only
 * as the array is filled.
 */
namespace Plinkaroo.Levels.happyBirthdayRoom;

[Template("happyBirthdayRoomPage")]
sealed class happyBirthdayRoomScene : LevelScene<happyBirthdayRoomPage>
{
    const string BalloonLayer = happyBirthdayRoomPage.BalloonLayer;

    /// <summary>Makes the present's kick a toss of about a third of the screen.</summary>
    const float Mass = 2;

    /// <summary>
    /// Shared centre of the hidden pile and the gift. The gift node sits 200 lower, at (180, -960),
    /// and its box 230 above that, at (180, -730).
    /// </summary>
    static readonly Vector2 InGift = (180, -760);

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("table").At(0, -390);
        page.Image("teddy").At(-490, -680).SmilesOnWin("teddyJoy");
        RoomPhysics.Enclose(page);
        AddBunting(page);
        // Filling an array enumerates each helper once. Passing the lazy sequences on to both the
        // loop and AddGift would build the balloons and flowers twice.
        Node[] things = [.. AddBalloons(page), .. AddFlowers(page), .. AddPieces(page)];
        foreach (var (thing, offset) in things.Zip(Ring(things.Length, 70)))
            thing.At(InGift + offset).Scaled(0.4f).Hide();
        AddGift(page, things);
        // the birthday girl comes in to her party when the room is ready
        page.Cheer("kidBunches", at: (170, -1195)).Scaled(0.62f);
    }

    static void AddBunting(Node page)
    {
        // The rafters and the bunting's bar share the balloon layer, the one layer the page lets
        // balloons collide with.
        page.Child("rafters").Sized(1400, 3000).At(0, -340).Walls().OnLayer(BalloonLayer);
        var bunting = page.Image("bunting").At(0, 890).NoHit().BoxCollider(1440, 20, at: (0, 280)).OnLayer(BalloonLayer);
        caiqiController.Show(bunting, false);
        bunting.Image("buntingRoll").At(-540, -80).BoxCollider().AsTrigger().With<caiqiController>();
    }

    static IEnumerable<Node> AddBalloons(Node page)
    {
        foreach (int number in new[] { 1, 2, 3 })
        {
            var balloon = page.Image($"balloon{number}").NoHit().Body(gravity: 0, drag: 0.8f, freezeRotation: true);
            // The frequencies come out as 3, 4 and 5, so no two balloons share one.
            yield return balloon.CircleCollider(105, at: (0, 90)).OnLayer(BalloonLayer).With(new BalloonController { frequency = 2 + number });
        }
    }

    IEnumerable<Node> AddFlowers(Node page)
    {
        var vase = page.Child("vase").At(-430, -50).BoxCollider(420, 440, at: (-20, 130)).AsTrigger().With<vaseController>();
        vase.Image("vase").NoHit().Depth(4);
        foreach (string name in new[] { "hua1", "hua2" })
        {
            var ghost = Art[name].Ghost();
            // The outline takes its place from PlaceOf, as the walkthrough does, so both follow if
            // a place moves.
            vase.Image(Art[name].EmptyPlace()).Named("outline").At(vaseController.PlaceOf(name)).NoHit();
            var flower = page.Image(name).HitMargin(PieceGrip.Margin).With<PieceGrip>().Depth(10);
            flower.Body(gravity: RoomPhysics.FallGravity, mass: Mass).With<flowerController>();
            flower.Image(ghost).Named("shadow").At(10, -10).NoHit().Depth(9);
            flower.Child("shape").Sized(flower.Size).OutlineCollider(Art[name]).OnLayer(PieceShape.ShapeLayer);
            // vaseController looks for this exact name and reads the flower from its parent, so it
            // must stay a direct child.
            flower.Child("Trigger").At(0, -140).CircleCollider(50).AsTrigger();
            yield return flower;
        }
    }

    static IEnumerable<Node> AddPieces(Node page)
    {
        var puzzle = new PuzzleBuilder<cakeController>(page) { Gravity = RoomPhysics.FallGravity };
        // Set before the first Piece call; it gives the pieces the same mass as the flowers.
        puzzle.Setup = piece => (piece.canDragFromOk, piece.Node.Get<Body>().Mass) = (false, Mass);
        var bigCake = puzzle.Piece("bigCake", (40, -10)).Node;
        // The candles are children of the big cake and travel with it; their colliders start
        // switched off.
        foreach (var (name, x) in new[] { ("lazhu1", -50), ("lazhu2", 50) })
            bigCake.Image("candle").Named(name).At(x, 205).NoHit().BoxCollider(30, 120).Get<Collider>().Enabled = false;
        puzzle.Piece("smallCake", (470, -80));
        puzzle.Piece("picture", (-80, 560));
        puzzle.Piece("partyHat", (-490, -420));
        puzzle.Alike("cake", Row(3, (210, 450), (590, 450)));
        return puzzle.Pieces.Select(piece => piece.Node);
    }

    static void AddGift(Node page, Node[] things)
    {
        var gift = page.Image("shadow").Named("gift").At(InGift + (0, -200)).NoHit();
        var box = gift.Image("giftClosed").At(0, 230).Add(new happyBirthdayBoxController { openObjects = things, fragmentsCount = 30 });
        page.FirstMoveHint(box.Node);
        // Only the Image component is off, here and on the lid, so both nodes stay active.
        gift.Image("giftOpen").Named("xiangzi (1)").At(0, 230).NoHit().Get<Image>().Enabled = false;
        gift.Image("giftLid").Named("xiangzi (2)").At(380, 90).Turned(-25).NoHit().Get<Image>().Enabled = false;
        Color[] hues = [Hue.Red, Hue.Yellow, Hue.Teal, Hue.Violet];
        // Makes one confetti prefab per hue, four in all, each with its own lihuaController.
        box.fragmentPrefabs = [.. hues.Select(hue => page.Prefab("confetti").WithImage("confetti").Tinted(hue).NoHit().Body(gravity: 2).With<lihuaController>())];
    }
}
