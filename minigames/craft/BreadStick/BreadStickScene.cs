namespace Plinkaroo.Levels.BreadStick;

[Template("BreadStickPage")]
sealed class BreadStickScene : LevelScene<BreadStickPage>
{
    static readonly Vector2 BagAt = (-170, 200);
    const float BagScale = 0.9f;

    const float StickerScale = 0.95f;

    /// <summary>How far a sticker's middle may stray from the middle of its own place and still be on it.</summary>
    static readonly Vector2 Reach = (70, 70);

    static readonly string[] Stickers = ["wheat", "croissant", "pretzel", "cupcake", "sun", "toast"];

    /// <summary>Each sticker's own place on the bag's front, in the page's units: two columns of three, in another order than the sheet's.</summary>
    static readonly Dictionary<string, Vector2> Places = new()
    {
        ["cupcake"] = (-368, 353),
        ["wheat"] = (28, 353),
        ["pretzel"] = (-368, 74),
        ["sun"] = (28, 74),
        ["croissant"] = (-368, -205),
        ["toast"] = (28, -205),
    };

    protected override void Build(Node page)
    {
        page.Backdrop();
        var bag = page.Image("bag").Named("Bread").At(BagAt).Scaled(BagScale);
        Page.bread = bag;
        // The baker who baked the bread waits behind her counter for the bag, and looks up at every sticker on it.
        var baker = page.Person("grandmaCalm", (465, -720)).Named("baker").Scaled(0.7f).NoHit().SmilesOnWin("grandmaJoy");
        baker.Add(new GladOfEachSticker { page = Page });
        page.Image("counter").At(0, -860).NoHit();
        // The sheet and what is left on it go away together when the bag is done, and a tray of fresh rolls takes their room.
        var sheet = page.Child("sheetHolder");
        sheet.Image("sheet").At(-230, -870);
        var bow = page.Image("bow").Named("bow").At(-170, 610).Scaled(0.75f).NoHit().Hide();
        var rolls = page.Image("rolls").Named("rolls").At(-190, -930).NoHit().Hide();
        page.Add(new PackedOnWin { page = Page, sheet = sheet, bow = bow, rolls = rolls });
        page.Image("cheer").Named("cheer").At(-120, 220).Scaled(0.85f).NoHit().Hide();
        float[] tilts = [-8, 5, -4, 7, -6, 4];
        var marks = new MarksFilled();
        Node? first = null, firstPlace = null;
        foreach (var (i, (name, spot)) in Stickers.Zip(Grid(columns: 3, rows: 2, step: (300, 290), center: (-230, -860))).Index())
        {
            // The backing paper left on the sheet where the sticker was.
            sheet.Image(name + "Cut").At(spot).Turned(tilts[i]).Scaled(StickerScale).NoHit();
            // Its own place on the bag shows its shape, at the slant it will lie.
            var place = bag.Image(name).Named("place_" + name).At((Places[name] - BagAt) / BagScale).Turned(tilts[i]).Scaled(StickerScale / BagScale).NoHit();
            place.Sprite = Art[name].EmptyPlace();
            // Kinematic until its first touch, so that a sticker carried past does not shove it off the sheet.
            var sticker = page.Image(name).At(spot).Turned(tilts[i]).Scaled(StickerScale).Body(BodyType.Kinematic, gravity: 0, drag: 20, freezeRotation: true).OutlineCollider();
            var controller = new BreadStickerController { XYRange = Rect.Around(Places[name], Reach * 2), basicDragDistance = 46, setDragDistance = 46 };
            sticker.Add(controller);
            marks.pairs.Add((controller, place));
            first ??= sticker;
            firstPlace ??= place;
        }
        page.Add(marks);
        page.FirstMoveHint(first!, to: firstPlace!);
    }
}

/// <summary>A place on the bag stops showing its empty shape once its sticker is on it.</summary>
sealed class MarksFilled : Component
{
    public List<(BreadStickerController sticker, Node place)> pairs = [];

    protected override void OnFrame()
    {
        foreach (var (sticker, place) in pairs)
            if (sticker.isLimit && place.Active)
                place.Hide();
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
