namespace Plinkaroo.Levels.PasteGrapes;

/// <summary>
/// A vine trained on a trellis in a garden, with the place of a bunch hanging from each of its stalks, drawn as a faint wash
/// of its colour with each grape a ring; the sticker sheet with the six bunches lies on a picnic rug at the end of a path of
/// stepping stones, hiding the juice set out there, and a boy waits by the trellis to see the vine full.
/// </summary>
[Template("PasteGrapesPage")]
sealed class PasteGrapesScene : LevelScene<PasteGrapesPage>
{
    /// <summary>Each bunch's place on the picture, in page units. A bunch's name begins with its place's name.</summary>
    public static readonly (string Place, Vector2 At)[] Places =
    [
        ("violet", (-390, 790)), ("lime", (0, 780)), ("red", (390, 790)),
        ("blue", (-390, 350)), ("pink", (0, 340)), ("green", (390, 350)),
    ];

    /// <summary>The order the bunches lie in on the sheet, so that none lies under its own place.</summary>
    static readonly string[] SheetOrder = ["pink", "red", "violet", "green", "blue", "lime"];

    const string StickerLayer = "Sticker";

    static readonly Vector2 PickerWaits = (590, -470);

    protected override void Build(Node page)
    {
        page.Backdrop();
        var vine = page.Image("picture").Named("vine").At(0, 340).NoHit();
        foreach (var (place, at) in Places)
        {
            // Only the middle of a place takes a bunch, so one laid over two places sticks on neither by chance.
            // Drawn from the bare bunch, not the sticker with its backing, so that the place is the very size and shape of the
            // grapes that hang there. The group fades the place with its rim as a whole once its bunch is up.
            var bunch = Art[place + "Hung"];
            var spot = page.Image(bunch.EmptyPlace()).Named(place).At(at).NoHit().With(new CanvasGroup { BlocksHits = false })
                .CircleCollider(60).AsTrigger();
            // Over it, the grapes themselves in a pale tint of their own colour with a darker rim, so that its shape and hue
            // both say which bunch it takes.
            spot.Image(place + "Place").Named("wash").NoHit();
        }

        // The boy waits at the far end of the lawn, by the trellis's last post, out of the way of the bunches carried up.
        page.Person("kidCapCalm", PickerWaits).Named("picker").Scaled(PasteGrapesPage.PickerFar).NoHit().SmilesOnWin()
            .CelebratesOnWin(kind: Celebration.Shine).With(new BackToCalm { seconds = 0.7f });

        page.Image("sheet").Named("sheet").At(0, -860).Scaled(0.86f).NoHit().ClearsOnWin().Add<SheetGoesWhenEmpty>();
        Physics.IgnoreLayers(StickerLayer, StickerLayer);
        foreach (var (i, (name, spot)) in SheetOrder.Zip(Grid(columns: 3, rows: 2, step: (360, 300), center: (0, -860))).Index())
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
/// The sheet slides down off the lawn once the last bunch has been peeled from it, so that no bare sheet is left lying about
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
