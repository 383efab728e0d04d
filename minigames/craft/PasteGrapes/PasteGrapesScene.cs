namespace Plinkaroo.Levels.PasteGrapes;

/// <summary>
/// A vine trained on a trellis against a garden wall, with a dashed place hanging from each of its stalks where a bunch grows;
/// the sticker sheet with the six bunches lies on the lawn below, and a boy waits by the wall to see the vine full.
/// </summary>
[Template("PasteGrapesPage")]
sealed class PasteGrapesScene : LevelScene<PasteGrapesPage>
{
    /// <summary>Each bunch's place on the picture, in page units. A bunch's name begins with its place's name.</summary>
    public static readonly (string Place, Vector2 At)[] Places =
    [
        ("violet", (-390, 700)), ("lime", (0, 690)), ("red", (390, 700)),
        ("blue", (-390, 260)), ("pink", (0, 250)), ("green", (390, 260)),
    ];

    /// <summary>Each place is washed faintly in its bunch's colour, so that its shape and hue both say which bunch it takes.</summary>
    static readonly Dictionary<string, Color> Hues = new()
    {
        ["violet"] = Hue.Violet,
        ["lime"] = Hue.Lime,
        ["red"] = Hue.Red,
        ["blue"] = Hue.Blue,
        ["pink"] = Hue.Pink,
        ["green"] = Hue.Green,
    };

    /// <summary>The order the bunches lie in on the sheet, so that none lies under its own place.</summary>
    static readonly string[] SheetOrder = ["pink", "red", "violet", "green", "blue", "lime"];

    const string StickerLayer = "Sticker";

    protected override void Build(Node page)
    {
        page.Backdrop();
        var vine = page.Image("picture").Named("vine").At(0, 250).NoHit();
        foreach (var (place, at) in Places)
        {
            // Only the middle of a place takes a bunch, so one laid over two places sticks on neither by chance.
            var bunch = Art[place + "Grapes"];
            var spot = page.Image(bunch.EmptyPlace()).Named(place).At(at).NoHit().CircleCollider(60).AsTrigger();
            spot.Image(bunch.Silhouette()).Named("wash").Tinted(Hues[place]).Faded(0.65f).Scaled(0.9f).NoHit();
        }

        // The boy waits at the far end of the lawn, by the wall.
        page.Person("kidCapCalm", PasteGrapesPage.PickerWaits).Named("picker").Scaled(PasteGrapesPage.PickerFar).NoHit().SmilesOnWin()
            .CelebratesOnWin(kind: Celebration.Shine);

        page.Image("sheet").Named("sheet").At(0, -850).NoHit().ClearsOnWin();
        Physics.IgnoreLayers(StickerLayer, StickerLayer);
        foreach (var (i, (name, spot)) in SheetOrder.Zip(Grid(columns: 3, rows: 2, step: (410, 330), center: (0, -845))).Index())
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
