namespace Plinkaroo.Levels.BreadStick;

[Template("BreadStickPage")]
sealed class BreadStickScene : LevelScene<BreadStickPage>
{
    /// <summary>Where a sticker's middle can lie with all of it on the bag's front.</summary>
    public static readonly Rect Front = Rect.Between((-430, -185), (90, 370));

    const float StickerScale = 0.85f;

    static readonly string[] Stickers = ["wheat", "croissant", "pretzel", "cupcake", "sun", "toast"];

    protected override void Build(Node page)
    {
        page.Backdrop();
        // The baker who baked the bread waits behind her counter for the bag.
        page.Person("grandmaCalm", (430, -720)).Named("baker").Scaled(0.75f).NoHit().SmilesOnWin("grandmaJoy");
        Page.bread = page.Image("bag").Named("Bread").At(-170, 200).Scaled(0.9f);
        page.Image("counter").At(0, -860).NoHit();
        page.Image("sheet").At(-230, -870);
        page.Image("cheer").Named("cheer").At(-120, 220).Scaled(0.85f).NoHit().Hide();
        float[] tilts = [-8, 5, -4, 7, -6, 4];
        Node? first = null;
        foreach (var (i, (name, spot)) in Stickers.Zip(Grid(columns: 3, rows: 2, step: (300, 290), center: (-230, -860))).Index())
        {
            page.Image(name).At(spot).Turned(tilts[i]).Scaled(StickerScale).Sprite = Art[name].EmptyPlace();
            // Kinematic until its first touch, so that a sticker carried past does not shove it off the sheet.
            var sticker = page.Image(name).At(spot).Turned(tilts[i]).Scaled(StickerScale).Body(BodyType.Kinematic, gravity: 0, drag: 20, freezeRotation: true).OutlineCollider();
            sticker.Add(new BreadStickerController { XYRange = Front, basicDragDistance = 46, setDragDistance = 46 });
            first ??= sticker;
        }
        page.FirstMoveHint(first!, to: page.Child("stickTo").At(-424, 300));
    }
}
