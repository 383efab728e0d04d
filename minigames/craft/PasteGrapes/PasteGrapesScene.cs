namespace Plinkaroo.Levels.PasteGrapes;

/// <summary>
/// A picture of a vine on its frame, propped on a table in a vineyard, with a dashed place under each branch where a bunch
/// hangs; the sticker sheet with the six bunches lies on the table in front of it.
/// </summary>
[Template("PasteGrapesPage")]
sealed class PasteGrapesScene : LevelScene<PasteGrapesPage>
{
    /// <summary>Each bunch's place on the picture, in page units. A bunch's name begins with its place's name.</summary>
    public static readonly (string Place, Vector2 At)[] Places =
    [
        ("violet", (-390, 450)), ("lime", (0, 440)), ("red", (390, 450)),
        ("blue", (-390, 10)), ("pink", (0, 0)), ("green", (390, 10)),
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
        var picture = page.Image("picture").At(0, 300).NoHit();
        foreach (var (place, at) in Places)
        {
            // Only the middle of a place takes a bunch, so one laid over two places sticks on neither by chance.
            var bunch = Art[place + "Grapes"];
            var spot = page.Image(bunch.EmptyPlace()).Named(place).At(at).NoHit().CircleCollider(60).AsTrigger();
            spot.Image(bunch.Silhouette()).Named("wash").Tinted(Hues[place]).Faded(0.4f).Scaled(0.9f).NoHit();
        }
        picture.CelebratesOnWin(delay: 0.2f);

        page.Image("sheet").At(0, -850).NoHit();
        Physics.IgnoreLayers(StickerLayer, StickerLayer);
        foreach (var (i, (name, spot)) in SheetOrder.Zip(Grid(columns: 3, rows: 2, step: (410, 330), center: (0, -845))).Index())
        {
            float tilt = i % 2 == 0 ? -6 : 5;
            page.Image(name + "Grapes").At(spot).Turned(tilt).Depth(10).OnLayer(StickerLayer)
                .Body(BodyType.Kinematic, gravity: 0, drag: 20, freezeRotation: true).OutlineCollider()
                .Add(new PasteGrapesController { checkDistance = 1.2f, basicDragDistance = 48, setDragDistance = 48 });
        }
        page.FirstMoveHint(page["violetGrapes"], page["violet"]);
    }
}
