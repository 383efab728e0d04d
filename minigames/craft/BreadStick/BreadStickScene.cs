namespace Plinkaroo.Levels.BreadStick;

[Template("BreadStickPage")]
sealed class BreadStickScene : LevelScene<BreadStickPage>
{
    /// <summary>Where a sticker's middle can lie with all of it on the bag's front.</summary>
    public static readonly Rect Front = Rect.Between((-430, -185), (90, 370));

    const float StickerScale = 0.95f;

    static readonly string[] Stickers = ["wheat", "croissant", "pretzel", "cupcake", "sun", "toast"];

    protected override void Build(Node page)
    {
        page.Backdrop();
        Page.bread = page.Image("bag").Named("Bread").At(-170, 200).Scaled(0.9f);
        // The baker who baked the bread waits behind her counter for the bag, and looks up at every sticker on it.
        var baker = page.Person("grandmaCalm", (465, -720)).Named("baker").Scaled(0.7f).NoHit().SmilesOnWin("grandmaJoy");
        baker.Add(new GladOfEachSticker { page = Page });
        page.Image("counter").At(0, -860).NoHit();
        // The sheet and its empty places go away together when the bag is done, and a tray of fresh rolls takes their room.
        var sheet = page.Child("sheetHolder");
        sheet.Image("sheet").At(-230, -870);
        var bow = page.Image("bow").Named("bow").At(-170, 610).Scaled(0.75f).NoHit().Hide();
        var rolls = page.Image("rolls").Named("rolls").At(-190, -930).NoHit().Hide();
        page.Add(new PackedOnWin { page = Page, sheet = sheet, bow = bow, rolls = rolls });
        page.Image("cheer").Named("cheer").At(-120, 220).Scaled(0.85f).NoHit().Hide();
        float[] tilts = [-8, 5, -4, 7, -6, 4];
        Node? first = null;
        foreach (var (i, (name, spot)) in Stickers.Zip(Grid(columns: 3, rows: 2, step: (300, 290), center: (-230, -860))).Index())
        {
            sheet.Image(name).At(spot).Turned(tilts[i]).Scaled(StickerScale).Sprite = Art[name].EmptyPlace();
            // Kinematic until its first touch, so that a sticker carried past does not shove it off the sheet.
            var sticker = page.Image(name).At(spot).Turned(tilts[i]).Scaled(StickerScale).Body(BodyType.Kinematic, gravity: 0, drag: 20, freezeRotation: true).OutlineCollider();
            sticker.Add(new BreadStickerController { XYRange = Front, basicDragDistance = 46, setDragDistance = 46 });
            first ??= sticker;
        }
        page.FirstMoveHint(first!, to: page.Child("stickTo").At(-425, 345));
    }
}

/// <summary>Granny looks up in delight each time another sticker lands on her bag.</summary>
sealed class GladOfEachSticker : Component
{
    public BreadStickPage page = null!;

    int stuck;

    protected override void OnFrame()
    {
        int now = page.Node.InChildrenAll<BreadStickerController>().Count(sticker => sticker.isLimit);
        if (now > stuck && !page.IsWin)
            Node.Rejoice("grandmaWow");
        stuck = now;
    }
}

/// <summary>Once the bag is done, the empty sheet is cleared off the counter, a bow ties the bag and the rolls come out to fill it.</summary>
sealed class PackedOnWin : Component
{
    public BreadStickPage page = null!;
    public Node sheet = null!, bow = null!, rolls = null!;

    bool packed;

    protected override void OnFrame()
    {
        if (packed || !page.IsWin)
            return;
        packed = true;
        sheet.LeavesTheScreen();
        sheet.AnchorTo(sheet.Anchored + new Vector2(0, -900), 0.35f).Ease(Ease.InBack);
        bow.Depth(60).PopUp(0.3f);
        rolls.PopUp(0.35f);
    }
}
