namespace Plinkaroo.Levels.OpenYakult;

[Template("OpenYakultPage")]
sealed class OpenYakultScene : LevelScene<OpenYakultPage>
{
    /// <summary>The cream paper underside of the lid, seen as it curls over.</summary>
    static readonly Color FoilBack = Color.Hex("#fff1ea");

    /// <summary>Where the straw waits in the bunny's raised paw, and how it leans there.</summary>
    static readonly Vector2 StrawInPaw = (380, -140);
    const float StrawLean = -8;

    protected override void Build(Node page)
    {
        page.Backdrop();

        // A picnic on the grass: the bunny sits hugging its bottle of strawberry milk, a straw ready in its other paw.
        // The bunny, its straw and its paws are drawn in one frame with the bottle, so each lines up where it is placed.
        var bunny = page.Image("bunnyCalm").Named("bunny").At(25, -70).NoHit();
        bunny.Child("head").At(-25, 220).IsAFace(290);
        bunny.Child("wavingPaw").At(349, 350).KeepsCheerOff(100);
        var straw = page.Image("straw").At(StrawInPaw).Turned(StrawLean).NoHit();
        page.Image("shadow").Sized(560, 80).At(0, -990).NoHit();

        var bottle = page.Image("bottleBack").Named("bottle").At(0, -530).Masking(showPicture: true).NoHit();
        var strawIn = bottle.Image("strawIn").NoHit().Hide();
        bottle.Image("milk").At(0, -317).NoHit();
        bottle.Image("bottleFront").NoHit();
        var caps = bottle.Child("caps").Sized(560, 960);
        var seal = caps.Image("seal").At(0, 242).WithMaterial(new PeelMaterial { BackColor = FoilBack }).Depth(15)
            .PolygonCollider((-104, -80), (104, -80), (104, 100), (-104, 100));
        seal.Child("p1").At(0, 92);
        seal.Child("p2").At(0, -27);
        seal.Add(new OpenYakultController { _BRange = (1, 0), _dragAngle = 180 });

        var paws = page.Image("pawsCalm").Named("paws").At(25, -70).NoHit();

        bunny.SmilesOnWin("bunnyJoy");
        paws.SmilesOnWin("pawsJoy");
        page.Child("sipper").With(new SipsOnceOpen { caps = caps, bunny = bunny, paws = paws, straw = straw, strawIn = strawIn });
        page.FirstMoveHint(seal, seal.Child("pullTo").At(120, -330));
        bottle.CelebratesOnWin();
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
