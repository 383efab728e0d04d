namespace Plinkaroo.Levels.ScrapeFishScales;

[Template("ScrapeFishScalesPage")]
sealed class ScrapeFishScalesScene : LevelScene<ScrapeFishScalesPage>
{
    /// <summary>Scales in each row, from the back down to the belly: 91 in all.</summary>
    static readonly int[] RowCounts = [5, 7, 8, 8, 9, 9, 9, 9, 8, 8, 6, 5];
    const float RowTop = 275, RowStep = 50, ScaleStep = 105;
    /// <summary>Where the scaled body sits in the fish.</summary>
    static readonly Vector2 BodyMiddle = (-40, 0);
    /// <summary>The whole fish, nose to tail, fits the board at this size.</summary>
    const float FishSize = 0.85f;
    /// <summary>The scaler's picture in the knife, so that it stays clear of the screen while the knife rests off it.</summary>
    const float KnifeArt = 0.8f;

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("board").At(0, -40).NoHit();
        // The cat waits on the floor for the fish.
        page.Image("catCalm").Named("cat").At(-400, -900).NoHit().SmilesOnWin("catJoy");
        var fish = page.Child("fish").Scaled(FishSize);
        var body = fish.Child("body").At(BodyMiddle);
        body.Image("tail").Pivoted(0.1f, 0.5f).At(540, 10).NoHit();
        body.Image("fishBody").NoHit();
        body.Image("fin").Pivoted(0.5f, 1).At(-80, 330).NoHit();
        body.Image("mouth").Pivoted(0.8f, 0.5f).At(-530, -30).NoHit();
        var eye = body.Image("eye").At(-410, 70).NoHit();
        eye.Image("eyeball").NoHit();

        var shapes = new[] { "scale1", "scale2", "scale3", "scale4" };
        int shape = 0;
        for (int row = 0; row < RowCounts.Length; row++)
        {
            float y = RowTop - row * RowStep;
            // Alternate rows sit half a scale apart, as scales lie.
            float shift = row % 2 == 0 ? -ScaleStep / 4 : ScaleStep / 4;
            var line = body.Child("row" + (row + 1)).At(100 + shift, y).Depth(34 - 2 * row);
            Page.scrapesTrans.Add(line);
            int count = RowCounts[row];
            foreach (var spot in Row(count, (-(count - 1) * ScaleStep / 2, 0), ((count - 1) * ScaleStep / 2, 0)))
            {
                var scale = line.Image(shapes[shape++ % shapes.Length]).At(spot).Turned((shape * 37 % 11) - 5).NoHit();
                scale.Child("checkArea").At(0, 10).Sized(90, 60);
                scale.Body(BodyType.Dynamic, gravity: 0, simulated: false).CircleCollider(55).AsTrigger();
                scale.Add<ScrapeController>();
            }
        }

        var knife = fish.Child("knife").At(0, -300);
        // The finger holds the scaler by the neck: the toothed head reaches left over the blade, the handle right.
        knife.Image("knife").At(56, 16).Scaled(KnifeArt).NoHit();
        knife.Child("checkArea").At(-90, -10).Sized(260, 50);
        knife.Depth(100);

        page.Image("sparkle").Named("star1").At(-240, 260).Tinted(Hue.Yellow).Faded(0).Scaled(0).NoHit();
        page.Image("sparkle").Named("star2").At(330, -180).Tinted(Hue.Yellow).Faded(0).Scaled(0).NoHit();
        // The scaler lies on a towel below the board while no finger holds it.
        page.Image("towel").At(260, -650).NoHit();
        page.Image("knife").Named("knifeRest").At(260, -640).Scaled(FishSize * KnifeArt).Turned(-6).NoHit();
        page.FirstMoveHint(page["knifeRest"], to: fish.Child("hintTo").At(0, 330));
        page.Cheer("heart", (-110, -520)).Scaled(0.7f);
        body.CelebratesOnWin(delay: 0.3f);
    }
}
