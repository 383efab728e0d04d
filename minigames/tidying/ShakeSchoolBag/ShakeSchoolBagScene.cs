namespace Plinkaroo.Levels.ShakeSchoolBag;

/// <summary>
/// Lily's bedroom. Lily stands by her rug wondering where her book is, her stuffed, smelly school bag beside her; it is
/// turned upside down and shaken out over the floor, where what falls out heaps up, until the book falls; the end shows
/// the room tidied, the heap put away in a basket and the aired bag back where it stood with the book in it, Lily holding it.
/// </summary>
[Template("ShakeSchoolBagPage")]
sealed class ShakeSchoolBagScene : LevelScene<ShakeSchoolBagPage>
{
    /// <summary>The shaking scene sits low, so that the bag, lifted to its height in that frame, hangs in the middle of the room.</summary>
    const float Part02Y = -300;

    /// <summary>Where the bag lands on the floor, in the shaking scene's frame: right of Lily.</summary>
    static readonly Vector2 BagLands = (140, -150);

    /// <summary>Lily stands on the floor at the left; her picture's origin is the middle of her head-and-shoulders.</summary>
    static readonly Vector2 LilyAt = (-410, -490);

    const float LilyScale = 0.9f;

    /// <summary>From the middle of her head-and-shoulders: her face and the top of her whole figure's frame.</summary>
    static readonly Vector2 Face = (0, 5.5f), Whole = (0, -213.5f);

    static readonly Vector2 HeapAt = (130, -1050);

    /// <summary>The basket that the heap is put away in at the end: on the rug's right, clear of the bag above it.</summary>
    static readonly Vector2 BasketAt = (330, -1050);

    static readonly string[] Looks = ["pencil", "eraser", "paper", "sock", "core", "crayon"];

    /// <summary>A thing out of the bag, as seen falling and in the heap: a little over a quarter of the bag's width, so that the heap could go back in.</summary>
    const float ThingSize = 170;

    /// <summary>The book on the floor: a reading book, narrower than Lily's chest.</summary>
    static readonly Vector2 BookSize = (260, 333);

    protected override void Build(Node page)
    {
        page.Backdrop();

        // What falls out lands on the heap in front of the rug, which grows as the bag empties.
        page.Child("heap").At(HeapAt).Sized(900, 470).Scaled(ThingSize / 210).NoHit().With<HeapGrows>().Image("heap1").NoHit().Hide();

        // What falls out tumbles down behind Lily, who stands nearer, and behind the bag it comes out of.
        var pool = page.Child("objPool");
        var objs = pool.Child("objs").Sized(180, 180)
            .Body(BodyType.Kinematic, gravity: 4, mass: 1).Hide();
        foreach (var look in Looks)
            objs.Image(look).Sized(ThingSize, ThingSize).NoHit().Hide();

        var lily = page.Child("lily").At(LilyAt).Sized(640, 1200).Scaled(LilyScale).NoHit();
        DrawLily(lily, "lilyArms", "lilyFaceSad");

        // Until the first tap the bag stands where it will land, so that the opening shows it.
        page.Image("bag").Named("waitingBag").At(BagLands + new Vector2(0, Part02Y)).NoHit()
            .Image("bagStuff").At(0, 250).NoHit();

        // The turn-over arrow beside the standing bag, and then beside the dropped one until it is turned.
        page.Child("flipCue").At(BagLands + new Vector2(390, Part02Y + 60)).Sized(240, 400).NoHit().With<FlipCue>()
            .Image("flipArrow").NoHit();

        lily.With<LilyFindsHerBook>();
        page.Child("bagEmpties").With<BagEmpties>();

        var root = page.Child("root").Sized(Screen.Size);

        var part01 = root.Child("part01").Sized(Screen.Size);
        // Her glance holder: the thought is what the opening shows of her wish.
        part01.Child("people").Sized(640, 773).At(LilyAt).NoHit().Child("eye");
        part01.Image("thoughtDots").At(-190, 0).NoHit();
        var bubble = part01.Image("bubble").At(150, 250).NoHit().Hide();
        bubble.Image("lostBook").Named("book").At(-90, 20).NoHit().Hide();
        bubble.Image("question").At(140, 20).NoHit().Hide();
        // The same thought, shown from the first picture until the bubble itself has popped up over it.
        var wish = part01.Image("bubble").Named("wish").At(150, 250).NoHit();
        wish.Image("lostBook").At(-90, 20).Scaled(0.32f).NoHit();
        wish.Image("question").At(140, 20).NoHit();

        var part02 = root.Child("part02").At(0, Part02Y).Sized(Screen.Size);
        part02.Child("targetPos").At(BagLands);
        // The book lands on its side where the bag stood, on the bag's shadow.
        part02.Child("targetPos_book").At(BagLands.x, -360);
        part02.Child("limitArea").At(0, 790).Sized(700, 300);
        part02.Image("shadow").At(BagLands.x, -470).Sized(620, 120).NoHit().Depth(5).Hide();
        var bag = part02.HitArea("bag", 560, 640).At(0, 3000);
        var visual = bag.Image("bag").Named("visual").NoHit();
        visual.Image("bagStuff").Named("objs").At(0, 250).NoHit();
        bag.Child("bornPos").At(0, 300);
        var book = bag.Child("book").Sized(BookSize).Hide();
        book.Image("lostBook").Sized(BookSize).NoHit();
        book.Image("puff").Named("par").At(0, -300).Tinted(Hue.Cream).NoHit().Hide();
        var clouds = bag.Child("par").Hide();
        foreach (var (i, x) in new[] { -170f, -40f, 90f, 200f }.Index())
            clouds.Image("stink").Named($"stink{i + 1}").At(x - 42, 120 + 30 * (i % 2)).Turned(i * 20 - 30).NoHit().Hide();
        bag.With<ShakeSchoolBagController>();

        // The closing picture: the same room tidied, what fell out put away in the basket, the aired bag back where it
        // stood with the book in it, and Lily cheering beside it.
        var part03 = root.Child("part03").Sized(Screen.Size).Hide();
        part03.Image("bg").Sized(Screen.Size).NoHit();
        part03.Image("basket").At(BasketAt).Scaled(0.8f).NoHit().KeepsCheerOff(300);
        var ready = part03.Image("bagReady").At(BagLands + new Vector2(0, Part02Y)).NoHit();
        var glad = part03.Child("glad").At(LilyAt).Sized(640, 1200).Scaled(LilyScale).NoHit();
        DrawLily(glad, "lilyCheerArms", "faceJoy");
        glad["face"].IsAFace(260);
        glad.KeepsCheerOff(520);
        ready.CelebratesOnWin(0.3f);
    }

    /// <summary>Lily whole, in one of her poses: her arms, legs and skirt under her hair, shirt and head, and her face.</summary>
    static void DrawLily(Node lily, string arms, string face)
    {
        lily.Image(arms).Named("arms").At(Whole).NoHit();
        lily.Image("lilyLegs").At(Whole).NoHit();
        foreach (var part in new[] { "lilyHairBack", "lilyTop", "head", "lilyHairFront" })
            lily.Image(part).NoHit();
        lily.Image(face).Named("face").At(Face).NoHit();
    }
}

/// <summary>The heap of things out of the bag grows with the count thrown out.</summary>
sealed class HeapGrows : Controller<ShakeSchoolBagPage>
{
    static readonly (int From, string Look)[] Stages = [(1, "heap1"), (40, "heap2"), (100, "heap3")];

    string _shown = "";

    protected override void OnFrame()
    {
        var look = Stages.LastOrDefault(stage => page.count >= stage.From).Look;
        if (look is null || look == _shown)
            return;
        _shown = look;
        var heap = Node[0];
        heap.Get<Image>().Sprite = Node.Art[look];
        heap.Show();
        heap.PopIn(1.06f, 0.1f, 0.1f);
    }
}

/// <summary>
/// Lily's picture through the level: the standing bag gives way to the one that drops, the thought to its bubble, and her
/// face goes from worry to hope as the bag empties, and to wonder when the book falls.
/// </summary>
sealed class LilyFindsHerBook : Controller<ShakeSchoolBagPage>
{
    string _face = "lilyFaceSad";

    protected override void OnFrame()
    {
        var bubble = page.part01["bubble"];
        if (bubble.ActiveInTree && bubble.Scale.x >= 0.9f)
            page.part01["wish"].Hide();
        if (page.index == 1 && page.bagCol.Node.Anchored.y <= page.part02["targetPos"].Anchored.y + 60)
            page.Node["waitingBag"].Hide();
        var face = page.bagCol.isok ? "lilyFaceWow" : page.count >= page.maxCount / 2 ? "lilyFace" : "lilyFaceSad";
        if (face == _face)
            return;
        _face = face;
        Node["face"].Get<Image>().Sprite = Node.Art[face];
        Node["face"].PopIn(1.06f, 0.1f, 0.1f);
    }
}

/// <summary>The bag's picture goes limp and creased once most of what stuffed it has been shaken out.</summary>
sealed class BagEmpties : Controller<ShakeSchoolBagPage>
{
    /// <summary>The share of the things to throw out after which the bag looks nearly empty.</summary>
    const float LimpFrom = 0.6f;

    bool _limp;

    protected override void OnFrame()
    {
        if (_limp || page.count < page.maxCount * LimpFrom)
            return;
        _limp = true;
        page.bagCol.visual.Get<Image>().Sprite = Node.Art["bagLimp"];
    }
}

/// <summary>A curved arrow that says "turn it over", swaying beside the bag while that is the move.</summary>
sealed class FlipCue : Controller<ShakeSchoolBagPage>
{
    protected override void OnFrame()
    {
        var bag = page.bagCol;
        var arrow = Node[0];
        arrow.Show(page.index <= 0 || (bag.canClick && !bag.canDrag));
        arrow.LocalAngle = 8 * MathF.Sin(Time.Now * 5);
    }
}
