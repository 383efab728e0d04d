namespace Plinkaroo.Levels.PeelingApple;

[Template("PeelingApplePage")]
sealed class PeelingAppleScene : LevelScene<PeelingApplePage>
{
    /// <summary>The apple is drawn larger than its picture, so that it fills the middle of the picnic table.</summary>
    const float AppleScale = 1.3f;

    static readonly Vector2 AppleAt = (0, 250), AppleSize = new Vector2(860, 880) * AppleScale;

    /// <summary>The big bowl the apple sits in, which catches the peel; its rim runs just under the apple's middle.</summary>
    static readonly Vector2 BowlAt = (0, -450), BowlSize = (1320, 620);

    /// <summary>The tablecloth in front of the bowl: from just behind the bowl's rim down to the screen's foot.</summary>
    static readonly Vector2 ClothAt = (0, -610), ClothSize = (1440, 1400);

    /// <summary>Where the peeler lies on the cloth at the start, and the line it lands on when dropped.</summary>
    static readonly Vector2 PeelerRest = (-120, -920);
    const float TableY = -1020;

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("bowlBack").At(BowlAt).Sized(BowlSize).NoHit();

        var apple = page.Child("apple").At(AppleAt).Sized(AppleSize);
        var body = apple.Image("appleMask").Sized(AppleSize).Named("body").Masking().NoHit();
        var skin02 = Skin(body, "appleFlesh", "skin02");
        var skin01 = Skin(body, "applePeel", "skin01");
        var peel = skin01.Add<PeelingAppleObjController>();
        apple.Image("appleShade").Sized(AppleSize).NoHit();
        apple.Image("appleStem").Sized(new Vector2(320, 240) * AppleScale).At(new Vector2(10, 360) * AppleScale).NoHit();
        var rect = apple.Child("rect").Sized(AppleSize);
        // The round of the apple's belly, where a hand peels: inside its outline, clear of the stem and the bowl.
        apple.Child("belly").At(0, 40).Sized(AppleSize * new Vector2(0.66f, 0.74f));
        // Which way to work: round the apple's belly, to and fro; it goes once the blade first takes peel off.
        apple.Image("strokeCue").At(0, -40).NoHit().Add(new StrokeCue { peel = peel });
        apple.CelebratesOnWin();

        // The peel piles up in the bowl round the apple as it comes off.
        var bowl = page.Child("peelBowl").At(BowlAt).Sized(BowlSize);
        var heaps = Enumerable.Range(1, 3).Select(i => bowl.Image($"peelHeap{i}").NoHit().Hide()).ToArray();
        bowl.Add(new PeelHeap { peel = peel, heaps = heaps });

        // Bits of peel fly off the blade and drop into the bowl, behind its front and the tablecloth. They are heavy enough for
        // the blade's flick to send them only a little way to the side.
        var pars = page.Child("parPool").Child("pars").Sized(150, 110).Scaled(1.3f);
        for (int i = 1; i <= 4; i++)
            pars.Image($"peelBit{i}").NoHit().Hide();
        pars.Body(BodyType.Kinematic, gravity: 5, mass: 12);
        pars.Hide();

        page.Image("front").At(ClothAt).Sized(ClothSize).NoHit();
        page.Image("bowlFront").At(BowlAt).Sized(BowlSize).NoHit();

        // The table under the cloth, with a wall at each side of the screen, so that the peeler always lands on the cloth.
        page.Child("table").At(0, TableY - 20).Sized(1440, 40).BoxCollider().Body(BodyType.Static);
        page.Child("wallL").At(-740, 0).Sized(40, 2560).BoxCollider().Body(BodyType.Static);
        page.Child("wallR").At(740, 0).Sized(40, 2560).BoxCollider().Body(BodyType.Static);

        var peeler = page.Child("peeler").At(PeelerRest).Sized(240, 640).Turned(90);
        var down = peeler.Image("peeler").Named("down").Shadowed(10, -10);
        var head = peeler.Child("head").At(0, 250);
        peeler.Body(BodyType.Dynamic, gravity: 8, mass: 1, angularDrag: 0.5f).BoxCollider(200, 600, at: (0, 10));
        peeler.Add(new PeelingAppleScraperController
        {
            rb = peeler.Get<Body>(),
            brushHead = head,
            obj = apple,
            targetArea = rect,
            shadow = down,
            skin01 = peel,
        });

        Page.parPrefab = pars;
        Page.skin01 = skin01.Get<RawImage>();
        Page.skin02 = skin02.Get<RawImage>();
        Page.scrollSpeed = TurnSpeed;
        page.FirstMoveHint(peeler, to: apple);
    }

    /// <summary>The apple turns at a steady, gentle pace.</summary>
    const float TurnSpeed = 0.15f;

    /// <summary>The peel shows half of its picture at a time, as half of an apple shows.</summary>
    const float PeelWindow = 0.5f;

    /// <summary>A layer that wraps round the apple, of which half shows.</summary>
    static Node Skin(Node body, string sprite, string name)
    {
        var skin = body.RawImage(sprite).Named(name).Sized(AppleSize).NoHit();
        var raw = skin.Get<RawImage>();
        raw.UvRect = new Rect(0, 0, PeelWindow, 1);
        raw.Wrap = Wrap.Repeat;
        return skin;
    }
}

/// <summary>The arrows round the apple's belly, which fade once the blade has first taken some peel off.</summary>
sealed class StrokeCue : Controller
{
    public PeelingAppleObjController peel = null!;

    bool gone;

    protected override void OnFrame()
    {
        if (gone || !(peel.isBrushed || peel.CurPrecent > 0))
            return;
        gone = true;
        Node.FadeTo(0, 0.25f).OnComplete(() => Node.Hide());
    }
}

/// <summary>The heap of peel in the bowl, which grows with the share of the apple that is peeled.</summary>
sealed class PeelHeap : Controller
{
    public PeelingAppleObjController peel = null!;
    public Node[] heaps = [];

    protected override void OnFrame()
    {
        float share = peel.okPrecent > 0 ? peel.CurPrecent / peel.okPrecent : 0;
        int shown = peel.isok ? heaps.Length : (int)MathF.Floor(share * (heaps.Length + 1));
        for (int i = 0; i < heaps.Length; i++)
        {
            bool show = i == shown - 1;
            if (show && !heaps[i].Active)
                heaps[i].PopIn(1.1f, 0.12f, 0.08f);
            else if (!show && heaps[i].Active)
                heaps[i].Hide();
        }
    }
}
