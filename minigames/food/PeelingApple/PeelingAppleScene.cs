namespace Plinkaroo.Levels.PeelingApple;

[Template("PeelingApplePage")]
sealed class PeelingAppleScene : LevelScene<PeelingApplePage>
{
    /// <summary>The apple is drawn a little smaller than its picture, so that it sits well beside grandma.</summary>
    const float AppleScale = 0.86f;

    static readonly Vector2 AppleAt = (0, 250), AppleSize = new Vector2(860, 880) * AppleScale;

    /// <summary>The worktop's front edge, where the dropped peeler lands, and where the peeler lies at the start.</summary>
    const float WorktopY = -640;
    static readonly Vector2 PeelerRest = (-300, -530);

    /// <summary>The peel shows half of its picture at a time, as half of an apple shows.</summary>
    const float PeelWindow = 0.5f;

    /// <summary>The apple turns at a steady, gentle pace.</summary>
    const float TurnSpeed = 0.15f;

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("stand").At(AppleAt.x, AppleAt.y - 452 * AppleScale + 20).NoHit();

        var apple = page.Child("apple").At(AppleAt).Sized(AppleSize);
        var body = apple.Image("appleMask").Sized(AppleSize).Named("body").Masking().NoHit();
        var skin02 = Skin(body, "appleFlesh", "skin02");
        var skin01 = Skin(body, "applePeel", "skin01");
        var peel = skin01.Add<PeelingAppleObjController>();
        apple.Image("appleShade").Sized(AppleSize).NoHit();
        apple.Image("appleStem").Sized(new Vector2(320, 240) * AppleScale).At(new Vector2(10, 360) * AppleScale).NoHit();
        var rect = apple.Child("rect").Sized(AppleSize);
        apple.CelebratesOnWin();


        // The worktop, with a wall at each side of the screen, so that the peeler always lands on it.
        page.Child("worktop").At(0, WorktopY - 20).Sized(1440, 40).BoxCollider().Body(BodyType.Static);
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

        var pars = page.Child("parPool").Child("pars").Sized(150, 110).Scaled(1.25f);
        for (int i = 1; i <= 4; i++)
            pars.Image($"peelBit{i}").NoHit().Hide();
        pars.Body(BodyType.Kinematic, gravity: 4, mass: 4);
        pars.Hide();

        // The peel piles up in a bowl at the back of the worktop as the apple is peeled.
        var bowl = page.Child("peelBowl").At(-470, -240).Sized(400, 320).Scaled(1.2f);
        var heaps = Enumerable.Range(1, 3).Select(i => bowl.Image($"peelHeap{i}").NoHit().Hide()).ToArray();
        bowl.Image("peelBowl").NoHit();
        bowl.Add(new PeelHeap { peel = peel, heaps = heaps });

        // Grandma waits by the worktop for her apple, in front of the flying peel.
        page.Person("grandmaCalm", (400, -1225)).Scaled(0.84f).NoHit().SmilesOnWin();

        Page.parPrefab = pars;
        Page.skin01 = skin01.Get<RawImage>();
        Page.skin02 = skin02.Get<RawImage>();
        Page.scrollSpeed = TurnSpeed;
        page.FirstMoveHint(peeler, to: apple);
    }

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
