/*
 * Builds the page in layers: the sugar lines, the pattern that is wiped away to bare them, and the
 * finished picture, faded out until the win. The pot, thread and ladle follow, and the ladle's
 * controller is handed the nodes it works with.
 */
namespace Plinkaroo.Levels.SugarPainting;

[Template("SugarPaintingPage")]
sealed class SugarPaintingScene : LevelScene<SugarPaintingPage>
{
    static readonly Vector2 Slab = (0, 330);

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("sugarLines").At(Slab);
        // The ladle paints only while its tip is inside this outline.
        var picture = page.RawImage("pattern").At(Slab).PolygonCollider((-540, -200), (-540, 200), (-150, 500), (540, 400), (540, -400), (-150, -500));
        page.Image("realImg").At(Slab).Faded(0);
        page.Image("winPage").At(430, -170).Hide();
        var pot = page.Image("pot").Named("inkstone").At(-300, -680);
        pot.Child("steam").At(0, 90).Steam().Autoplay = true;
        var thread = page.Child("thread").Line(Hue.Orange, 30).Styled(line => line.WidthCurve = Curve.Linear(1, 0.1f));

        var ladle = page.Child("brush").Sized(280, 660).Pivoted(0.5f, 0.76f).At(430, -640);
        var head = ladle.Image("ladle").Named("brushImg").Shadowed(0, -10).Child("head").At(-104, 296);
        // At 120 frames a second, a smoothing of 60 makes each tail point close half its gap per
        // frame.
        thread.Add(new SugarPaintPath { pos1 = head, smoothing = 60 });
        ladle.Add(new SugarPaintingBrushController
        {
            col = picture.Add<SugarPaintingRawImageController>(),
            brushHead = head,
            inkstone = pot,
            sugar = ladle.Image("sugar").AnchoredTo(0.5f, 0.76f).Scaled(0),
            thread = thread.Get<Line>(),
        });
    }
}
