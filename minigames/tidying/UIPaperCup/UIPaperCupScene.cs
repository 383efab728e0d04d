namespace Plinkaroo.Levels.UIPaperCup;

/// <summary>
/// A lemonade stand in the park: six paper cups lie nested in one stack on their side at the left of the counter, and
/// faint cup outlines mark where a pyramid of them goes. The girl who runs the stand waits in front of it.
/// </summary>
[Template("UIPaperCupPage")]
sealed class UIPaperCupScene : LevelScene<UIPaperCupPage>
{
    /// <summary>The top of the counter, in the page's units.</summary>
    public const float TableTop = -420;

    const float TableHeight = 600;

    /// <summary>A cup's rim, its base and its height, upside down as the pyramid takes them.</summary>
    const float Rim = 220, Base = 150, CupHeight = 300;

    /// <summary>The middle of the pyramid's bottom row, and how far apart the cups of a row stand, a little more than a
    /// rim so that neighbours do not jostle.</summary>
    const float PyramidX = 220, Step = 240;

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
        var boundary = page.Child("boundary").Sized(Screen.Size);
        boundary.Child("wallLeft").Tagged("boundary").At(-800, 0).Sized(160, 2560).Body(BodyType.Static).BoxCollider();
        boundary.Child("wallRight").Tagged("boundary").At(800, 0).Sized(160, 2560).Body(BodyType.Static).BoxCollider();
        boundary.Child("ceiling").Tagged("boundary").At(0, 1070).Sized(1600, 160).Body(BodyType.Static).BoxCollider();
        var table = boundary.Image("table").Named("table").At(0, TableTop - TableHeight / 2).Sized(1440, TableHeight)
            .Body(BodyType.Static).BoxCollider().Surface(friction: 0.9f, bounce: 0);
        table.Get<Graphic>().HitTarget = false;
        // The cups are the counter's own children, nested in one stack lying on its side, bases to the right.
        float surface = TableHeight / 2;
        for (int k = 0; k < 6; k++)
        {
            table.Image("cup").Named("cup" + (k + 1)).At(-560 + 60 * k, surface + Rim / 2 + 4).Turned(-90).Depth(100 + k)
                .Body(BodyType.Dynamic, gravity: 0, mass: 1, angularDrag: 5)
                .PolygonCollider((-Rim / 2, -CupHeight / 2), (Rim / 2, -CupHeight / 2), (Base / 2, CupHeight / 2), (-Base / 2, CupHeight / 2))
                .AsTrigger().Surface(friction: 0.9f, bounce: 0)
                .With(new Paper_CupController { InFixUpdate = true });
        }
        // The outlines of the pyramid lie over the counter and under the cups.
        for (int i = 0; i < Pyramid.Length; i++)
            boundary.Image(Art["cup"].EmptyPlace()).Named("spot" + (i + 1)).At(Pyramid[i] + new Vector2(0, TableTop)).NoHit();
        page.Child("pyramid").At(PyramidX, TableTop + CupHeight * 1.5f).Sized(Step * 3 + 80, CupHeight * 3 + 60).NoHit()
            .CelebratesOnWin(0.2f);
        page.Person("kidBunchesCalm", (-420, -1235)).Scaled(0.55f).NoHit().SmilesOnWin();
        page.FirstMoveHint(table["cup6"], boundary["spot1"]);
    }
}
