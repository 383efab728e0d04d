namespace Plinkaroo.Levels.PasteGrapes;

/// <summary>
/// A sticker poster pinned to the playroom wall: a drawing of a vine on a trellis, with the place of a bunch hanging from each
/// of its stalks, drawn as a faint wash of its colour with each grape a ring. The sticker sheet with the six bunches lies on the
/// rug below it, and the boy whose poster it is waits by the wall to see it full; a gold rosette pins itself on once it is.
/// </summary>
[Template("PasteGrapesPage")]
sealed class PasteGrapesScene : LevelScene<PasteGrapesPage>
{
    /// <summary>Each bunch's place on the picture, in page units. A bunch's name begins with its place's name.</summary>
    public static readonly (string Place, Vector2 At)[] Places =
    [
        ("violet", (-380, 720)), ("lime", (0, 705)), ("red", (380, 720)),
        ("blue", (-380, 330)), ("pink", (0, 315)), ("green", (380, 330)),
    ];

    /// <summary>The order the bunches lie in on the sheet, so that none lies under its own place.</summary>
    static readonly string[] SheetOrder = ["pink", "red", "violet", "green", "blue", "lime"];

    const string StickerLayer = "Sticker";

    static readonly Vector2 PickerWaits = (590, -470);

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("picture").Named("poster").At(0, 450).NoHit();
        foreach (var (place, at) in Places)
        {
            // Only the middle of a place takes a bunch, so one laid over two places sticks on neither by chance.
            // Drawn from the sticker as it lies pressed down, so that the place is the very size and shape of the sticker that
            // goes there. The group fades the place with its rim as a whole once its bunch is up.
            var bunch = Art[place + "Hung"];
            var spot = page.Image(bunch.EmptyPlace()).Named(place).At(at).NoHit().With(new CanvasGroup { BlocksHits = false })
                .CircleCollider(60).AsTrigger();
            // Over it, the grapes themselves in a pale tint of their own colour with a darker rim, so that its shape and hue
            // both say which bunch it takes.
            spot.Image(place + "Place").Named("wash").NoHit();
        }

        // The poster's prize, hidden until the last sticker is down, pinned to the middle of its lower edge, below the bunches.
        page.Cheer("rosette", (0, -20));

        // The boy waits by the wall under the poster's corner, out of the way of the bunches carried up.
        page.Person("kidCapCalm", PickerWaits).Named("picker").Scaled(PasteGrapesPage.PickerFar).NoHit().SmilesOnWin()
            .CelebratesOnWin(kind: Celebration.Shine).With(new BackToCalm { seconds = 0.7f });

        page.Image("sheet").Named("sheet").At(0, -850).Scaled(0.9f).NoHit().ClearsOnWin().Add<SheetGoesWhenEmpty>();
        Physics.IgnoreLayers(StickerLayer, StickerLayer);
        foreach (var (i, (name, spot)) in SheetOrder.Zip(Grid(columns: 3, rows: 2, step: (360, 290), center: (0, -880))).Index())
        {
            float tilt = i % 2 == 0 ? -6 : 5;
            page.Image(name + "Grapes").At(spot).Turned(tilt).Depth(10).OnLayer(StickerLayer)
                .Body(BodyType.Kinematic, gravity: 0, drag: 20, freezeRotation: true).OutlineCollider()
                .Add(new PasteGrapesController { checkDistance = 1.2f, basicDragDistance = 48, setDragDistance = 48 });
        }
        // A bunch of the sheet's lower row, so that the hand shows the move without hiding another bunch.
        page.FirstMoveHint(page["limeGrapes"], page["lime"]);
    }
}

/// <summary>
/// The sheet slides down off the rug once the last bunch has been peeled from it, so that no bare sheet is left lying about
/// while that bunch is carried up.
/// </summary>
sealed class SheetGoesWhenEmpty : Controller<PasteGrapesPage>
{
    bool gone;

    protected override void OnFrame()
    {
        if (gone)
            return;
        var sheet = Node.WorldRect;
        foreach (var sticker in page.Node.Children)
        {
            if (!sticker.TryGet(out PasteGrapesController? bunch) || bunch!.isOk)
                continue;
            bool carried = bunch.isDown && bunch.canMove;
            if (!carried && sheet.Contains(sticker.Position.XY))
                return;
        }
        gone = true;
        Node.LeavesTheScreen();
        Node.AnchorYTo(Node.Anchored.y - 900, 0.5f).Ease(Ease.InSine);
    }
}
