namespace Plinkaroo.Levels.LuggageSticker;

[Template("LuggageStickerPage")]
sealed class LuggageStickerScene : LevelScene<LuggageStickerPage>
{
    /// <summary>Where a sticker's middle can lie with all of it on the suitcase.</summary>
    public static readonly Rect Lid = Rect.Around((0, 250), (860, 660));

    static readonly string[] Stickers = ["palm", "plane", "melon", "rainbow", "mountain", "camera", "balloon", "whale"];

    protected override void Build(Node page)
    {
        page.Backdrop();
        Page.luggage = page.Image("suitcase").Named("Luggage").At(0, 290);
        page.Image("sheet").At(0, -835);
        page.Image("cheer").Named("cheer").At(0, 300).NoHit().Hide();
        foreach (var (i, (name, spot)) in Stickers.Zip(Grid(columns: 4, rows: 2, step: (310, 310), center: (0, -825))).Index())
        {
            // Each sits a little askew, as stickers do.
            float tilt = i % 2 == 0 ? -7 : 6;
            page.Image(name).At(spot).Turned(tilt).Sprite = Art[name].EmptyPlace();
            // Kinematic until its first touch, so that a sticker carried past does not shove it off the sheet.
            var sticker = page.Image(name).At(spot).Turned(tilt).Body(BodyType.Kinematic, gravity: 0, drag: 20, freezeRotation: true).OutlineCollider();
            sticker.Add(new LuggageStickerController { XYRange = Lid, basicDragDistance = 48, setDragDistance = 48 });
        }
    }
}
