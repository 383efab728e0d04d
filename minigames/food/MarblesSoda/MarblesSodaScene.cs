namespace Plinkaroo.Levels.MarblesSoda;

[Template("MarblesSodaPage")]
sealed class MarblesSodaScene : LevelScene<MarblesSodaPage>
{
    /// <summary>Where the bottle stands in the inner scene, and the size it is drawn at there.</summary>
    const float BottleX = 0, BottleY = 415, BottleScale = 1;
    /// <summary>The marble's place in the bottle's mouth, in the bottle's units.</summary>
    const float MarbleY = 1000;
    /// <summary>The bottle's picture lies this far below its node, so that the marble sits in the mouth and lands on the bottom.</summary>
    const float ArtY = -260;
    /// <summary>The counter's top, where the bottle's foot stands and the splashes land, in the bottle's units.</summary>
    const float CounterTop = -1700;
    /// <summary>The level opens on the whole stall, as the page's zoom out shows it again once the bottle is open.</summary>
    const float WholeY = -230, WholeScale = 0.475f;
    /// <summary>The opener starts seated in the mouth, its pin this far above the marble.</summary>
    const float StartGap = 40;

    protected override void Build(Node page)
    {
        page.Backdrop();
        var inner = page.Child("innerPage").At(0, WholeY).Scaled(WholeScale);

        // The soda stall: its awning, shelves of bottles and counter zoom with the bottle, so that the close-up reads as a step nearer.
        inner.Image("stall").At(0, 485).Scaled(1.9f).NoHit();

        var bottle = inner.Child("bottle").At(BottleX, BottleY).Scaled(BottleScale);
        bottle.Image("bottleBack").At(0, ArtY).NoHit();
        var range = bottle.Child("bubbleGenRange").At(0, -1350).Sized(820, 400);
        // Fizz that climbs the neck under the marble as it is pushed, a layer more for each step.
        var neckFizz = bottle.Child("neckFizz").At(0, 0);
        foreach (var (y, turn) in new[] { (560f, 0f), (650f, 180f), (740f, 0f), (820f, 180f) })
            neckFizz.Image("neckFoam").At(0, y).Turned(turn).NoHit().Hide();
        var marble = bottle.Image("marble").Named("marbles").At(0, MarbleY).NoHit();
        // Fizz that escapes round the opener's pin as the marble is pushed into the seal, a bubble more for each step.
        var leaks = bottle.Child("leaks").At(0, 0);
        foreach (var (x, y) in new[] { (-150f, 1250f), (160f, 1270f), (-210f, 1350f), (220f, 1380f), (-170f, 1460f), (180f, 1500f) })
            leaks.Image("leak").At(x, y).Scaled(1.4f).NoHit().Hide();
        int Leaked() => (int)MathF.Min(6, MathF.Max(0, (MarbleY - marble.Anchored.y) / 11));
        leaks.With(new ShowsOneEach { count = Leaked });
        neckFizz.With(new ShowsOneEach { count = () => (Leaked() + 1) / 2 + (Leaked() == 6 ? 1 : 0) });
        bottle.Image("sodaFoam").Named("sodaTop").At(0, 860).NoHit().WithMaterial(new FillMaterial { Vertical = true, FillAmount = 0 });
        // The opened bottle is cheered with a fizz of bubbles round it.
        bottle.Image("bottleFront").At(0, ArtY).NoHit().CelebratesOnWin(kind: Celebration.Bubbles);
        // The bottle's face on its label: pleading while sealed, startled at each hiss of fizz, glad once it is open.
        var face = bottle.Image("faceCalm").At(0, -735).NoHit();
        face.With(new RejoicesAsItGrows { count = () => Leaked(), joy = "faceWow" }).With(new BackToCalm { seconds = 0.7f }).SmilesOnWin("faceJoy");
        bottle.Image("spray").Named("sodaVFX").Pivoted(0.5f, 0).At(0, 1200).Scaled(1, 0).NoHit();
        bottle.Image("burst").Named("sodaVFX2").Pivoted(0.5f, 0).At(0, 1190).NoHit().Hide();

        // Splashes leap from the mouth and come down as drops on the counter on either side of the bottle.
        var paths = inner.Child("sodaPath");
        var drops = inner.Child("sodaDropCollection");
        Vector2 Glass(float x, float y) => (BottleX + BottleScale * x, BottleY + BottleScale * y);
        var mouth = Glass(0, 1210);
        foreach (var side in new[] { -1, 1 })
            foreach (var (x, rise) in new[] { (640f, 560f), (890f, 400f), (1130f, 260f) })
            {
                var path = paths.Child("path").With<MarblesSodaPathController>();
                var land = Glass(side * x, CounterTop);
                path.Child("p0").At(mouth);
                path.Child("p1").At(mouth.x + side * 200, mouth.y + rise);
                path.Child("p2").At(land.x + side * 60, mouth.y + rise * 0.5f);
                path.Child("p3").At(land);
                drops.Image("sodaDrop").Hide().NoHit();
            }

        var bubbles = page.Child("bubbleCollection");
        bubbles.Image("fizz").Named("bubbleTemp").Hide().NoHit();

        // The opener's frame and the bottle's coincide in both views, so that its pin and the marble compare heights.
        var frame = inner.Child("fingerFrame").At(BottleX, BottleY).Scaled(BottleScale);
        // The opener turns and grows about its pin's tip, which rests on the marble.
        var finger = frame.Child("finger").Sized(760, 900).Pivoted(0.5f, 20f / 900).At(0, MarbleY + 145 + StartGap);
        finger.Image("fingerStraight").Named("normalFiger").NoHit();
        var bent = finger.Image("fingerBent").Named("bentFiger").NoHit().Hide();
        bent.Image("fingerFever").Faded(0).NoHit();
        finger.Child("tipPoint").At(0, -430);
        finger.HitArea("press", 760, 820).At(0, 40);
        // Pressed on the top of the wooden knob, right of the pin, so that the fingertip stays on the opener as it pushes down.
        var grip = finger.Child("grip").At(200, 300);
        finger.Add<MarblesSodaFigerController>();

        // An arrow beside the opener says which way to push, until it first moves.
        inner.Image("arrow").At(BottleX - 560, BottleY + BottleScale * (MarbleY + 560)).Turned(180).Scaled(1.5f).NoHit().With(new PushCue { finger = finger });
        page.FirstMoveHint(grip, marble);
    }
}

/// <summary>The arrow that shows the push, until the opener is first moved.</summary>
sealed class PushCue : Controller<MarblesSodaPage>
{
    public Node finger = null!;
    float startY;
    bool gone;

    protected override void OnStart() => startY = finger.Anchored.y;

    protected override void OnFrame()
    {
        if (gone || MathF.Abs(finger.Anchored.y - startY) < 5 && !page.IsWin)
            return;
        gone = true;
        Node.PopOut();
    }
}
