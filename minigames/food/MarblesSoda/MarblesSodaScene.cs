namespace Plinkaroo.Levels.MarblesSoda;

[Template("MarblesSodaPage")]
sealed class MarblesSodaScene : LevelScene<MarblesSodaPage>
{
    /// <summary>Where the bottle stands in the inner scene (left of the middle, leaving the boy room), and its marble in the bottle.</summary>
    const float BottleX = -220, BottleY = 500, MarbleY = 1160;
    /// <summary>The bottle's picture lies this far below its node, so that the marble sits in the mouth and lands on the bottom.</summary>
    const float ArtY = -186;
    /// <summary>The bottle's foot, and the table top it stands on, in the inner scene.</summary>
    const float FootY = BottleY - 1671;
    /// <summary>Where the close-up puts the inner scene's origin on the page.</summary>
    const float CloseUpY = -1600;

    protected override void Build(Node page)
    {
        page.Backdrop();
        var inner = page.Child("innerPage").At(0, CloseUpY);

        // A festival stall's table, its top under the bottle's foot.
        inner.Image("table").At(0, FootY - 300).NoHit();

        var bottle = inner.Child("bottle").At(BottleX, BottleY);
        bottle.Image("bottleBack").At(0, ArtY).NoHit();
        var range = bottle.Child("bubbleGenRange").At(0, -1150).Sized(560, 500);
        // A dashed ring just under the marble: push it down to here.
        var goal = bottle.Image("goal").At(0, 930).NoHit();
        var marble = bottle.Image("marble").Named("marbles").At(0, MarbleY).NoHit();
        goal.With(new GoalRing { marble = marble });
        // Fizz that leaks past the marble as it is pushed into the seal, a bubble more for each step.
        var leaks = bottle.Child("leaks").At(0, 0);
        foreach (var (x, y) in new[] { (-110f, 1350f), (120f, 1390f), (-60f, 1440f), (80f, 1480f), (-130f, 1520f), (10f, 1560f) })
            leaks.Image("leak").At(x, y).NoHit().Hide();
        leaks.With(new ShowsOneEach { count = () => (int)MathF.Max(0, (MarbleY - marble.Anchored.y) / 35) });
        bottle.Image("sodaFoam").Named("sodaTop").At(0, 1150).NoHit().WithMaterial(new FillMaterial { Vertical = true, FillAmount = 0 });
        // The opened bottle is cheered with a fizz of bubbles round it.
        bottle.Image("bottleFront").At(0, ArtY).NoHit().CelebratesOnWin(kind: Celebration.Bubbles);
        bottle.Image("spray").Named("sodaVFX").Pivoted(0.5f, 0).At(0, 1280).Scaled(1, 0).NoHit();
        bottle.Image("burst").Named("sodaVFX2").Pivoted(0.5f, 0).At(0, 1260).NoHit().Hide();

        var paths = inner.Child("sodaPath");
        var drops = inner.Child("sodaDropCollection");
        Vector2 mouth = (BottleX, BottleY + 1300);
        foreach (var side in new[] { -1, 1 })
            foreach (var (reach, rise) in new[] { (460f, 500f), (600f, 360f), (720f, 160f) })
            {
                var path = paths.Child("path").With<MarblesSodaPathController>();
                path.Child("p0").At(mouth);
                path.Child("p1").At(BottleX + side * reach * 0.3f, mouth.y + rise + 300);
                path.Child("p2").At(BottleX + side * reach * 1.1f, mouth.y + rise - 200);
                // Each splash lands on the tablecloth beside the bottle; those on the right behind the boy.
                path.Child("p3").At(BottleX + side * reach, FootY - 20);
                drops.Image("sodaDrop").Hide().NoHit();
            }

        // The boy whose soda it is stands in front of the table.
        inner.Person("kidCapCalm", (800, -2050)).Scaled(1.85f).NoHit().SmilesOnWin();

        var bubbles = page.Child("bubbleCollection");
        bubbles.Image("fizz").Named("bubbleTemp").Hide().NoHit();

        // In the close-up, the finger's frame and the bottle's coincide, so that the finger and the marble compare heights.
        var frame = page.Child("fingerFrame").At(BottleX, CloseUpY + BottleY);
        var finger = frame.Child("finger").Sized(340, 1000).At(0, MarbleY + 145 + 300 + 480);
        finger.Image("fingerStraight").Named("normalFiger").NoHit();
        var bent = finger.Image("fingerBent").Named("bentFiger").NoHit().Hide();
        bent.Image("fingerFever").Faded(0).NoHit();
        finger.Child("tipPoint").At(0, -480);
        // The whole hand takes the press, so that the player can push it down by its back as well as by the finger.
        finger.HitArea("press", 420, 720).At(0, -110);
        var grip = finger.Child("grip").At(150, 20);
        finger.ReachesInFromEdge();
        finger.Add<MarblesSodaFigerController>();

        // An arrow beside the neck says which way the marble must go, until the finger first moves.
        page.Image("arrow").At(BottleX + 290, CloseUpY + BottleY + MarbleY - 60).Turned(180).Scaled(0.7f).NoHit().With(new PushCue { finger = finger });
        page.FirstMoveHint(grip, marble);
    }
}

/// <summary>The arrow that shows the push, until the finger is first moved.</summary>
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

/// <summary>The dashed ring where the marble must be pushed to, until the marble reaches it.</summary>
sealed class GoalRing : Controller<MarblesSodaPage>
{
    /// <summary>The marble's height at which it fills the ring.</summary>
    const float Reached = 960;

    public Node marble = null!;
    bool gone;

    protected override void OnFrame()
    {
        if (gone || marble.Anchored.y >= Reached && !page.IsWin)
            return;
        gone = true;
        Node.PopOut();
    }
}
