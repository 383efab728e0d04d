namespace Plinkaroo.Levels.GlassesTouchPuzzle;

[Template("GlassesTouchPuzzlePage")]
sealed class GlassesTouchPuzzleScene : LevelScene<GlassesTouchPuzzlePage>
{
    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Child("limitArea").Sized(1160, 1960).At(0, -60);
        page.Child("ground").At(0, -1400).BoxCollider(4000, 600);
        var opening = page.Image("oakBox").At(-390, 700).Child("mask").Sized(400, 340).Clipping();
        opening.Image("casket").Named("box").At(0, -66).With<OpensWithItsCode>();
        opening.Image("door").At(0, 16);
        AddGlobe(page);
        AddPerson(page);
        AddChest(page);
        AddWindows(page);

        // The end: grandpa back in his armchair, his glasses on and his book on his lap, thumb up.
        var winPage = page.Backdrop("bgWin").Named("winPage").Ordered(210).Hide();
        winPage.Image("delighted").At(0, -330);
        winPage.Image("hand").Pivoted(0.5f, 0.1f).At(500, -300).Scaled(0.85f);
    }

    static Node Loose(Node item, float width, float height) =>
        item.Body(BodyType.Kinematic, gravity: 8, freezeRotation: true).BoxCollider(width, height).OnLayer(GlassesTouchPuzzlePage.ItemLayer);

    static void AddGlobe(Node page)
    {
        var globe = page.Image("stand").Named("gloBal").At(390, 420);
        globe.Image("ocean").Named("Circle").At(0, 180).Masking().Image("globalImg").At(264, 0).Image("paper").At(264, 0);
        globe.Image("sheen").At(0, 180).NoHit();
        globe.Child("batteryBox").Sized(440, 320).At(0, -220);
    }

    static void AddPerson(Node page)
    {
        var person = page.Child("person").At(-350, -400);
        var figure = person.Image("grandpa").Named("person");
        var face = figure.Child("face").At(0, 220);
        face.Image("eyeball");
        face.Image("brows").Named("up");
        face.Image("mouthSad").Named("mouth").At(0, -124).Scaled(1.25f).With<CheersUpStepByStep>();
        person.Child("glassArea").Sized(520, 560).At(0, 200);
        ThoughtBubble.Build(person, head: (130, 470), cloud: (230, 690)).Image("glass").Scaled(0.75f);
        // The battery marks his page, sticking well out of the book; the book's picture reaches over it, so a press there opens the book.
        figure.Image("cell").Named("bookmark").At(250, -120).Turned(-8).Scaled(0.95f);
        person.NoHit();
        var book = figure.Image("book").At(100, -130);
        page.FirstMoveHint(book.Child("batteryEnd").At(150, 10));
    }

    static void AddChest(Node page)
    {
        var chest = page.Image("chest").At(390, -500);
        Loose(chest.Image("glass").At(-30, 40).HitMargin(30), 330, 120);
        chest.Image("door01").Pivoted(0, 0.5f).At(-230, 0).Child("keyArea").Sized(520, 520).At(60, 0);
        chest.Image("door02").At(-290, 0).NoHit().Hide();
    }

    static void AddWindows(Node page)
    {
        var padlock = page.SubWindow("SubWindow01").With(new GlassPuzzleLockController { icons = LockLayout.Symbols(6) }).Child("Lock");
        padlock.Image("casketShut").Named("close");
        var key = padlock.Image("casketOpen").Named("open").Hide().Image("key").At(0, 130).Filled(Fill.FromLeft, 1).HitMargin(100);
        Loose(key, 720, 330);
        padlock.LockSlots(4, y: -160);

        page.SubWindow("SubWindow02").With<OnlyShowSubWinController>().Image("clue");

        var bookWindow = page.SubWindow("SubWindow03").With<OnlyClickSubWinController>();
        bookWindow.Image("pages").Named("book");
        var battery = Loose(bookWindow.Child("battery").At(280, -40).Depth(LockLayout.WindowOrder + 1), 170, 80);
        battery.Image("cell").Named("batteryInBook").Turned(20).Shadowed(10, -16).HitMargin(40);
        battery.Image("cell").Named("batteryFree").HitMargin(40).Hide();
    }
}

/// <summary>The little box in the cupboard shows itself open and empty once its code has given up the key.</summary>
sealed class OpensWithItsCode : Component
{
    protected override void OnFrame()
    {
        if (Node.InParents<GlassesTouchPuzzlePage>().canMoveKey && Node.Art.Find("casketEmpty") is { } open && Node.Sprite != open)
            Node.Sprite = open;
    }
}

/// <summary>
/// Grandpa's face follows the hunt: glum at first, easier once the globe turns, hopeful with the key, smiling when the cabinet
/// opens; his brows ease once the key is out.
/// </summary>
sealed class CheersUpStepByStep : Component
{
    protected override void OnFrame()
    {
        var page = Node.InParents<GlassesTouchPuzzlePage>();
        bool keyOut = page.isKeyGet || page.canMoveKey;
        Show(Node, page.isChestOpen ? "mouthSmile" : keyOut ? "mouthHope" : page.isBatteryInstalled ? "mouthFlat" : "mouthSad");
        Show(Node.Parent!["up"], keyOut ? "browsEased" : "brows");
    }

    static void Show(Node part, string sprite)
    {
        if (part.Sprite?.Name != sprite)
            part.Sprite = part.Art[sprite];
    }
}
