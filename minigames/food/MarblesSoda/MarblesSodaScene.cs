namespace Plinkaroo.Levels.MarblesSoda;

[Template("MarblesSodaPage")]
sealed class MarblesSodaScene : LevelScene<MarblesSodaPage>
{
    /// <summary>The stall's counter top, which the bottle stands on, in the inner scene.</summary>
    const float FootY = 800;
    /// <summary>The size the bottle is drawn at in the inner scene, and where across the counter it stands.</summary>
    const float BottleX = -300, BottleScale = 0.26f;
    /// <summary>The marble's place in the bottle's mouth, in the bottle's units.</summary>
    const float MarbleY = 1000;
    /// <summary>The bottle's picture lies this far below its node, so that the marble sits in the mouth and lands on the bottom.</summary>
    const float ArtY = -260;
    /// <summary>The bottle's node, set so that its foot rests on the counter.</summary>
    const float BottleY = FootY - BottleScale * (ArtY - 1480);
    /// <summary>The girl's place across the counter, on the bottle's right, the size she is drawn at, and how far below the counter top her feet are.</summary>
    const float GirlX = 305, GirlScale = 1.05f, GirlSunk = 190;
    /// <summary>Where the close-up puts the inner scene's origin on the page.</summary>
    const float CloseUpY = -1600;
    /// <summary>The plunger starts seated in the mouth, its tip this far above the marble.</summary>
    const float StartGap = 40;

    protected override void Build(Node page)
    {
        page.Backdrop();
        var inner = page.Child("innerPage").At(0, CloseUpY);

        // The girl whose soda it is stands behind the stall's counter beside her bottle, in view from the start.
        // The counter hides her from the hips down, so she is clipped along its top.
        var behind = inner.Child("behindCounter").At(GirlX, FootY + 1300).Sized(1400, 2600).Clipping();
        // She leans in towards the bottle, about her feet, the further the marble is pushed, and straightens up as it drops.
        var lean = behind.Child("lean").At(0, -1300 - GirlSunk);
        var girl = lean.Person("kidBunchesCalm", (0, 0)).Scaled(GirlScale).NoHit().SmilesOnWin();

        // The festival stall: in the close-up its counter runs along the bottom under the bottle; seen whole, it stands on the boards.
        inner.Image("counter").At(0, FootY + 20 - 1480).NoHit();
        // Its striped awning on two posts: a band along the close-up's top, and a frame round the whole stall.
        inner.Image("awning").At(0, FootY + 1200).NoHit();

        var bottle = inner.Child("bottle").At(BottleX, BottleY).Scaled(BottleScale);
        bottle.Image("bottleBack").At(0, ArtY).NoHit();
        var range = bottle.Child("bubbleGenRange").At(0, -1350).Sized(820, 400);
        var marble = bottle.Image("marble").Named("marbles").At(0, MarbleY).NoHit();
        // Fizz that escapes round the plunger as the marble is pushed into the seal, a bubble more for each step.
        var leaks = bottle.Child("leaks").At(0, 0);
        foreach (var (x, y, size) in new[] { (-210f, 1260f, 3.4f), (220f, 1300f, 3.6f), (-330f, 1440f, 4f), (350f, 1480f, 3.8f), (-400f, 1640f, 4.4f), (420f, 1700f, 4.2f), (-440f, 1860f, 4.8f), (460f, 1920f, 5f) })
            leaks.Image("leak").At(x, y).Scaled(size).NoHit().Hide();
        int Leaked() => (int)MathF.Min(8, MathF.Max(0, (MarbleY - marble.Anchored.y) / 7));
        leaks.With(new ShowsOneEach { count = Leaked });
        // The girl starts at each new hiss of fizz and settles again while she waits; once the marble drops in she stays amazed.
        bool Dropped() => marble.Anchored.y < MarbleY - 200;
        int Surprises() => Leaked() + (Dropped() ? 1 : 0);
        girl.With(new RejoicesAsItGrows { count = () => Surprises(), joy = "kidBunchesWow" })
            .With(new BackToCalm { seconds = 0.7f, glad = "kidBunchesWow", gladNow = Dropped });
        lean.With(new LeansIn { share = () => Dropped() ? 0 : (MarbleY - marble.Anchored.y) / 60 });
        bottle.Image("sodaFoam").Named("sodaTop").At(0, 860).NoHit().WithMaterial(new FillMaterial { Vertical = true, FillAmount = 0 });
        // The opened bottle is cheered with sparkles round it.
        bottle.Image("bottleFront").At(0, ArtY).NoHit().CelebratesOnWin(kind: Celebration.Shine);
        bottle.Image("spray").Named("sodaVFX").Pivoted(0.5f, 0).At(0, 1200).Scaled(1, 0).NoHit();
        bottle.Image("burst").Named("sodaVFX2").Pivoted(0.5f, 0).At(0, 1190).NoHit().Hide();

        // Splashes leap from the mouth and come down as drops on the bottle's shoulders.
        var paths = inner.Child("sodaPath");
        var drops = inner.Child("sodaDropCollection");
        Vector2 Glass(float x, float y) => (BottleX + BottleScale * x, BottleY + BottleScale * y);
        var mouth = Glass(0, 1210);
        foreach (var side in new[] { -1, 1 })
            foreach (var (x, y, rise) in new[] { (270f, 220f, 420f), (380f, 0f, 300f), (420f, -260f, 200f) })
            {
                var path = paths.Child("path").With<MarblesSodaPathController>();
                var land = Glass(side * x, y);
                path.Child("p0").At(mouth);
                path.Child("p1").At(mouth.x + side * 60, mouth.y + rise);
                path.Child("p2").At(land.x + side * 160, mouth.y + rise * 0.6f);
                path.Child("p3").At(land);
                drops.Image("sodaDrop").Hide().NoHit();
            }

        var bubbles = page.Child("bubbleCollection");
        bubbles.Image("fizz").Named("bubbleTemp").Hide().NoHit();

        // In the close-up, the plunger's frame and the bottle's coincide, so that its tip and the marble compare heights.
        var frame = page.Child("fingerFrame").At(BottleX, CloseUpY + BottleY).Scaled(BottleScale);
        // The plunger turns and grows about its tip, which rests on the marble.
        var finger = frame.Child("finger").Sized(760, 900).Pivoted(0.5f, 20f / 900).At(0, MarbleY + 145 + StartGap);
        finger.Image("fingerStraight").Named("normalFiger").NoHit();
        var bent = finger.Image("fingerBent").Named("bentFiger").NoHit().Hide();
        bent.Image("fingerFever").Faded(0).NoHit();
        finger.Child("tipPoint").At(0, -430);
        finger.HitArea("press", 760, 820).At(0, 40);
        // Pressed at the top of the cap over the rod, so that the fingertip stays on the plunger as it pushes down.
        var grip = finger.Child("grip").At(150, 300);
        finger.Add<MarblesSodaFigerController>();

        // An arrow over the plunger's cap says which way to push, until it first moves.
        page.Image("arrow").At(BottleX, CloseUpY + BottleY + BottleScale * (MarbleY + 145 + StartGap) + 330).Turned(180).Scaled(0.7f).NoHit().With(new PushCue { finger = finger });
        page.FirstMoveHint(grip, marble);
    }
}

/// <summary>The arrow that shows the push, until the plunger is first moved.</summary>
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

/// <summary>Tilts a watcher towards the bottle, about its own origin, as far as the push has gone.</summary>
sealed class LeansIn : Controller<MarblesSodaPage>
{
    public Func<float> share = () => 0;
    /// <summary>The tilt at a full push, in degrees.</summary>
    const float Most = 9;
    float angle;

    protected override void OnFrame()
    {
        float goal = Most * Maths.Clamp01(share());
        angle += (goal - angle) * Maths.Clamp01(8 * Time.Delta);
        Node.LocalAngle = angle;
    }
}
