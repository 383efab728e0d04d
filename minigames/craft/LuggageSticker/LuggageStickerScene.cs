namespace Plinkaroo.Levels.LuggageSticker;

[Template("LuggageStickerPage")]
sealed class LuggageStickerScene : LevelScene<LuggageStickerPage>
{
    /// <summary>The suitcase, and the stickers with it, are drawn smaller than life so that grandpa stands behind it.</summary>
    const float Size = 0.8f;

    static readonly Vector2 SuitcaseAt = (0, -80);
    static readonly Vector2 SheetAt = (0, -935);

    /// <summary>Where a sticker's middle can lie with all of it on the suitcase.</summary>
    public static readonly Rect Lid = Rect.Around(SuitcaseAt + new Vector2(0, -40) * Size, new Vector2(860, 660) * Size);

    static readonly string[] Stickers = ["palm", "plane", "melon", "rainbow", "mountain", "camera", "balloon", "whale"];

    protected override void Build(Node page)
    {
        page.Backdrop();
        // Grandpa is off on holiday: he waits behind his suitcase for it to be dressed up.
        Page.traveller = page.Person("grandpaCalm", (0, -540)).Named("grandpa").Scaled(1.15f).NoHit().SmilesOnWin();
        Page.luggage = page.Image("suitcase").Named("Luggage").At(SuitcaseAt).Scaled(Size);
        Page.sheet = page.Image("sheet").At(SheetAt);
        foreach (var (i, (name, spot)) in Stickers.Zip(Grid(columns: 4, rows: 2, step: (250, 272), center: SheetAt + new Vector2(-60, 0))).Index())
        {
            // Each sits a little askew, as stickers do.
            float tilt = i % 2 == 0 ? -7 : 6;
            Page.sheet.Image(name).At(spot - SheetAt).Turned(tilt).Scaled(Size).Sprite = Art[name].EmptyPlace();
            // Kinematic until its first touch, so that a sticker carried past does not shove it off the sheet.
            var sticker = page.Image(name).At(spot).Turned(tilt).Scaled(Size).Body(BodyType.Kinematic, gravity: 0, drag: 20, freezeRotation: true).OutlineCollider();
            sticker.Add(new LuggageStickerController { XYRange = Lid, basicDragDistance = 48, setDragDistance = 48 });
        }
        Page.luggage.CelebratesOnWin();
    }
}
