namespace Plinkaroo.Levels.MarblesSoda;

[Template("MarblesSodaPage")]
sealed class MarblesSodaScene : LevelScene<MarblesSodaPage>
{
    /// <summary>Where the bottle stands in the inner scene, and the size it is drawn at there.</summary>
    const float BottleX = -380, BottleY = 1275, BottleScale = 0.5f;
    /// <summary>The marble's place in the bottle's mouth, in the bottle's units.</summary>
    const float MarbleY = 1000;
    /// <summary>The bottle's picture lies this far below its node, so that the marble sits in the mouth and lands on the bottom.</summary>
    const float ArtY = -260;
    /// <summary>The bottle's foot, and the stall's counter top it stands on, in the inner scene.</summary>
    const float FootY = BottleY + BottleScale * (ArtY - 1480);
    /// <summary>The boy's place across the counter, on the bottle's right.</summary>
    const float BoyX = 345;
    /// <summary>Where the close-up puts the inner scene's origin on the page.</summary>
    const float CloseUpY = -1600;
    /// <summary>The plunger starts seated in the mouth, its tip this far above the marble.</summary>
    const float StartGap = 40;

    protected override void Build(Node page)
    {
        page.Backdrop();
        var inner = page.Child("innerPage").At(0, CloseUpY);

        // The boy whose soda it is stands behind the counter beside his bottle, in view from the start.
        // The counter hides him from the waist down, so he is clipped along its top.
        var behind = inner.Child("behindCounter").At(BoyX, FootY + 1300).Sized(1400, 2600).Clipping();
        var boy = behind.Person("kidCapCalm", (0, -1300 - 420)).Scaled(1.45f).NoHit().SmilesOnWin();

        // The festival stall's counter: in the close-up its top runs along the bottom under the bottle.
        inner.Image("counter").At(0, FootY - 1380).NoHit();

        var bottle = inner.Child("bottle").At(BottleX, BottleY).Scaled(BottleScale);
        bottle.Image("bottleBack").At(0, ArtY).NoHit();
        var range = bottle.Child("bubbleGenRange").At(0, -1350).Sized(820, 400);
        var marble = bottle.Image("marble").Named("marbles").At(0, MarbleY).NoHit();
        // Fizz that escapes round the plunger as the marble is pushed into the seal, a bubble more for each step.
        var leaks = bottle.Child("leaks").At(0, 0);
        foreach (var (x, y) in new[] { (-150f, 1250f), (160f, 1270f), (-210f, 1350f), (220f, 1380f), (-170f, 1460f), (180f, 1500f) })
            leaks.Image("leak").At(x, y).NoHit().Hide();
        int Leaked() => (int)MathF.Min(6, MathF.Max(0, (MarbleY - marble.Anchored.y) / 11));
        leaks.With(new ShowsOneEach { count = Leaked });
        // The boy starts at each new hiss of fizz, and settles again while he waits.
        boy.With(new RejoicesAsItGrows { count = () => Leaked(), joy = "kidCapWow" }).With(new BackToCalm { seconds = 0.7f });
        bottle.Image("sodaFoam").Named("sodaTop").At(0, 860).NoHit().WithMaterial(new FillMaterial { Vertical = true, FillAmount = 0 });
        // The opened bottle is cheered with a fizz of bubbles round it.
        bottle.Image("bottleFront").At(0, ArtY).NoHit().CelebratesOnWin(kind: Celebration.Bubbles);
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
        var grip = finger.Child("grip").At(30, 280);
        finger.Add<MarblesSodaFigerController>();

        // An arrow beside the plunger says which way to push, until it first moves.
        page.Image("arrow").At(BottleX + 380, CloseUpY + BottleY + BottleScale * (MarbleY + 420)).Turned(180).Scaled(0.7f).NoHit().With(new PushCue { finger = finger });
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
