namespace Plinkaroo.Levels.Lollipop;

[Template("LollipopPage")]
sealed class LollipopScene : LevelScene<LollipopPage>
{
    static readonly Vector2 Head = (-72, 640);
    static readonly Vector2 Rest = (102, -240);

    /// <summary>Where the pieces' holder sits from its usual place: a little to the right, so the pieces flung low on the left land clear of the little one.</summary>
    static readonly Vector2 Fling = (100, 0);

    protected override void Build(Node page)
    {
        page.Backdrop();
        Page.CelebratesWith(Celebration.Party);
        // The little one whose lollipop it was waits at the counter, and is delighted to have it whole again.
        var toddler = page.Person("toddlerCalm", (-500, -1225)).Scaled(0.66f).SmilesOnWin();
        toddler.With(new BackToCalm { seconds = 0.7f }).Add(new GladOfEachPiece { page = Page });
        // The cheer's pieces keep off the whole of the little one, not only the face.
        toddler.Child("keepClear").IsAFace(reach: 380);
        // A little low, so that the pieces flung upwards stay below the back button.
        // The lollipop starts where it comes to rest after its hop as it breaks, so that it stays put from the first picture on;
        // the pieces' holder sits back by as much, so the pieces still fly from the same spot.
        var center = page.Child("Area").At(0, -145).Child("center").At(Rest);
        center.Image("stick").At(Head + (0, -660));
        center.Image("wrapper").At(Head);
        var puzzle = new PuzzleBuilder<LollipopPieceController>(center, holder: "dragArea") { Shadows = false, Look = SlotLook.Shade };
        puzzle.Holder.At(-Rest + Fling);
        var pieces = puzzle.Cut("swirl", Head, Cuts.Wedges(7, firstAngle: 20, jag: 14));
        page.FirstMoveHint(pieces[0].Node, puzzle.SlotOf(pieces[0]), delay: 0.7f);
        foreach (var piece in pieces)
        {
            piece.canDragFromOk = false;
            // A deeper shadow than usual, so that each loose piece lies on what it fell on rather than floating over it.
            piece.Node.At(puzzle.SlotOf(piece).Anchored + Rest - Fling).Shadowed(10, -10, Color.Hex("#5a2850").WithAlpha(0.45f));
        }
        center.Image("swirlCracked").Named("whole").At(Head).NoHit();
        center.Hide();
        // The lollipop stands in a striped holder on the counter, its stick pushed well down into it.
        page.Image("stand").At(30, -815).NoHit().Depth(3);
        page.StarRoot((-400, 720), (440, 660), (-440, 120), (460, 160)).Depth(41);
        AddSweets(page);
    }

    static void AddSweets(Node page)
    {
        RoomPhysics.Enclose(page);
        var dish = page.Image("dish").Named("area (2)").At(400, -1100).NoHit().Depth(6).BoxCollider(400, 120).AsTrigger();
        dish.Child("bowl").ChainCollider((-250, 70), (-180, -40), (180, -40), (250, 70));
        foreach (var (sprite, x, y) in new[] { ("sweetLemon", 300, -1060), ("sweetMint", 490, -1020), ("sweetBerry", 520, -960) })
        {
            var sweet = page.Image(sprite).At(x, y).Depth(tangguoController.RestingOrder).With<tangguoController>();
            sweet.Body(gravity: tangguoController.FallGravity, angularDrag: 2).CapsuleCollider(190, 110);
        }
    }
}

/// <summary>The little one gasps with delight each time a piece of the lollipop goes back in, and hops up beside it once it is whole.</summary>
sealed class GladOfEachPiece : Component
{
    public LollipopPage page = null!;

    /// <summary>Where the little one hops to once the lollipop is whole: right up beside its holder.</summary>
    static readonly Vector2 BesideIt = (-400, -1225);

    int home;
    bool hopped;

    protected override void OnFrame()
    {
        if (page.IsWin && !hopped)
        {
            hopped = true;
            // Just after the first bounce of its cheer, and landed before the burst.
            Node.After(0.1f, () => Node.LocalJumpTo(BesideIt, 60, 2, 0.4f));
            return;
        }
        var dragArea = page.Node.Find("dragArea") ?? page.Node.Find("Area/center/dragArea");
        if (dragArea is null)
            return;
        int now = dragArea.Children.Count(piece => piece.Get<LollipopPieceController>() is { isOk: true });
        if (now > home && !page.IsWin)
            Node.Rejoice("toddlerWow");
        home = now;
    }
}
