namespace Plinkaroo.Levels.UIPaperCup;

/// <summary>
/// A lemonade stand in the park, still shut: six paper cups stand nested in one stack at the left of the counter, and
/// pale places on the stand's teal back wall show where a pyramid of them goes. The boy who keeps the stand waits behind
/// the counter, and the sign on its front turns from shut to open once the pyramid stands.
/// </summary>
[Template("UIPaperCupPage")]
sealed class UIPaperCupScene : LevelScene<UIPaperCupPage>
{
    /// <summary>The top of the counter, in the page's units.</summary>
    public const float TableTop = -360;

    const float TableHeight = 560;

    /// <summary>A cup's rim, its base and its height, upside down as the pyramid takes them.</summary>
    const float Rim = 180, Base = 120, CupHeight = 240;

    /// <summary>How much higher each cup of the nested stack stands than the one inside it.</summary>
    const float StackStep = 34;

    /// <summary>Where the nested stack stands, across the counter.</summary>
    const float StackX = -555;

    /// <summary>The middle of the pyramid's bottom row, and how far apart the cups of a row stand, a little more than a
    /// rim so that neighbours do not jostle.</summary>
    const float PyramidX = 240, Step = 196;

    /// <summary>Where each cup of the pyramid stands, bottom row first, from the middle of the counter's top.</summary>
    public static readonly Vector2[] Pyramid =
    [
        (PyramidX - Step, CupHeight / 2), (PyramidX, CupHeight / 2), (PyramidX + Step, CupHeight / 2),
        (PyramidX - Step / 2, CupHeight * 1.5f), (PyramidX + Step / 2, CupHeight * 1.5f),
        (PyramidX, CupHeight * 2.5f),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        // The keeper stands behind the counter, so he is laid first and the counter hides his legs.
        var keeper = page.Image("keeperCalm").Named("keeper").At(-280, TableTop + 358).Scaled(1.12f).NoHit();
        keeper.Child("face").At(0, 130).IsAFace(170);
        keeper.Child("apron").At(0, -170).KeepsCheerOff(230);
        var boundary = page.Child("boundary").Sized(Screen.Size);
        boundary.Child("wallLeft").Tagged("boundary").At(-800, 0).Sized(160, 2560).Body(BodyType.Static).BoxCollider();
        boundary.Child("wallRight").Tagged("boundary").At(800, 0).Sized(160, 2560).Body(BodyType.Static).BoxCollider();
        boundary.Child("ceiling").Tagged("boundary").At(0, 1070).Sized(1600, 160).Body(BodyType.Static).BoxCollider();
        var table = boundary.Image("table").Named("table").At(0, TableTop - TableHeight / 2).Sized(1440, TableHeight)
            .Body(BodyType.Static).BoxCollider().Surface(friction: 0.9f, bounce: 0);
        table.Get<Graphic>().HitTarget = false;
        // The cups are the counter's own children, nested upside down in one stack: each outer cup sits a little higher
        // over the one inside it, and the top one is taken first.
        float surface = TableHeight / 2;
        for (int k = 0; k < 6; k++)
        {
            table.Image("cup").Named("cup" + (k + 1)).At(StackX, surface + CupHeight / 2 + 2 + StackStep * k).Depth(100 + k)
                .Body(BodyType.Dynamic, gravity: 0, mass: 1, angularDrag: 5)
                .PolygonCollider((-Rim / 2, -CupHeight / 2), (Rim / 2, -CupHeight / 2), (Base / 2, CupHeight / 2), (-Base / 2, CupHeight / 2))
                .AsTrigger().Surface(friction: 0.9f, bounce: 0)
                .With(new Paper_CupController { InFixUpdate = true });
        }
        // The places of the pyramid lie on the back wall, over the counter and under the cups; each fades while a cup
        // stands in it.
        var cups = table.Children.Select(c => c.Get<Paper_CupController>()).ToList();
        for (int i = 0; i < Pyramid.Length; i++)
        {
            var spot = boundary.Image(Art["cup"].EmptyPlace()).Named("spot" + (i + 1)).At(Pyramid[i] + new Vector2(0, TableTop)).NoHit();
            spot.With(new ShowsWhile { when = () => !cups.Any(c => StandsIn(c, spot)) });
        }
        keeper.With(new RejoicesAsItGrows { count = () => cups.Count(c => !c.IsDrag && c.colliderList.Count > 0), joy = "keeperWow" })
            .With(new BackToCalm { seconds = 0.7f }).SmilesOnWin("keeperJoy");
        var sign = page.Child("sign").At(-300, TableTop - 250).Sized(460, 280);
        sign.Image("signClosed").Named("closed").NoHit().Label("CLOSED", 78, Color.Hex("ffffff")).At(0, -52).NoHit();
        sign.Image("signOpen").Named("open").NoHit().Hide().Label("OPEN", 86, Color.Hex("ffffff")).At(0, -52).NoHit();
        sign.SmilesOnWin("open").KeepsCheerOff(260);
        page.Child("pyramid").At(PyramidX, TableTop + CupHeight * 1.5f).Sized(Step * 3 + 60, CupHeight * 3 + 60).NoHit()
            .CelebratesOnWin(0.2f);
        page.FirstMoveHint(table["cup6"], boundary["spot1"]);
    }

    /// <summary>How near a place a cup's middle must rest to fill it, in world units.</summary>
    const float FillReach = 0.8f;

    static bool StandsIn(Paper_CupController cup, Node spot) =>
        !cup.IsDrag && !cup.boxCollider2D.IsTrigger && Vector2.Distance(cup.Node.Position.XY, spot.Position.XY) < FillReach;
}
