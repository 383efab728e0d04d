namespace Plinkaroo.Levels.OpenYakult;

[Template("OpenYakultPage")]
sealed class OpenYakultScene : LevelScene<OpenYakultPage>
{
    /// <summary>The pale pink underside of the lid, seen as it curls over, with the print showing faintly through.</summary>
    static readonly Color FoilBack = Color.Hex("#f9bfd0").WithAlpha(0.55f);

    /// <summary>Where the straw waits in the bunny's raised paw, and how it leans there.</summary>
    static readonly Vector2 StrawInPaw = (380, -140);
    const float StrawLean = -8;

    /// <summary>How strongly the torn-off lid falls.</summary>
    const float FoilFalls = 3;

    /// <summary>The blanket's fold under the bottle, which lets the fallen lid slide aside to its low point.</summary>
    static readonly Vector2[] LidSlide = [(-720, -860), (-200, -880), (540, -985), (720, -860)];

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("butterfly").At(-430, 380).NoHit().With<Flutters>();

        // A picnic on the grass: the bunny sits hugging its bottle of strawberry milk, a straw ready in its other paw.
        // The bunny, its straw and its paws are drawn in one frame with the bottle, so each lines up where it is placed.
        var bunny = page.Image("bunnyCalm").Named("bunny").At(25, -70).NoHit();
        bunny.Child("head").At(-25, 220).IsAFace(290);
        bunny.Child("wavingPaw").At(349, 350).KeepsCheerOff(100);
        var straw = page.Image("straw").At(StrawInPaw).Turned(StrawLean).NoHit();
        page.Image("shadow").Sized(560, 80).At(0, -990).NoHit();
        // The blanket in front of the bunny's feet: the torn-off lid drops onto it, slides down the fold beside the bottle
        // and lies there, clear of the bottle and the bunny's feet.
        page.Child("blanket").Body(BodyType.Static).ChainCollider(LidSlide).Surface(friction: 0.15f, bounce: 0);
        page.Child("sides").Stretch().Body(BodyType.Static).Walls(openTop: true);

        var bottle = page.Image("bottleBack").Named("bottle").At(0, -530).Masking(showPicture: true).NoHit();
        var strawIn = bottle.Image("strawIn").NoHit().Hide();
        bottle.Image("milk").At(0, -239).NoHit();
        bottle.Image("bottleFront").NoHit();
        var caps = bottle.Child("caps").Sized(560, 960);
        var seal = caps.Image("seal").At(0, 339).Scaled(1.15f).WithMaterial(new PeelMaterial { BackColor = FoilBack }).Depth(15)
            .Body(BodyType.Kinematic, gravity: FoilFalls, angularDrag: 8, simulated: false).PolygonCollider((-104, -80), (104, -80), (104, 100), (-104, 100))
            .Surface(friction: 1, bounce: 0.05f);
        seal.Child("p1").At(0, 92);
        seal.Child("p2").At(0, -27);
        var lid = seal.Add(new OpenYakultController { _BRange = (1, 0), _dragAngle = 180 });

        // Beside the lid, an arrow says which way its tab pulls; it goes as soon as the lid starts to come up.
        page.Image("pullArrow").At(190, -350).Scaled(0.85f).NoHit().With(new ShowsWhile { when = () => lid.Ratio == 0 });

        var paws = page.Image("pawsCalm").Named("paws").At(25, -70).NoHit();

        bunny.SmilesOnWin("bunnyJoy");
        paws.SmilesOnWin("pawsJoy");
        page.Child("sipper").With(new SipsOnceOpen { caps = caps, bunny = bunny, paws = paws, straw = straw, strawIn = strawIn });
        page.FirstMoveHint(seal, seal.Child("pullTo").At(120, -330));
        // The hearts rise round the bunny's glad face, above the empty bottle and the lid on the blanket.
        bunny.Child("cheer").At(-25, 260).Sized(520, 520).CelebratesOnWin(kind: Celebration.Hearts);
        bunny.Child("chest").At(-25, -220).KeepsCheerOff(400);
        bunny.Child("leftEar").At(-215, 820).KeepsCheerOff(80);
        bunny.Child("rightEar").At(200, 820).KeepsCheerOff(80);
    }
}

/// <summary>
/// The moment the foil is off, the bunny's eyes go round; a breath later it puts its straw in, up over the neck and down into the
/// drink with its end at the bunny's lips, and takes the bottle in both paws.
/// </summary>
sealed class SipsOnceOpen : Controller
{
    /// <summary>Where the straw stands in the bottle, in the page's units.</summary>
    static readonly Vector2 InBottle = (-4, -350), OverNeck = (-4, 40);

    /// <summary>How long the straw stays in the paw once the foil is off, so that the open drink is seen first.</summary>
    const float StrawWaits = 0.4f;

    public Node caps = null!, bunny = null!, paws = null!, straw = null!, strawIn = null!;
    bool done;

    protected override void OnFrame()
    {
        if (done || caps.ChildCount > 0)
            return;
        done = true;
        bunny.Rejoice("bunnyGasp");
        paws.Rejoice("pawsCalm");
        straw.TurnTo(0, 0.25f).Delay(StrawWaits);
        straw.AnchorTo(OverNeck, 0.25f).Delay(StrawWaits).Ease(Ease.OutSine)
            .Then(straw.AnchorTo(InBottle, 0.3f).Ease(Ease.InOutSine)).OnComplete(Sip);
    }

    void Sip()
    {
        strawIn.Show();
        bunny.Get<Image>().Sprite = bunny.Art["bunnyWow"];
        paws.Get<Image>().Sprite = paws.Art["pawsWow"];
    }
}

/// <summary>A butterfly drifting in lazy loops over the meadow, its wings beating.</summary>
sealed class Flutters : Controller
{
    const float Wide = 150, High = 70, LoopSeconds = 6;

    Vector2 home;
    float t;

    protected override void OnStart() => home = Node.Anchored;

    protected override void OnFrame()
    {
        t += Time.Delta;
        float a = t / LoopSeconds * 2 * MathF.PI;
        Node.Anchored = home + new Vector2(Wide * MathF.Sin(a), High * MathF.Sin(2 * a));
        Node.Scale = (1, 0.7f + 0.3f * MathF.Abs(MathF.Cos(t * 9)), 1);
    }
}
