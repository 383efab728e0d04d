namespace Plinkaroo.Levels.MarblesSoda;

[Template("MarblesSodaPage")]
sealed class MarblesSodaScene : LevelScene<MarblesSodaPage>
{
    /// <summary>Where the bottle stands in the inner scene, and its marble in the bottle.</summary>
    const float BottleY = 500, MarbleY = 1120;
    /// <summary>Where the close-up puts the inner scene's origin on the page.</summary>
    const float CloseUpY = -1600;

    protected override void Build(Node page)
    {
        page.Backdrop();
        var inner = page.Child("innerPage").At(0, CloseUpY);

        // The stall's table reaches down to the boards that the boy stands on.
        inner.Image("table").At(0, BottleY - 1650 - 330).NoHit();
        inner.Image("cooler").At(-1000, BottleY - 1620 + 280).NoHit();
        inner.Person("kidCapCalm", (1000, -1831)).Scaled(1.3f).NoHit().SmilesOnWin();

        var bottle = inner.Child("bottle").At(0, BottleY);
        bottle.Image("bottleBack").At(0, -200).NoHit();
        var range = bottle.Child("bubbleGenRange").At(0, -1150).Sized(560, 500);
        bottle.Image("marble").Named("marbles").At(0, MarbleY).NoHit();
        bottle.Image("sodaFoam").Named("sodaTop").At(0, 1150).NoHit().WithMaterial(new FillMaterial { Vertical = true, FillAmount = 0 });
        bottle.Image("bottleFront").At(0, -200).NoHit();
        bottle.Image("spray").Named("sodaVFX").Pivoted(0.5f, 0).At(0, 1250).Scaled(1, 0).NoHit();
        bottle.Image("burst").Named("sodaVFX2").Pivoted(0.5f, 0).At(0, 1230).NoHit().Hide();

        var paths = inner.Child("sodaPath");
        var drops = inner.Child("sodaDropCollection");
        Vector2 mouth = (0, BottleY + 1260);
        foreach (var side in new[] { -1, 1 })
            foreach (var (reach, rise) in new[] { (360f, 500f), (520f, 360f), (660f, 160f) })
            {
                var path = paths.Child("path").With<MarblesSodaPathController>();
                path.Child("p0").At(mouth);
                path.Child("p1").At(side * reach * 0.3f, mouth.y + rise + 300);
                path.Child("p2").At(side * reach * 1.1f, mouth.y + rise - 200);
                // Each splash lands on the tablecloth beside the bottle.
                path.Child("p3").At(side * reach, BottleY - 1650 - 40);
                drops.Image("sodaDrop").Hide().NoHit();
            }

        var bubbles = page.Child("bubbleCollection");
        bubbles.Image("fizz").Named("bubbleTemp").Hide().NoHit();

        // In the close-up, the finger's frame and the bottle's coincide, so that the finger and the marble compare heights.
        var frame = page.Child("fingerFrame").At(0, CloseUpY + BottleY);
        var finger = frame.Child("finger").Sized(340, 1000).At(0, MarbleY + 145 + 300 + 480);
        finger.Image("fingerStraight").Named("normalFiger").NoHit();
        var bent = finger.Image("fingerBent").Named("bentFiger").NoHit().Hide();
        bent.Image("fingerFever").Faded(0).NoHit();
        finger.Child("tipPoint").At(0, -480);
        // The whole hand takes the press, so that the player can push it down by its back as well as by the finger.
        finger.HitArea("press", 340, 720).At(0, -110);
        var grip = finger.Child("grip").At(0, 40);
        finger.ReachesInFromEdge();
        finger.Add<MarblesSodaFigerController>();

        // An arrow beside the neck says which way the marble must go, until the finger first moves.
        page.Image("arrow").At(270, CloseUpY + BottleY + MarbleY - 60).Turned(180).Scaled(0.7f).NoHit().With(new PushCue { finger = finger });
        page.FirstMoveHint(grip, bottle["marbles"]);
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
