/*
 * Builds the level in layers: the princess and her table, then a slot and a loose piece for each
 * wearable, then the stars and the cheering children. The names given here, such as "handler",
 * "up", "buttom" and "star1", are the ones the page and the piece controller look up, so they must
 * change together.
 */
namespace Plinkaroo.Levels.DressUpPrincess;

[Template("DressUpPrincessPage")]
sealed class DressUpPrincessScene : LevelScene<DressUpPrincessPage>
{
    protected override void Build(Node page)
    {
        AddPrincess(page.Backdrop());
        var puzzle = new PuzzleBuilder<DressUpPrincessPieceController>(page)
        {
            Reach = 150,
            Look = SlotLook.Shade,
            Setup = piece => piece.canDragFromOk = false,
        };
        // Makes the slot at the sprite's own centre in the art, one order below the worn piece:
        // order 7 puts the slot at 6. With a lying sprite, the loose piece shows that one and
        // carries the worn sprite as a hidden child.
        Node Item(string name, string sprite, int order, Vector2 start, float tilt = 0, string? lying = null)
        {
            puzzle.Slot(name, Art[sprite].Rect.Center, ghost: sprite).Depth(order - 1);
            var piece = puzzle.Loose(lying ?? sprite, name);
            piece.winOrder = order;
            // Parent steps back from the new shadow to "up", so NoHit lands on the worn image.
            if (lying is not null)
                piece.Node.Image(sprite).Named("up").Hide().Image(Art[sprite].Ghost()).Named("shadow").At(4, -8).Depth(10).Parent!.NoHit();
            return puzzle.Start(piece, start, tilt).Node;
        }

        Item("piece02", "gown", 5, (-440, -830), 4).Scaled(0.6f);
        Item("piece01", "bag", 7, (560, -720), -8).Image("bagHandle").Named("handler").NoHit();
        Item("piece03", "tiara", 7, (530, 530));
        AddSole(Item("piece04", "shoeLeft", 4, (-540, -480)));
        AddSole(Item("piece05", "shoeRight", 4, (540, -480)));
        Item("piece06", "necklace", 7, (40, -740), 6, lying: "necklaceOpen");
        Item("piece07", "bracelet", 7, (440, -980), -10, lying: "braceletOpen");
        // Switched on after the first seven items, so the two earrings are the only ones made with
        // it set.
        puzzle.Free = true;
        Item("earRing01", "earRingLeft", 7, (-600, 530), -6);
        Item("earRing02", "earRingRight", 7, (-460, 530), 6);
        // The stars start fully faded, and the page's Shine brings them in on the win.
        page.Image("shine").Named("star1").At(-250, 860).Faded(0).NoHit().Depth(200);
        page.Image("shine").Named("star2").At(300, 280).Faded(0).NoHit().Depth(200);
        // Her little sister and brother come to see her ready for the ball, where the dressing table stood.
        page.Cheer("kidBunches", (-330, -1190)).Scaled(0.62f);
        page.Cheer("toddler", (340, -1190), delay: 0.2f).Scaled(0.66f);
        Page.CelebratesWith(Celebration.Party);
    }

    void AddPrincess(Node bg)
    {
        // Each layer is placed by its own rectangle in the art, so the layers line up with one
        // another.
        Node InPlace(string sprite) => bg.Image(sprite).At(Art[sprite].Rect.Center);

        InPlace("princess").CelebratesOnWin(delay: 0.3f);
        // She waits in her pink slip, which the gown covers.
        InPlace("whiteSkirt");
        // The hand starts at depth 1, and landing the bag raises it to 8.
        InPlace("hand").Depth(1);
        InPlace("table").ClearsOnWin();
        Glances.AddEyes(bg, (72, 610));
        bg.NoHit();
    }

    /// <summary>The inside of an empty shoe, which the foot takes the place of.</summary>
    void AddSole(Node shoe)
    {
        // The shoe and its shadow each get an insole of the same name, and the piece's OnOk hides
        // both when the shoe goes on.
        shoe.Image("insole").Named("buttom").NoHit();
        shoe["shadow"].Image(Art["insole"].Ghost()).Named("buttom").NoHit();
    }
}
