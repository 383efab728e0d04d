/*
 * Builds the pegboard: hanging pieces through the puzzle builder, then the pockets, then the loose
 * book, brush and pencils. The lists filled here on the page are what its win check reads, so a
 * piece left out of them would not be needed to win. The holder's controller goes to each pencil,
 * which cannot enter the pocket until the holder hangs.
 */
namespace Plinkaroo.Levels.PegboardPuzzle;

[Template("PegboardPuzzlePage")]
sealed class PegboardPuzzleScene : LevelScene<PegboardPuzzlePage>
{
    static readonly Vector2 Holder = (-420, 310);
    static readonly Vector2 Rack = (410, 260);

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("tray").Named("tray").At(0, -860);
        page.Image("board").At(0, 340);
        page.Image("chute").Named("chute1").At(-420, 580).NoHit();
        page.Image("chute").Named("chute2").At(410, 590).NoHit();
        page.StarRoot((-620, 880), (620, 820), (-600, -560), (600, -600)).Depth(120);
        var puzzle = new PuzzleBuilder<PegboardNormalController>(page) { Setup = piece => PrepareShadow(piece.Node["shadow"], piece.Node) };
        var holder = puzzle.Piece("penHolder", Holder);
        (holder.SFXDownName, holder.canDragFromOk) = ("suliaoka", false);
        puzzle.Piece("clock", (0, 760)).SFXDownName = "suliao1";
        puzzle.Piece("headphones", (0, 400)).SFXDownName = "suliaokala";
        puzzle.Piece("scissors", (-440, -80)).SFXDownName = "jinshuka";
        puzzle.Piece("tape", (-200, -80)).SFXDownName = "suliao1";
        foreach (var keychain in puzzle.Alike("keychain", Row(3, (60, -90), (480, -90))))
            (keychain.SFXDownName, keychain.hasResilience) = ("bolidingling", false);
        puzzle.Scatter(Rect.Between((-700, -1090), (200, -400)));
        // Copied after the last piece is made; one added later would be missing from the win
        // check.
        Page.NormLcols = [.. puzzle.Pieces];
        page.Cheer("mum", (0, -1215), order: 130, delay: 0.1f).Scaled(0.62f).Named("owner");

        AddPockets(page);
        Page.Specialcols.Add(Loose<PegboardSpecialController>(page, "book", (470, -560), -8, "zhi"));
        Page.Specialcols.Add(Loose<PegboardSpecialController>(page, "brush", (270, -980), 6, "mutounaqi"));
        // Zip stops at the shorter side, so at most three pencils are made.
        foreach (var (pencil, spot) in Art.Series("pencil").Zip(Row(3, (390, -980), (630, -1000))))
        {
            var piece = Loose<PegboardPencilController>(page, pencil.Name, spot, -6, "mutounaqi");
            piece.penholder = holder;
            // No gravity and no collider while loose; Sink turns both on once the pencil is let go
            // in the holder.
            piece.Node.Body(gravity: 0, freezeRotation: true).CapsuleCollider(50, 380).Surface(friction: 0, bounce: 0).Get<Collider>().Enabled = false;
            Page.penHolderCols.Add(piece);
        }
    }

    /// <summary>Each area is where the middle of a piece is when its foot is at the pocket's mouth.</summary>
    void AddPockets(Node page)
    {
        // The middle lies at (-420, 310 + 285) = (-420, 595).
        Page.penArea = page.Child("penArea").Sized(180, 260).At(Holder + (0, 285));
        // The offset of -285 cancels the area's, so this front lies exactly on the hung holder. It
        // stays hidden until IsPencilInPocket shows the area's children, and depth 10 covers a
        // pencil at order 9.
        Page.penArea.Image("penHolder").At(0, -285).NoHit().Depth(10).Hide();
        Page.penArea.Child("floor").At(0, -500).BoxCollider(400, 200).Hide();
        // Walls 100 wide, centred 168 to each side, leave a gap of 236 between them.
        Page.penArea.Child("sides").BoxCollider(100, 1000, at: (-168, 0)).BoxCollider(100, 1000, at: (168, 0)).Surface(friction: 0, bounce: 0).Hide();
        Page.book = page.Child("book").Sized(300, 300).At(Rack + (0, 460));
        page.Image("rack").At(Rack).NoHit().Depth(10);
    }

    static T Loose<T>(Node page, string sprite, Vector2 at, float tilt, string clip) where T : PegboardPocketPiece, new()
    {
        // CheckPocket reads the part of the name before the underscore, so "book_01" goes to the
        // book's pocket.
        var node = page.Image(sprite).Named($"{sprite}_01").At(at).Turned(tilt).HitMargin(20).Depth(11);
        // The shadow must exist before the controller is added, as its OnCreate looks it up.
        PrepareShadow(node.Image(sprite).Named("shadow").NoHit().Depth(8), node);
        return node.Add(new T { SFXDownName = clip });
    }

    static void PrepareShadow(Node shadow, Node piece) => (shadow.Sprite, shadow.Alpha) = (piece.Sprite!.Silhouette(Hue.Ink), 0);
}
