namespace Plinkaroo.Levels.BreadStick;

[Template("BreadStickPage")]
sealed class BreadStickScene : LevelScene<BreadStickPage>
{
    /// <summary>Where a sticker's middle can lie with all of it on the bag's front.</summary>
    public static readonly Rect Front = Rect.Between((-300, -190), (300, 430));

    static readonly string[] Stickers = ["wheat", "croissant", "pretzel", "cupcake", "sun", "toast"];

    protected override void Build(Node page)
    {
        page.Backdrop();
        Page.bread = page.Image("bag").Named("Bread").At(0, 250);
        page.Image("sheet").At(0, -870);
        page.Image("cheer").Named("cheer").At(0, 260).NoHit().Hide();
        float[] tilts = [-8, 5, -4, 7, -6, 4];
        Node? first = null;
        foreach (var (i, (name, spot)) in Stickers.Zip(Grid(columns: 3, rows: 2, step: (420, 300), center: (0, -860))).Index())
        {
            page.Image(name).At(spot).Turned(tilts[i]).Sprite = Art[name].EmptyPlace();
            // Kinematic until its first touch, so that a sticker carried past does not shove it off the sheet.
            var sticker = page.Image(name).At(spot).Turned(tilts[i]).Body(BodyType.Kinematic, gravity: 0, drag: 20, freezeRotation: true).OutlineCollider();
            sticker.Add(new BreadStickerController { XYRange = Front, basicDragDistance = 46, setDragDistance = 46 });
            first ??= sticker;
        }
        page.FirstMoveHint(first!, to: page.Child("stickTo").At(Front.Center + (-280, 180)));
    }
}
